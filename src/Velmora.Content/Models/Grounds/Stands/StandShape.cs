namespace Velmora.Content.Models;

/// <summary>A flight of rows of seats. Its points are (depth, height).</summary>
/// <param name="Foot">The front edge of the first row's floor.</param>
internal sealed record Tier(Vector2 Foot, int Rows, float Rise)
{
    public const float RowDepth = 0.85f;

    /// <summary>The top of the wall before the first row.</summary>
    public Vector2 Parapet => Foot + new Vector2(0, 0.55f);

    public Vector2 Top => Row(Rows);

    public Vector2 Row(int row) => Foot + new Vector2(RowDepth, Rise) * row;
}

/// <summary>The cross-section of a stand.</summary>
/// <param name="RoofEdge">The depth and height of the roof's front edge, if there is a roof.</param>
internal sealed record StandShape(Tier[] Tiers, Vector2? RoofEdge)
{
    private static readonly Tier LowerTier = new(new Vector2(0, 1), Rows: 14, Rise: 0.46f);

    /// <summary>Low and roofless, so that the television cameras look over it.</summary>
    public static StandShape Open { get; } = new([LowerTier with { Rows = 8 }], null);

    public static StandShape Covered { get; } = new([LowerTier], new Vector2(4, 10.4f));

    public static StandShape Grand { get; } =
        new([LowerTier, new Tier(new Vector2(10.5f, 10.6f), Rows: 11, Rise: 0.58f)], new Vector2(7, 21));

    /// <summary>The top of the back wall.</summary>
    public Vector2 Eaves => Tiers[^1].Top with { Y = RoofEdge?.Y - 0.5f ?? Tiers[^1].Top.Y + 1 };

    /// <summary>How much light reaches a seat: less, the further it is under the roof.</summary>
    public float LightAt(Vector2 seat) =>
        RoofEdge is { } edge ? 1 - 0.42f * Scalar.SmoothStep(edge.X - 3, Eaves.X, seat.X) : 1;
}
