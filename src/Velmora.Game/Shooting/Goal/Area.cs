namespace Velmora.Shooting;

/// <summary>Where in the goal a shot scored.</summary>
public enum Area
{
    Top,
    Left,
    Right,
    Normal,
    CornerLeft,
    CornerRight,
    None,
}

/// <summary>Hears how a shot ended.</summary>
public delegate void GoalEventold(bool isGoal, Area area);
