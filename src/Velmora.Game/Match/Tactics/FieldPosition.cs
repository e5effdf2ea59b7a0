using Velmora.Data;

namespace Velmora.MatchEngine.Tactics;

/// <summary>Where one position stands, in shares of the pitch: across it, and up it from the side's own goal line.</summary>
public readonly record struct FieldPosition(
    Positions Position,
    float HorizontalPlacement = 0,
    float VerticalPlacement = 0
)
{
    public string Name => Position.ToString();
}

/// <summary>Turns the slots of a table into points on the pitch.</summary>
public static class FieldPositionUtility
{
    /// <param name="netDirection">The way that the side's own goal faces.</param>
    public static Vector3 PositionToVector3(
        Vector3 netDirection,
        int fieldEndX,
        int fieldEndY,
        FieldPosition fieldPosition
    )
    {
        var (x, z) = (fieldPosition.VerticalPlacement * fieldEndX, fieldPosition.HorizontalPlacement * fieldEndY);
        return netDirection.X < 0 ? new Vector3(fieldEndX - x, 0, fieldEndY - z) : new Vector3(x, 0, z);
    }
}
