/*
 * Checks the animator's states, triggers, events, blends, arm reaching, recording and playback,
 * and the separate ClipPlayer. Most tests put an Animator on a three-joint arm and use clips that
 * only slide the root along X, so a bone's position tells which moment was posed. The game field
 * supplies the time: Play moves it on, and reading a bone asks for the pose. xUnit creates the
 * class anew for each test case, so the game and the posings counter start fresh.
 */
namespace Velmora.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The arm hangs straight down and is 2 long. Joint positions are measured from the root, not
    /// from the parent: the hand is at -2, one below the elbow at -1.
    /// </summary>
    private static readonly Skeleton Arm = new(
        new Joint("Shoulder", -1, Vector3.Zero),
        new Joint("Elbow", 0, new Vector3(0, -1, 0)),
        new Joint("Hand", 1, new Vector3(0, -2, 0))
    )
    {
        RightArm = new Limb(0, 1, 2, Vector3.Right),
    };

    private readonly TestGame game = new();
    /// <summary>
    /// Counts the calls to the pose function of Sliding, which shows whether a pose was worked out
    /// at all.
    /// </summary>
    private int posings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerWaitsForTheEventsOfTheStateUnlessItInterrupts()
    {
        var animator = Kicker();
        var hits = 0;
        animator.On("hit", () => hits++);

        animator.SetTrigger("kick");
        animator.SetTrigger("wave");
        // The hit lies at 0.5 s of the kick. At 0.4 s the wave is still waiting; at 0.6 s the hit
        // has been raised and the wave has taken over.
        game.Play(0.4f);
        Assert.Equal(("kick", 0), (animator.StateName(), hits));
        game.Play(0.2f);
        Assert.Equal(("wave", 1), (animator.StateName(), hits));
        game.PlayUntil(() => animator.IsIn("idle"), withinSeconds: 1.1f);

        animator.SetTrigger("kick");
        game.Play(0.2f);
        // The fall interrupts at 0.2 s, before the hit, so that event is lost and the count stays
        // at 1.
        animator.SetTrigger("fall");
        game.Play(2);
        Assert.Equal(("idle", 1), (animator.StateName(), hits));
    }

    /// <summary>
    /// In 3.2 s a looping clip of 1 s passes 0.5 three times, at 0.5, 1.5 and 2.5. Without the loop
    /// it passes once, and a start at 0.6 is already beyond it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0.6f, 0)]
    public void AnEventIsRaisedOnceEachTimeItsMomentIsPassed(bool loops, float start, int expected)
    {
        var state = new AnimatorState("swing", Sliding(1, 1, loops)) { Events = [new ClipEvent("hit", 0.5f)] };
        var animator = Add(new AnimatorController([], new AnimatorLayer(state)));
        var hits = 0;
        animator.On("hit", () => hits++);
        animator.Play("swing", normalizedTime: start);
        game.Play(3.2f);
        Assert.Equal(expected, hits);
    }

    [Fact]
    public void ABlendMixesBothThePosesAndTheLengthsOfItsClips()
    {
        var blend = new Blend("pace", (0, Sliding(1, 2)), (1, Sliding(3, 6)));
        var animator = Add(new AnimatorController(["pace"], new AnimatorLayer(new AnimatorState("go", blend))));
        animator.SetFloat("pace", 0.5f);
        game.Play(1);
        // Halfway between lengths 1 and 3 is 2, so after 1 s both clips are at their middle. They
        // have slid 1 and 3 there, and the mix is 2.
        Assert.Equal(2, animator.State().Length, 0.001f);
        Assert.Equal(2, animator.Bone("Shoulder").Position.X, 0.01f);
    }

    [Fact]
    public void NothingIsPosedOrAllocatedUntilABoneIsRead()
    {
        var animator = Kicker();
        // One second is played before measuring, so that allocations of the first frames do not
        // count.
        game.Play(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            game.Step();
        Assert.Equal((0, 0), (posings, GC.GetAllocatedBytesForCurrentThread() - allocated));

        var glove = animator.Bone("Hand").Attach("Glove", Vector3.Forward);
        animator.Play("kick", fadeSeconds: 0);
        game.Play(0.5f);
        // Half of the kick moves the root to X 0.5, the hand hangs at Y -2, and the glove's own
        // offset adds 1 on Z.
        AssertNear(new Vector3(0.5f, -2, 1), glove.Transform.Position);
    }

    /// <summary>
    /// The hand rests at (5, -2) and the goal is level with the shoulder at (5, 0). Weight 0.5
    /// towards (6, 0) stops halfway at (5.5, -1); a goal 9 away is cut to the arm's length of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(0.5f, 1, 0.5f, -1)]
    [InlineData(1, 9, 2, 0)]
    public void AHandGoesItsShareOfTheWayToAGoalAsFarAsTheArmReaches(
        float weight,
        float goalAhead,
        float ahead,
        float height
    )
    {
        var animator = Kicker();
        animator.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        // No frame is played in this test, so reading the bone below is what has to raise Reaching
        // and apply the goal.
        animator.Reaching += () =>
            (animator.RightHand.Position, animator.RightHand.PositionWeight) = (
                new Vector3(5 + goalAhead, 0, 0),
                weight
            );
        AssertNear(new Vector3(5 + ahead, height, 0), animator.Bone("Hand").Position);
    }

    [Fact]
    public void PlaybackShowsTheRecordedMomentAndRaisesNoEvents()
    {
        var animator = Kicker();
        animator.BeginRecording();
        animator.Play("kick", fadeSeconds: 0);
        game.Play(2);
        animator.EndRecording();
        // Subscribed only after the recording, because the live kick does raise its hit. From here
        // on any hit would come from the playback.
        animator.On("hit", () => Assert.Fail("A replay is only a picture."));

        animator.BeginPlayback();
        animator.PlaybackTime = 0.41f;
        // Playback does not run on with the game: a second later the pose is still that of about
        // 0.4 s, where the kick has slid 0.4.
        game.Play(1);
        Assert.Equal(2, animator.RecordingEnd, 0.01f);
        Assert.Equal(0.4f, animator.Bone("Shoulder").Position.X, 0.02f);

        (animator.Enabled, animator.Enabled) = (false, true);
        // Switching the animator off and on again ends the playback and leaves it in the idle
        // state.
        Assert.True(animator.IsIn("idle") && !animator.IsPlayingBack);
    }

    [Fact]
    public void AnotherControllerStartsAfreshWithTheParametersThatItShares()
    {
        var animator = Kicker();
        animator.SetFloat("pace", 3);
        animator.Controller = new AnimatorController(
            ["other", "pace"],
            new AnimatorLayer(new AnimatorState("rest", Sliding(1, 0)))
        );
        // The parameter that both controllers name keeps its 3, the new one starts at 0, and the
        // first state of the new layer is playing.
        Assert.Equal(("rest", 3, 0), (animator.StateName(), animator.GetFloat("pace"), animator.GetFloat("other")));
    }

    [Fact]
    public void ANamedClipEndsOnItsLastKeyAndThenCallsBackEvenInAPause()
    {
        var pop = new ObjectClip("Pop", 0.5f).Scale((0, 0), (0.5f, 2)).At(0.5f, item => item.SetActive(false));
        var player = new SceneObject("Star").Add(new ClipPlayer(pop) { UsesRealTime = true });
        // Game time stands still from here, so only a player that uses real time can move on.
        Clock.Scale = 0;
        Assert.False(player.Play("Nothing"));
        Assert.True(player.Play("Pop"));
        game.Play(0.25f);
        Assert.Equal(1, player.Transform.LocalScale.X, 0.01f);
        game.Play(0.3f);
        // 0.55 s have passed, beyond the clip's end at 0.5. The scale must be exactly the last
        // key, and the callback must have switched the object off.
        Assert.Equal((2, false, false), (player.Transform.LocalScale.X, player.IsPlaying, player.Object.ActiveSelf));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, not {actual}.");

    private static Animator Add(AnimatorController controller) =>
        new SceneObject("Arm").Add(new Animator(controller, Arm));

    /// <summary>
    /// The root moves evenly from 0 to distance over the clip, so its X divided by distance is the
    /// share of the clip played.
    /// </summary>
    private PoseClip Sliding(float seconds, float distance, bool loops = false) =>
        new(
            seconds,
            (pose, time) => (pose.Root, posings) = (Vector3.Right * distance * time / seconds, posings + 1),
            loops
        );

    /// <summary>
    /// Builds the controller that most tests share. Each action returns to idle at its end, and
    /// only fall may cut into a running state.
    /// </summary>
    private Animator Kicker()
    {
        var done = Transition.AtEnd("idle");
        var layer = new AnimatorLayer(
            new AnimatorState("idle", Sliding(1, 0, loops: true)),
            new AnimatorState("kick", Sliding(1, 1), done) { Events = [new ClipEvent("hit", 0.5f)] },
            new AnimatorState("wave", Sliding(1, 1), done),
            new AnimatorState("fall", Sliding(1, 1), done)
        )
        {
            Triggers = [new("kick", new("kick")), new("wave", new("wave")), new("fall", new("fall"), Interrupts: true)],
        };
        return Add(new AnimatorController(["kick", "wave", "fall", "pace"], layer));
    }
}
