using Velmora.Scriptables;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>How a cross's aim and its expected landing point are drawn back from the target.</summary>
public sealed class EngineOptions_CrossBallSettings : SerializedSingletonScriptable<EngineOptions_CrossBallSettings>
{
    public required KeyframeCurve distanceSubtractor;
    public required float dragMinusPerDistance;

    /// <summary>The point that the cross is really aimed at.</summary>
    public Vector3 CrossPoint(Vector3 start, Vector3 end) =>
        end - distanceSubtractor.Evaluate(Vector3.Distance(start, end)) * (end - start).Normalized;

    /// <summary>Where the cross comes down once the air has slowed it.</summary>
    public Vector3 TargetPointForDrag(Vector3 start, Vector3 end) => end - (end - start) * dragMinusPerDistance;
}
