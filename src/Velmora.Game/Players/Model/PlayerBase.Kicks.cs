/*
 * Carries a shot, pass or long ball from the request to the moment the ball leaves. Shoot, Pass
 * and Cross need a player who holds the ball and a clip that the body accepts; only then do they
 * store the kick in the shared pending fields. BallHitEvent later reads those fields, lets Strike
 * play the ball if he still holds it, and clears the kick. A second accepted request before that
 * moment replaces the first.
 */
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players;

// A kick has two phases: asking for one starts a clip, and the ball is struck when the clip reaches its kick moment.
public abstract partial class PlayerBase
{
    public const int MAX_THROWIN_DISTANCE = 15;

    /// <summary>The point that a pending pass or long ball is aimed at, or a pending shot's velocity.</summary>
    private Vector3 targetBallHitVector;
    /// <summary>
    /// Written only by Pass and read only when a pass is struck; other kicks leave the old value
    /// standing.
    /// </summary>
    private float targetBallHitSpeed;
    /// <summary>
    /// The clip that the body settled on, which may differ from the one requested: a shot asked for
    /// as Shoot_R can come out as a header, and Strike then scales its velocity.
    /// </summary>
    private PlayerAnimatorVariable latestHitAnim;

    public BallHitAnimationEvent ballHitAnimationEvent { get; private set; }

    /// <summary>Who the pending kick is meant for; he sets off as the ball does.</summary>
    public PlayerBase? PassingTarget { get; set; }

    public void Shoot(Vector3 targetVelocity)
    {
        if (
            !IsHoldingBall
            || !PlayBallHitAnimation(targetVelocity, PlayerAnimatorVariable.Shoot_R, disableVolley: false)
        )
            return;
        (ballHitAnimationEvent, targetBallHitVector) = (BallHitAnimationEvent.Shoot, targetVelocity);
        Log.Info("[PlayerBase] Shoot!");
    }

    public void Pass(Vector3 targetPoint, float speedMod = 1)
    {
        if (!WindUpTowards(targetPoint, PlayerAnimatorVariable.Pass_R))
            return;
        Log.Info($"[PlayerBase] Pass to {targetPoint}");
        (ballHitAnimationEvent, targetBallHitVector) = (BallHitAnimationEvent.Pass, targetPoint);
        targetBallHitSpeed = speedMod;
    }

    public void Cross(Vector3 targetPoint)
    {
        var clip = IsGK && IsGKUntouchable ? PlayerAnimatorVariable.GKDegage_R : PlayerAnimatorVariable.LongBall_R;
        if (!WindUpTowards(targetPoint, clip))
            return;
        Log.Info("[PlayerBase] LongBall (Cross)!");
        (ballHitAnimationEvent, targetBallHitVector) = (BallHitAnimationEvent.LongBall, targetPoint);
    }

    /// <summary>Turns towards a point and, once he faces it, passes there.</summary>
    public bool PassToTarget(float deltaTime, Vector3 targetPosition)
    {
        var isAligned = LookTo(deltaTime, targetPosition - Position);
        if (isAligned)
            Pass(targetPosition);
        // True says only that he faces the point; Pass may still have been refused a clip.
        return isAligned;
    }

    /// <summary>
    /// Top speed weighs four times as much as acceleration: acceleration 80 and top speed 90 give
    /// 16 + 72 = 88, which the curve turns into the modifier.
    /// </summary>
    public float SpeedModForPassing() =>
        EngineSettings.Current.PassPowerReceiverSpeedCurve.Evaluate(
            0.2f * MatchPlayer.ActualAcceleration + 0.8f * MatchPlayer.ActualTopSpeed
        );

    /// <summary>Starts a kicking clip, unless another clip forbids it. Headers and volleys take time to land from.</summary>
    public bool PlayBallHitAnimation(Vector3 velocity, PlayerAnimatorVariable request, bool disableVolley)
    {
        if (!body.HitBall(velocity, request, out latestHitAnim, ballHoldTime, disableVolley))
            return false;
        Log.Info($"Ball hit animation: {latestHitAnim}");
        var options = EngineOptions_BallHitAnimations.Current;
        float? recovery = latestHitAnim switch
        {
            PlayerAnimatorVariable.Header_R => options.BlockForHeader,
            PlayerAnimatorVariable.Volley_R => options.BlockForVolley,
            PlayerAnimatorVariable.GroundHeader_R => options.BlockForGroundHeader,
            _ => null,
        };
        // Agility 100 gives the set time, 50 doubles it, and 0 counts as 1, which makes it a
        // hundredfold. AtLeastOne returns a float, so the division by 100 keeps its fraction.
        if (recovery is { } seconds)
            DisablePlayerForAWhile(seconds / (AtLeastOne(MatchPlayer.ActualAgility) / 100));
        return true;
    }

    /// <summary>The kick moment of a clip: the pending kick leaves, if he still has the ball.</summary>
    public virtual void BallHitEvent()
    {
        if (MatchManager.Current is not { MatchFlags: not MatchStatus.NotPlaying, ball: var ball })
            return;
        // He may have lost the ball during the wind-up; then nothing is struck, but the kick is
        // still forgotten below, so that it can't go off with a later clip.
        if (ball.HolderPlayer == this && ballHitAnimationEvent != BallHitAnimationEvent.None)
        {
            // Strike reads IsThrowHolder, so the set-piece flags may be cleared only after it.
            Strike(ball);
            PassingTarget?.ActivateBehaviour(nameof(BallChasingWithoutCondition));
            IsThrowHolder = IsGoalKickHolder = IsCornerHolder = IsGKUntouchable = false;
        }
        ForgetKick();
    }

    private void ForgetKick() => (ballHitAnimationEvent, PassingTarget) = (BallHitAnimationEvent.None, null);

    /// <summary>
    /// The holding check comes first, so that no clip starts without the ball. What the body gets
    /// as a velocity is the offset from him to the point.
    /// </summary>
    private bool WindUpTowards(Vector3 point, PlayerAnimatorVariable clip) =>
        IsHoldingBall && PlayBallHitAnimation(point - Position, clip, disableVolley: true);

    private void Strike(Ball ball)
    {
        switch (ballHitAnimationEvent)
        {
            case BallHitAnimationEvent.Pass when IsThrowHolder:
                // A point 40 away is cut to 15 in the same direction. A throw-in is exempt from
                // offside and never rolls for pass-and-run.
                var reach = (targetBallHitVector - Position).Limited(MAX_THROWIN_DISTANCE);
                ball.Pass(Position + reach, this, targetBallHitSpeed, ignoreOffside: true);
                break;
            case BallHitAnimationEvent.Pass:
                var followsHisPass = GameTeam.Team.TeamTactics.RollPassAndRunChance(GameTeam.BallProgress);
                ball.Pass(targetBallHitVector, this, targetBallHitSpeed, ignoreOffside: false);
                if (followsHisPass)
                    ActivateBehaviour(nameof(PassAndRunBehaviour));
                break;
            case BallHitAnimationEvent.LongBall:
                ball.Cross(targetBallHitVector, this, ignoreOffside: IsThrowHolder);
                break;
            case BallHitAnimationEvent.Shoot:
                var isHeaded =
                    latestHitAnim is PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R;
                var power = isHeaded ? EngineOptions_BallHitAnimations.Current.Header_VelMulti : 1;
                ball.Shoot(targetBallHitVector * power, this);
                break;
        }
    }
}
