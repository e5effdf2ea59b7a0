namespace Velmora.MatchEngine.Enums;

/// <summary>The kind of a restart that is taken from a spot of its own; corners have their own routine.</summary>
public enum FoulType
{
    Foul,
    ThrowIn,
    GoalKick,
}
