namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    public const float BALL_CONTROL_FAIL_DISABLING_TIME = 0.4f;

    public bool IsHoldingBall { get; private set; }

    /// <summary>The game time at which he last took the ball.</summary>
    public float ballHoldTime { get; private set; }

    /// <summary>A keeper with the ball safe in his hands: nobody may take it from him.</summary>
    public bool IsGKUntouchable { get; set; }

    public bool IsThrowHolder { get; set; }
    public bool IsGoalKickHolder { get; set; }
    public bool IsCornerHolder { get; set; }

    /// <summary>His first touch: whether he brings a loose ball under control. If not, he stumbles.</summary>
    public virtual bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        Log.Info($"Ball control: impulse:{impulse}, height:{touchHeight}");
        var settings = EngineSettings.Current;
        var difficulty =
            settings.BallControlHeightMultiplierCurve.Evaluate(touchHeight)
            * settings.BallControlDifficultyCurveByImpactPulseCurve.Evaluate(
                Math.Min(impulse, settings.BallControlMaxBallImpulse)
            );
        if (Chance.Range(difficulty / 2, difficulty) < MatchPlayer.ActualBallControl)
            return true;
        DisablePlayerForAWhile(BALL_CONTROL_FAIL_DISABLING_TIME);
        return false;
    }

    public virtual void OnBallHold()
    {
        IsHoldingBall = true;
        ballHoldTime = Clock.Time;
        ResetBehaviours();
    }

    public virtual void OnBallRelease() => IsHoldingBall = false;
}
