using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.Lab.Match;

/// <summary>Follows each shot until the ball's path settles it: in the net, stopped by the keeper, off the woodwork, blocked or wide.</summary>
public sealed class ShotWatch
{
    private const float CrossbarHeight = 2.44f;
    private const float BallRadius = 0.11f;

    /// <summary>A shot that nobody has settled by then rolled out of danger.</summary>
    private const float LongestFlightSeconds = 6;

    private readonly MatchManager match;
    private readonly PhaseWatch phases;
    private readonly List<ShotLine> shots = new(64);
    private readonly List<GoalLine> goals = new(16);

    private PlayerBase? shooter;
    private double distance;
    private bool headed;
    private PlayPhase phase;
    private int flightFrames;
    private bool touchedByOthers;
    private bool hitWoodwork;
    private bool keeperOnTarget;
    private bool keeperTouched;
    private Vector3 lastPosition;
    private Vector3 lastVelocity;

    public ShotWatch(MatchManager match, PhaseWatch phases)
    {
        (this.match, this.phases) = (match, phases);
        EventManager.Subscribe<PlayerShootEvent>(shot => Start(shot.Player));
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(save => OnKeeper(save.Player, caught: true));
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(touch => OnKeeper(touch.Player, caught: false));
        EventManager.Subscribe<PlayerControlBallEvent>(_ => Settle());
        EventManager.Subscribe<BallHitTheWoodWorkEvent>(_ => hitWoodwork |= shooter is not null);
        EventManager.Subscribe<OutEvent>(_ => Settle());
        EventManager.Subscribe<ThrowInEvent>(_ => Settle());
    }

    public ShotLine[] Shots => [.. shots];
    public GoalLine[] Goals => [.. goals];

    /// <summary>Called once a frame, after it has been played.</summary>
    public void Sample()
    {
        var ball = match.ball;
        if (shooter is not null)
        {
            if (ball.LastTouchedPlayer is { } toucher && toucher != shooter && !IsDefendingKeeper(toucher))
                touchedByOthers = true;
            if (++flightFrames > LongestFlightSeconds * Clock.FramesPerSecond)
                Settle();
        }
        (lastPosition, lastVelocity) = (ball.Position, ball.Velocity);
    }

    /// <summary>Settles a shot still in flight when the match ends.</summary>
    public void Finish() => Settle();

    private void Start(PlayerBase player)
    {
        Settle();
        shooter = player;
        distance = Math.Round(Vector3.Distance(match.ball.Position.Flat, player.TargetGoalNet.Flat), 1);
        var clip = player.PlayerController.Animator.animator.StateName();
        headed =
            clip.StartsWith("Header", StringComparison.Ordinal)
            || clip.StartsWith("GroundHeader", StringComparison.Ordinal);
        phase = phases.PhaseOf(player.GameTeam.TeamId);
        (flightFrames, touchedByOthers, hitWoodwork, keeperOnTarget, keeperTouched) = (0, false, false, false, false);
    }

    private void OnGoal(GoalEvent goal)
    {
        // The ball in the home goal is the away side's goal.
        var side = goal.HomeOrAway ? 1 : 0;
        var fromShot = shooter is not null && shooter.GameTeam.TeamId == side;
        goals.Add(new GoalLine(side, fromShot ? phase : phases.PhaseOf(side), fromShot, phases.SecondsSinceRestart));
        if (fromShot)
            Record(ShotOutcome.Goal);
        else
            Settle();
    }

    private void OnKeeper(PlayerBase keeper, bool caught)
    {
        if (shooter is null || !IsDefendingKeeper(keeper))
        {
            Settle();
            return;
        }
        if (!keeperTouched)
            keeperOnTarget = WasGoingIn();
        keeperTouched = true;
        // A parried ball may still go in, so only a catch settles the shot at once.
        if (caught)
            Settle();
    }

    private bool IsDefendingKeeper(PlayerBase player) =>
        player.IsGK && shooter is not null && player.GameTeam != shooter.GameTeam;

    /// <summary>Whether the ball, as it flew in the frame before the keeper met it, would have crossed the line in the goal.</summary>
    private bool WasGoingIn()
    {
        var goal = shooter!.TargetGoalNet;
        var goalNet = goal.X < match.fieldEndX / 2f ? match.goalNet1 : match.goalNet2;
        var halfWidth = MathF.Abs(goalNet.leftLimit.Position.Z - goalNet.rightLimit.Position.Z) / 2;
        var towards = goal.X - lastPosition.X;
        if (MathF.Abs(lastVelocity.X) < 1e-3f || MathF.Sign(lastVelocity.X) != MathF.Sign(towards))
            return false;
        var seconds = towards / lastVelocity.X;
        var across = lastPosition.Z + lastVelocity.Z * seconds;
        var height =
            lastPosition.Y + lastVelocity.Y * seconds - 0.5f * PhysicsWorld.Gravity.Length() * seconds * seconds;
        return MathF.Abs(across - goal.Z) < halfWidth + BallRadius && height < CrossbarHeight + BallRadius;
    }

    private void Settle()
    {
        if (shooter is null)
            return;
        Record(
            keeperTouched && keeperOnTarget ? ShotOutcome.Saved
            : hitWoodwork ? ShotOutcome.Woodwork
            : touchedByOthers ? ShotOutcome.Blocked
            : ShotOutcome.Wide
        );
    }

    private void Record(ShotOutcome outcome)
    {
        shots.Add(new ShotLine(shooter!.GameTeam.TeamId, distance, outcome, headed, phase));
        shooter = null;
    }
}
