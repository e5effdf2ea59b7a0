using Velmora.Utilities;

namespace Velmora.MatchEngine.Tactics;

/// <summary>The game plans that a manager can choose from.</summary>
public sealed class ManagerTactics
{
    public required SerializableCollection<TacticPresetTypes, TacticPreset> Presets;
}

/// <summary>One game plan: a shape for each situation.</summary>
public sealed class TacticPreset
{
    public required SerializableCollection<TeamBehaviour, BehaviourPreset> behaviours;
}
