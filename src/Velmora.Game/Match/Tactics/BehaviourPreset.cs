namespace Velmora.MatchEngine.Tactics;

/// <summary>The shape that one game plan gives a side in one situation.</summary>
public sealed class BehaviourPreset
{
    /// <summary>Below a half the side drops back, above it pushes up.</summary>
    public float DefenceAttackSlider;

    public required KeyframeCurve DefenceAttackSliderAddByBallProgress;
    public float HorizontalSuppress = 0.5f;
    public float VerticalSuppress = 0.5f;
    public float StayCloseToBallVertically = 0.2f;
    public required KeyframeCurve PlayCloseToBallByBallProgressCurve;
    public required KeyframeCurve howManyPlayersWillChaseTheBall;
    public required KeyframeCurve MarkOpponentByBallProgress;
    public float HorizontalSupressWhenGoingForward = 1;
    public required KeyframeCurve HorizontalSupressGoingForwardCurve;
    public float HorizontalSupressWhenGoingDefense = 1;
    public required KeyframeCurve HorizontalSupressGoingDefenseCurve;

    public int HowManyPlayersWillChaseTheBall(float ballProgress) =>
        Scalar.RoundToInt(howManyPlayersWillChaseTheBall.Evaluate(ballProgress));
}
