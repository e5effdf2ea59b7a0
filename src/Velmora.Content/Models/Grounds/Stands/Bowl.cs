namespace Velmora.Content.Models;

/// <summary>The plan of the stands: a ring of bays with round corners, about the centre spot.</summary>
internal static class Bowl
{
    public const float HalfLength = 63.5f;
    public const float HalfWidth = 43;

    /// <summary>The middle of the main stand, where the teams come out.</summary>
    public const int TunnelBay = SideBays / 2;

    private const float CornerRadius = 12;
    private const int SideBays = 9;
    private const int EndBays = 5;
    private const int CornerBays = 3;

    public static IReadOnlyList<Bay> Bays { get; } = Plan();

    public static Bay NeighbourOf(Bay bay, int step) => Bays[(bay.Number + step + Bays.Count) % Bays.Count];

    private static List<Bay> Plan()
    {
        List<(Ray Edge, StandShape Shape)> starts =
        [
            .. Side(0, StandShape.Grand, StandShape.Covered),
            .. Side(90, StandShape.Covered, StandShape.Open),
            .. Side(180, StandShape.Open, StandShape.Open),
            .. Side(270, StandShape.Covered, StandShape.Covered),
        ];
        return
        [
            .. starts.Select(
                (start, number) => new Bay(number, start.Edge, starts[(number + 1) % starts.Count].Edge, start.Shape)
            ),
        ];
    }

    /// <summary>The left edges of one straight side's bays, and of the corner's that follows it.</summary>
    private static IEnumerable<(Ray, StandShape)> Side(int yaw, StandShape shape, StandShape cornerShape)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        var (bays, halfSpan, distance) =
            yaw % 180 == 0 ? (SideBays, HalfLength, HalfWidth) : (EndBays, HalfWidth, HalfLength);
        var hub = new Vector3(halfSpan - CornerRadius, 0, distance - CornerRadius);
        for (var bay = 0; bay < bays; bay++)
            yield return (
                new Ray(turn * new Vector3(hub.X * (2f * bay / bays - 1), 0, distance), turn * Vector3.Forward),
                shape
            );
        for (var bay = 0; bay < CornerBays; bay++)
        {
            var outward = Quaternion.Euler(0, yaw + 90f * bay / CornerBays, 0) * Vector3.Forward;
            yield return (new Ray(turn * hub + outward * CornerRadius, outward), cornerShape);
        }
    }
}
