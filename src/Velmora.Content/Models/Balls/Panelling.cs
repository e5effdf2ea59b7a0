namespace Velmora.Content.Models;

/// <summary>A way to cut a ball into panels: each point belongs to the nearest of some centres.</summary>
/// <param name="centres">Directions from the ball's middle. A longer one claims a larger panel.</param>
internal sealed class Panelling(Vector3[] centres)
{
    /// <summary>The pentagons come first among the classic panels.</summary>
    public const int Pentagons = 12;

    private static readonly float Golden = (1 + MathF.Sqrt(5)) / 2;

    public static Panelling Twelve { get; } = new(Spread(new Vector3(0, 1, Golden)));

    public static Panelling Classic { get; } =
        new([
            .. Spread(new Vector3(0, 1, Golden)).Select(centre => centre * 0.974f),
            .. Spread(Vector3.One),
            .. Spread(new Vector3(0, Golden, 1 / Golden)),
        ]);

    public static Panelling Six { get; } = new(Spread(Vector3.UnitX));
    public static Panelling Eight { get; } = new(Spread(Vector3.One));

    /// <summary>The panel under a direction, and where on that panel it is.</summary>
    public PanelPoint At(Vector3 direction)
    {
        var (own, next, best, second) = (0, 0, -2f, -2f);
        for (var i = 0; i < centres.Length; i++)
        {
            var nearness = Vector3.Dot(centres[i], direction);
            if (nearness > best)
                (next, second, own, best) = (own, best, i, nearness);
            else if (nearness > second)
                (next, second) = (i, nearness);
        }
        var centre = Vector3.Normalize(centres[own]);
        var bearing = Vector3.SignedAngle(
            Vector3.ProjectOnPlane(centres[next], centre),
            Vector3.ProjectOnPlane(direction, centre),
            centre
        );
        return new PanelPoint(
            own,
            centre,
            (best - second) / Vector3.Distance(centres[own], centres[next]),
            Vector3.Distance(centre, direction),
            bearing * Scalar.ToRadians
        );
    }

    /// <summary>A direction with its axes swapped in turn and mirrored every way.</summary>
    private static Vector3[] Spread(Vector3 seed) =>
        [
            .. (
                from turned in (Vector3[])[seed, new(seed.Y, seed.Z, seed.X), new(seed.Z, seed.X, seed.Y)]
                from x in (int[])[1, -1]
                from y in (int[])[1, -1]
                from z in (int[])[1, -1]
                // Adding zero turns a negative zero into the ordinary one.
                select Vector3.Normalize(turned * new Vector3(x, y, z)) + Vector3.Zero
            ).Distinct(),
        ];
}

/// <summary>A point on a ball's panel. Distances are in radii of the ball.</summary>
/// <param name="Bearing">The angle around the panel's centre from the middle of its nearest seam, in radians.</param>
internal readonly record struct PanelPoint(int Panel, Vector3 Centre, float ToSeam, float ToCentre, float Bearing);
