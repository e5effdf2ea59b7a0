using Velmora.Events;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Events;

/// <summary>A match between these teams, in these kits, is being created.</summary>
public sealed record MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent;

/// <summary>A side changed its tactic preset.</summary>
public sealed record TeamChangedTactic(GameTeam Team, TacticPresetTypes TacticPreset) : IBaseEvent;
