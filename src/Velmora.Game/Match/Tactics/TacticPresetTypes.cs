namespace Velmora.MatchEngine.Tactics;

/// <summary>A side's game plan, from the most cautious to the boldest.</summary>
public enum TacticPresetTypes
{
    ParkTheBus,
    Defensive,
    CounterAttack,
    Balanced,
    HighPressure,
    Offensive,
    ParameterCount,
}
