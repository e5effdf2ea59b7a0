/*
 * Plays out a sliding tackle from the slide to the recovery of both players. Tackle goes ahead if
 * somebody holds the ball, DoTackle starts the slide, and a moment later ResolveTackle looks at
 * who holds the ball by then and compares skills. A beaten holder goes down and the ball comes
 * loose; otherwise he may spin past. Physics is switched off for whoever is down and comes back
 * through timers on the match manager.
 */
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Graphics.EventRenderer;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    public const float TACKLING_DISTANCE = 2;
    public const float TACKLING_RESPONSE_TIME = 0.25f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLER = 1.2f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLED = 2.25f;

    private const int SLIDE_MARK = 1;
    private const float MIN_SPEED_TO_SPIN = 2;

    private static readonly string[] spinBlockers = [nameof(PlayerAnimatorVariable.Spin)];

    public void Tackle(Ball ball)
    {
        if (ball.HolderPlayer is not null)
            DoTackle(ball);
    }

    /// <summary>Slides in. Whether he gets the ball is settled a moment later; either way he is down for a while.</summary>
    public void DoTackle(Ball ball)
    {
        if (IsHoldingBall)
            return;
        EventManager.Trigger(new PlayerSlideTackleEvent(this));
        CurrentAct = Acts.Tackling;
        body.IsPhysicsEnabled = false;
        body.Animator.SetTrigger(PlayerAnimatorVariable.Tackling);
        DirtRenderer.Current?.SetPosition(SLIDE_MARK, Position, Rotation);

        var match = MatchManager.Required;
        // Settled as the slide starts, whereas ResolveTackle reads the holder afresh, since the
        // ball may change hands in between.
        var isOnKeeper = ball.HolderPlayer is { IsGK: true };
        match.WaitForMoment(
            TACKLING_RESPONSE_TIME,
            () =>
            {
                // Scheduled before the outcome is known, so the tackler gets up whichever way it
                // goes, 0.25 + 1.2 = 1.45 after the slide began.
                match.WaitForMoment(TACKLING_RECOVERY_TIME_FOR_TACKLER, () => body.IsPhysicsEnabled = true);
                if (!isOnKeeper)
                    ResolveTackle(ball);
            }
        );
    }

    private void ResolveTackle(Ball ball)
    {
        if (ball.HolderPlayer is not { IsGKUntouchable: false } holder)
            return;
        if (holder.GameTeam == GameTeam || DistanceTo(holder.Position) >= TACKLING_DISTANCE)
            return;

        float keeping = holder.MatchPlayer.ActualBallKeeping;
        float tackling = MatchPlayer.ActualTackling;
        // Each rolls between a floor and his full skill. Keeping 80 gives 40 to 80; tackling 60
        // with a difficulty of 2 gives 30 to 60. A tie leaves the ball with the holder.
        if (
            Chance.Range(keeping / 2, keeping)
            < Chance.Range(tackling / EngineSettings.Current.Tackling_Difficulty, tackling)
        )
        {
            WinBallFrom(holder);
            holder.GoDown();
            ball.Release();
        }
        else
        {
            holder.SkipPastTackle();
            CurrentAct = Acts.TacklingFailed;
        }
    }

    /// <summary>
    /// Only announces the change of possession. The caller still has to free the ball:
    /// ResolveTackle does so itself, HoldOff through Struggle.
    /// </summary>
    private void WinBallFrom(PlayerBase loser)
    {
        EventManager.Trigger(new PlayerWinTheBallEvent(this));
        EventManager.Trigger(new PlayerLossTheBallEvent(loser));
    }

    private void GoDown()
    {
        EventManager.Trigger(new PlayerTackledEvent(this));
        body.IsPhysicsEnabled = false;
        ForgetKick();
        body.Animator.SetTrigger(PlayerAnimatorVariable.Tackled);
        MatchManager.Required.WaitForMoment(
            TACKLING_RECOVERY_TIME_FOR_TACKLED,
            () => (CurrentAct, body.IsPhysicsEnabled) = (Acts.Stunned, true)
        );
    }

    private void SkipPastTackle()
    {
        if (
            Velocity.Length() > MIN_SPEED_TO_SPIN
            && ballHitAnimationEvent == BallHitAnimationEvent.None
            && !body.IsAnimationABlocker(spinBlockers)
        )
            body.Animator.SetTrigger(PlayerAnimatorVariable.Spin);
    }
}
