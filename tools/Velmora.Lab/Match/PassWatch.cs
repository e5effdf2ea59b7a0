using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.Lab.Match;

/// <summary>
/// Whether each pass reached the passer's own side, and what the passer of a ground pass did next: ran on into space
/// towards goal, or went after his own ball.
/// </summary>
public sealed class PassWatch
{
    /// <summary>The share of his top speed above which a player runs rather than jogs back into place.</summary>
    private const float RunningShare = 0.85f;

    /// <summary>The share of his running that must take him towards the goal he attacks: within 60 degrees of it.</summary>
    private const float ForwardShare = 0.5f;

    /// <summary>Heading closer than this to the ball, in degrees, he goes after the ball instead of into space.</summary>
    private const float AfterTheBallAngle = 30;

    private const float RunSeconds = 0.5f;

    /// <summary>A run that starts later than this no longer follows the pass.</summary>
    private const float StartWithinSeconds = 1;

    private readonly MatchManager match;
    private readonly int[] passes = new int[2];
    private readonly int[] completed = new int[2];
    private int pendingSide = -1;
    private PlayerBase? lastGroundPasser;

    private PlayerBase? runner;
    private int framesSincePass;
    private int framesRunning;

    public PassWatch(MatchManager match)
    {
        this.match = match;
        EventManager.Subscribe<PlayerPassEvent>(pass => OnPass(pass.Player, onTheGround: true));
        EventManager.Subscribe<PlayerCrossEvent>(cross => OnPass(cross.Player, onTheGround: false));
        EventManager.Subscribe<PlayerControlBallEvent>(control => OnControl(control.Player));
        EventManager.Subscribe<KeeperSavesTheBallEvent>(save => OnControl(save.Player));
        EventManager.Subscribe<OutEvent>(_ => OnDeadBall());
        EventManager.Subscribe<ThrowInEvent>(_ => OnDeadBall());
        EventManager.Subscribe<GoalEvent>(_ => OnDeadBall());
        EventManager.Subscribe<PlayerShootEvent>(_ => runner = null);
    }

    public int[] Passes => [.. passes];
    public int[] Completed => [.. completed];
    public int GroundPasses { get; private set; }
    public int Runs { get; private set; }
    public int OwnBallChases { get; private set; }

    /// <summary>Called once a frame, after it has been played.</summary>
    public void Sample()
    {
        if (runner is null)
            return;
        var velocity = runner.Direction * runner.MoveSpeed;
        var forward = velocity.X * runner.toGoalXDirection;
        var toBall = (match.ball.Position - runner.Position).Flat;
        var isRunning =
            runner.MoveSpeed >= RunningShare * runner.MatchPlayer.GetTopSpeed()
            && forward >= ForwardShare * runner.MoveSpeed
            && Vector3.Angle(velocity.Flat, toBall) > AfterTheBallAngle;
        framesSincePass++;
        framesRunning = isRunning ? framesRunning + 1 : 0;
        if (framesRunning >= RunSeconds * Clock.FramesPerSecond)
        {
            Runs++;
            runner = null;
        }
        else if (framesRunning == 0 && framesSincePass > StartWithinSeconds * Clock.FramesPerSecond)
            runner = null;
    }

    private void OnPass(PlayerBase passer, bool onTheGround)
    {
        pendingSide = passer.GameTeam.TeamId;
        passes[pendingSide]++;
        lastGroundPasser = null;
        if (!onTheGround)
            return;
        GroundPasses++;
        (lastGroundPasser, runner, framesSincePass, framesRunning) = (passer, passer, 0, 0);
    }

    private void OnControl(PlayerBase player)
    {
        if (player == lastGroundPasser)
            OwnBallChases++;
        lastGroundPasser = null;
        if (pendingSide == player.GameTeam.TeamId)
            completed[pendingSide]++;
        pendingSide = -1;
    }

    private void OnDeadBall() => (pendingSide, lastGroundPasser) = (-1, null);
}
