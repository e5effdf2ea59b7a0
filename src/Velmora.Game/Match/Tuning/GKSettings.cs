using Velmora.Scriptables;

namespace Velmora.MatchEngine;

/// <summary>Where a goalkeeper stands while no shot is on its way.</summary>
public sealed class GKSettings : SerializedSingletonScriptable<GKSettings>
{
    public required KeyframeCurve shieldSideLengthCurve;
    public required KeyframeCurve shieldForwardRadiusCurve;
    public required KeyframeCurve shieldSideByForwardCurve;

    /// <summary>How far off his line the keeper stands, and his z across the pitch.</summary>
    public (float Forward, float Side) GKPosition(Vector3 ballPosition, float teamBallProgress, float fieldYSize)
    {
        var offCentre =
            shieldSideLengthCurve.Evaluate(ballPosition.Z / fieldYSize)
            * shieldSideByForwardCurve.Evaluate(teamBallProgress);
        return (shieldForwardRadiusCurve.Evaluate(teamBallProgress), offCentre + fieldYSize * 0.5f);
    }
}
