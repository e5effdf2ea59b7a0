/*
 * Drives small made-up scenes through a TestGame and checks what the scene objects promise: the
 * order of callbacks, waking, loading, poses and events. The constructor starts a game on a
 * catalog of three scenes, and Dispose ends it. Most tests build objects, let the game play some
 * frames, and compare what was recorded. Probe and Listener write into the list the test hands
 * them, so one list shows the order across several components.
 */
namespace Velmora.Platform.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestGame game;

    /// <summary>
    /// "First" is the scene the game starts in, as the held-scene test relies on. The build indices
    /// are 0 and 3, so loading by index 3 has to look the number up and can't take it as a position
    /// in the list. "Broken" throws while it is being built.
    /// </summary>
    public SceneTests() =>
        game = new TestGame(
            new Catalog()
                .AddScene("First", () => { }, buildIndex: 0)
                .AddScene("Second", () => _ = new SceneObject("newcomer"), buildIndex: 3)
                .AddScene("Broken", () => throw new InvalidOperationException("bad wiring"))
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComponentLivesItsLifeInOrder()
    {
        // The probe is created and enabled here, before any frame is played, so "create" and
        // "enable" head the list.
        var probe = new SceneObject("a").Add(new Probe(calls));
        // With a physics step as long as a frame, one frame holds one step, which is why "physics"
        // stands in the list once.
        Clock.PhysicsStep = Clock.UnscaledDelta;
        // The waits begin before the frame, so the NextFrame wait ends within the single step
        // below.
        probe.Run(probe.Waits());
        // Destroying only marks the object: it stays alive, runs its whole last frame, and gets
        // "disable" and "destroy" after "end of frame".
        probe.Object.Destroy();
        Assert.True(probe.IsAlive());

        // The drawing writes into the same list, which fixes its place between the late update and
        // the end-of-frame wait.
        game.Host.Step(draw: () => calls.Add("draw"));

        Assert.Equal(
            [
                "create",
                "enable",
                "start",
                "physics",
                "update",
                "resumed",
                "after",
                "draw",
                "end of frame",
                "disable",
                "destroy",
            ],
            calls
        );
        // The variable still holds the dead component, and OrNull turns it into a plain null.
        Assert.Null(probe.OrNull());
        Assert.Null(Stage.Find<Probe>());
    }

    [Fact]
    public void ATemplateWakesOnlyWhenItIsWiredAndAnInactiveChildSleepsOn()
    {
        // The components added while the template is being wired stay silent until the lambda
        // returns, so "wired" comes before "create". The child is switched off inside the lambda;
        // had it still been active at the end, its probe would have added a second "create" and
        // "enable".
        var copy = new Template(
            "Thing",
            root =>
            {
                root.Add(new Probe(calls));
                var child = root.Child("sleeper");
                child.Add(new Probe(calls));
                child.SetActive(false);
                calls.Add("wired");
            }
        ).Instantiate();

        Assert.Equal(["wired", "create", "enable"], calls);
        Assert.Same(copy, Stage.Find("Thing(Clone)"));
        // A search by name passes over inactive objects, while FindAll counts the sleeping probe
        // when asked to: one on the root and one on the child make 2.
        Assert.Null(Stage.Find("sleeper"));
        Assert.Equal(2, Stage.FindAll<Probe>(includeInactive: true).Count);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersStillRun()
    {
        new SceneObject("bad").Add<Faulty>();
        new SceneObject("good").Add(new Probe(calls));
        // The probe must count an update in both frames, though Faulty throws from its own.
        game.Step(2);
        game.ExpectError("out of order");
        Assert.Equal(2, calls.Count(call => call == "update"));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButPersistentObjects()
    {
        var (lasting, passing) = (new SceneObject("lasting"), new SceneObject("passing"));
        // Only the parent is marked, and the child is checked later to show that the mark covers
        // what hangs below it.
        lasting.KeepAcrossScenes();
        var child = lasting.Child("child");
        var load = SceneDirector.LoadAsync(3);
        // Holding the activation back must come before the first frame, or the scene could be
        // replaced before the test looks at it. The load then stops at Ready, with IsDone false
        // and "First" still current.
        load.AllowActivation = false;
        game.Play(1);
        Assert.Equal((SceneLoad.Ready, false, "First"), (load.Progress, load.IsDone, SceneDirector.CurrentName));

        load.AllowActivation = true;
        // Finish plays the game until the task is done. By then "passing" is gone, and the scene
        // with index 3 has built its "newcomer".
        game.Finish(load.Task);
        Assert.Equal((true, false, 3), (child.IsAlive(), passing.IsAlive(), SceneDirector.CurrentIndex));
        Assert.NotNull(Stage.Find("newcomer"));
    }

    [Theory]
    [InlineData("Nowhere", "no scene named")]
    [InlineData("Broken", "bad wiring")]
    public void ASceneThatCannotLoadFailsItsTask(string scene, string reason) =>
        Assert.Contains(
            reason,
            Assert.ThrowsAny<Exception>(() => game.Finish(SceneDirector.LoadAsync(scene).Task)).Message
        );

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        var parent = new SceneObject("parent");
        var child = parent.Child("child", Vector3.Forward).Transform;
        Assert.Equal(Vector3.Forward, child.Position);
        // The quarter turn about Y takes the child's Forward offset to Right, and the scale
        // doubles it to (2, 0, 0). Adding the parent's (1, 0, 0) gives the (3, 0, 0) expected
        // below. The rotation is inexact in floating point, hence the tolerance.
        parent.Transform.SetPose(new Vector3(1, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        // With no parent, local and world pose are the same, so the child's local values must take
        // up the parent's position, turn and scale.
        child.SetParent(null);

        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-5f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// The tip is read between the moves, so a world position kept from an earlier read and not
    /// renewed would show. The moves come from the tip itself, its parent and its grandparent in
    /// turn.
    /// </summary>
    [Fact]
    public void ADescendantFollowsEveryMoveAboveItHoweverOftenItWasRead()
    {
        var (root, other) = (new SceneObject("root"), new SceneObject("other"));
        var middle = root.Child("middle", Vector3.UnitY).Transform;
        var tip = middle.Object.Child("tip", Vector3.UnitZ).Transform;
        Assert.Equal(new Vector3(0, 1, 1), tip.Position);

        tip.LocalPosition = 2 * Vector3.UnitZ;
        Assert.Equal(new Vector3(0, 1, 2), tip.Position);
        foreach (var x in (float[])[1, 2, 3])
        {
            root.Transform.Position = new Vector3(x, 0, 0);
            Assert.Equal(new Vector3(x, 1, 2), tip.Position);
        }
        root.Transform.Position = Vector3.Zero;
        middle.LocalPosition = 3 * Vector3.UnitY;
        Assert.Equal(new Vector3(0, 3, 2), tip.Position);

        // Without keepWorldPose the local offset (0, 0, 2) stays as it is, so under "other" at z =
        // 5 the tip lands at z = 7. The root's move to x = 9 must no longer reach it.
        tip.SetParent(other.Transform, keepWorldPose: false);
        root.Transform.Position = new Vector3(9, 0, 0);
        other.Transform.Position = new Vector3(0, 0, 5);
        Assert.Equal(new Vector3(0, 0, 7), tip.Position);
        // Here the world pose is kept: middle stands at (9, 3, 0), so the tip's offset becomes
        // (-9, -3, 7). When the root goes on to x = 10, the tip must move by 1 to (1, 0, 7).
        tip.SetParent(middle);
        root.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(1, 0, 7), tip.Position);
    }

    /// <summary>
    /// The listener is silenced in two ways, by its own switch and by its object's. "second" must
    /// be heard exactly once, so each return must not leave an older subscription in place.
    /// </summary>
    [Fact]
    public void AComponentHearsAnEventOnlyWhileItIsEnabled()
    {
        var listener = new SceneObject("listener").Add(new Listener(calls));
        Announce("first");
        listener.Enabled = false;
        Announce("unheard");
        listener.Enabled = true;
        listener.Object.SetActive(false);
        Announce("asleep");
        listener.Object.SetActive(true);
        Announce("second");

        Assert.Equal(["first", "second"], calls);
    }

    private static event Action<string>? Announced;

    private static void Announce(string news) => Announced?.Invoke(news);

    private sealed class Listener(List<string> heard) : Component
    {
        /// <summary>
        /// The two delegates made from heard.Add are equal, having the same target and method, so
        /// the second lambda removes what the first one added. OnEnable runs again at each return,
        /// which renews the subscription.
        /// </summary>
        protected override void OnEnable() => Listen(() => Announced += heard.Add, () => Announced -= heard.Add);
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of order");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Started before a frame, it resumes between that frame's update and late update, then
        /// once more after the drawing.
        /// </summary>
        public IEnumerable<Wait> Waits()
        {
            yield return Wait.NextFrame;
            calls.Add("resumed");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnAfterUpdate() => calls.Add("after");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
