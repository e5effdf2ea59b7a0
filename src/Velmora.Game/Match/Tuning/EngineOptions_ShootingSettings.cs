using Velmora.Scriptables;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>How hard a player shoots, by how clear his sight of the goal is.</summary>
public sealed class EngineOptions_ShootingSettings : SerializedSingletonScriptable<EngineOptions_ShootingSettings>
{
    public required KeyframeCurve shootPowerModByAngleFree;
}
