/*
 * Checks the footballers' animation by playing real frames and measuring bones, events and states.
 * Each test that plays puts a figure into the scene with Add, sets its parameters and runs the
 * game: Step and Play advance a known number of frames, PlayUntil stops at a condition or fails
 * when its time is up. The mesh test alone plays no frames. xUnit builds the class anew for each
 * case, so no figure or parameter carries over.
 */
using Velmora.Content.Clips;
using Velmora.Content.Models;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Tests.Clips;

public sealed class ClipTests : IDisposable
{
    private readonly TestGame game = new();

    public static TheoryData<string> BallHits =>
        [.. Enum.GetNames<PlayerAnimatorVariable>().Where(name => name.EndsWith("_R") || name.EndsWith("_L"))];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The hit competes with a save asked for just before it and a spin asked for one frame later,
    /// and has to win over both. At 60 frames a second, 0.34 s allows 21 more steps before
    /// PlayUntil gives up.
    /// </summary>
    [Theory]
    [MemberData(nameof(BallHits))]
    public void EveryBallHitReachesItsEventPromptlyWhateverElseIsAskedFor(string hit)
    {
        var animator = Add(MatchAnimator.Controller);
        var hits = 0;
        animator.On(PlayerAnimator.BallHitEventName, () => hits++);
        animator.SetFloat(nameof(PlayerAnimatorVariable.Agility), 0.7f);
        animator.SetTrigger(nameof(PlayerAnimatorVariable.GKBallSave_Low));
        animator.SetTrigger(hit);
        game.Step();
        animator.SetTrigger(nameof(PlayerAnimatorVariable.Spin));

        game.PlayUntil(() => hits == 1, withinSeconds: 0.34f);
        game.PlayUntil(() => animator.IsIn(MatchAnimator.Idle), withinSeconds: 3);
        // Counted again after the return to idle, since a second event late in the clip would come
        // after the first wait has ended.
        Assert.Equal(1, hits);
    }

    [Theory]
    [InlineData("Pass_R", Bones.RightToes)]
    [InlineData("LongBall_L", Bones.LeftToes)]
    [InlineData("Shoot_R", Bones.RightToes)]
    public void TheBootIsAtTheBallWhenTheKickCounts(string kick, Bones toes)
    {
        var animator = Add(MatchAnimator.Controller);
        // NaN fails the comparison with 0, so the wait below cannot end before the event has
        // stored a distance.
        var gap = float.NaN;
        animator.On(
            PlayerAnimator.BallHitEventName,
            () => gap = Vector3.Distance(animator.Bone($"{toes}").Position, BallHit.All[kick].ContactPoint)
        );
        animator.SetTrigger(kick);
        game.PlayUntil(() => gap >= 0, withinSeconds: 1);
        Assert.InRange(gap, 0, 0.22f);
    }

    [Theory]
    [InlineData(1.1f, 0)]
    [InlineData(3, 20)]
    [InlineData(6, 0)]
    [InlineData(2.8f, 180)]
    [InlineData(1, -90)]
    public void APlantedFootDoesNotSkate(float speed, float heading)
    {
        var animator = Add(MatchAnimator.Controller);
        var (travel, toes) = (Quaternion.Euler(0, heading, 0) * Vector3.Forward, animator.Bone(nameof(Bones.LeftToes)));
        animator.SetFloat(nameof(PlayerAnimatorVariable.MoveSpeed), speed);
        animator.SetFloat(nameof(PlayerAnimatorVariable.Horizontal), travel.X);
        animator.SetFloat(nameof(PlayerAnimatorVariable.Vertical), travel.Z);

        // The first 60 of 300 frames are dropped, and the foot counts as planted where it is below
        // 0.032 in two successive frames. At speed 3 its mean slip may reach 0.45 a second. If it
        // never comes down, Average throws on the empty sequence and the test fails too.
        var track = Enumerable.Range(0, 300).Select(_ => Advance()).ToList()[60..];
        var slips = track
            .Zip(track.Skip(1))
            .Where(pair => Math.Max(pair.First.Y, pair.Second.Y) < 0.032f)
            .Select(pair => (pair.Second - pair.First).Flat.Length() * Clock.FramesPerSecond);
        Assert.InRange(slips.Average(), 0, speed * 0.15f);

        Vector3 Advance()
        {
            // The parameters alone do not carry the figure along, and one that stays in place
            // falls back to Idle, as the next test expects.
            animator.Transform.Position += travel * speed * Clock.UnscaledDelta;
            game.Step();
            return toes.Position;
        }
    }

    [Fact]
    public void APlayerWhoIsHeldUpDoesNotRunOnTheSpot()
    {
        var animator = Add(MatchAnimator.Controller);
        animator.SetFloat(nameof(PlayerAnimatorVariable.MoveSpeed), 6);
        game.Play(1);
        Assert.Equal(MatchAnimator.Idle, animator.StateName());
    }

    [Theory]
    [InlineData(0, 0, -1, 0, 0.6f)]
    [InlineData(1, 1, 1, 1.8f, 2.3f)]
    public void TheKeeperIsAtFullStretchTowardsTheBallAsHisDiveEnds(
        float direction,
        float height,
        int side,
        float lowest,
        float highest
    )
    {
        var (keeper, twin) = (Add(KeeperAnimator.Create(0.5f)), Add(KeeperAnimator.Twin(0.5f)));
        foreach (var each in (Animator[])[keeper, twin])
        {
            each.Transform.EulerAngles = new Vector3(0, 180, 0);
            each.SetFloat("direction", direction);
            each.SetFloat("distance", 1);
            each.SetFloat("height", height);
        }
        keeper.Play("save");
        // The twin is never told to play: its current state gives the length of the dive, and its
        // hand is the reference for the keeper's.
        game.Play(twin.State().Length);

        var leading = side > 0 ? nameof(Bones.LeftHand) : nameof(Bones.RightHand);
        var hand = keeper.Bone(leading).Position;
        // Multiplying by side folds both directions into one range: for side -1 the hand must lie
        // at X from -1.2 to -0.7.
        Assert.InRange(hand.X * side, 0.7f, 1.2f);
        Assert.InRange(hand.Y, lowest, highest);
        Assert.Equal(hand.X, twin.Bone(leading).Position.X, 0.02f);

        var isUp = false;
        // Subscribed only after the dive, so an earlier event cannot pass for getting up.
        keeper.On("onAnimEnd_Idle", () => isUp = true);
        game.PlayUntil(() => isUp, withinSeconds: 4);
    }

    /// <summary>
    /// A point bound to a distant bone would be dragged away when that bone turns, so each slot
    /// with a share above 0.01 is measured against its bone's place in the rig.
    /// </summary>
    [Fact]
    public void NoPointOfTheBodyHangsOnABoneFarFromIt()
    {
        foreach (var vertex in FootballerMeshes.Close.Whole.Vertices)
            for (var slot = 0; slot < 4; slot++)
                if (vertex.Bones.Shares[slot] > 0.01f)
                    Assert.InRange(Vector3.Distance(vertex.Position, Rig.At((Bones)vertex.Bones.Ids[slot])), 0, 0.5f);
    }

    private static Animator Add(AnimatorController controller) =>
        new SceneObject("Figure").Add(new Animator(controller, Rig.Skeleton));
}
