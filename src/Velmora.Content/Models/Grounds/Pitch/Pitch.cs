/*
 * Lays out a full pitch as four meshes: tinted grass, painted lines, corner poles and their flags.
 * Build places them under the ground object and returns the grass material so that its texture can
 * be swapped later. Lines at the two ends and flags at the four corners are drawn by the same code
 * under different placements of the mesh, each undone before the next begins.
 */
using Velmora.Graphics;

namespace Velmora.Content.Models;

/// <summary>The grass, its lines and the corner flags, around the centre spot and with the goals along x.</summary>
internal static class Pitch
{
    public const float HalfLength = 52.5f;
    public const float HalfWidth = 34;

    private const float GrassCell = 4;
    private const float FlagHeight = 1.6f;

    private static readonly Color WornGrass = new(1, 0.96f, 0.86f);

    private static readonly Mesh Grass = new("Grass", BuildGrass);
    private static readonly Mesh Lines = new("Lines", BuildLines);
    private static readonly Mesh FlagPoles = new("Corner posts", mesh => AtEachCorner(mesh, BuildFlagPole));
    private static readonly Mesh Flags = new("Corner flags", mesh => AtEachCorner(mesh, BuildFlag));

    /// <summary>Gives the grass's material.</summary>
    public static Material Build(SceneObject ground)
    {
        // Drawn after what stands on it, so that no hidden pixel of it is shaded.
        var grass = new Material("Grass") { MainTexture = Turf.Lush, Order = 10 };
        ground.Place(Grass, grass).Add(new PlatformDependentMaterialSwitcher { defaultMaterial = grass });
        ground.Place(Lines, Markings.Paint());
        ground.Place(FlagPoles, castsShadow: true);
        ground.Place(Flags, Cloth.Material(Texture.White));
        return grass;
    }

    private static void BuildGrass(MeshBuilder mesh)
    {
        // The extra cell makes up for the fraction that the cast drops, so the grass reaches at
        // least as far as the bowl.
        var (columns, rows) = ((int)(Bowl.HalfLength * 2 / GrassCell) + 1, (int)(Bowl.HalfWidth * 2 / GrassCell) + 1);
        mesh.Grid(
            columns,
            rows,
            (column, row) =>
            {
                // Centres the grid on the origin, with row 0 at the +z edge.
                var place = new Vector2(column - columns / 2f, rows / 2f - row) * GrassCell;
                return new Vertex(new Vector3(place.X, 0, place.Y), Vector3.Up, default, GrassTint(place));
            }
        );
    }

    /// <summary>Broad patches that hide the texture's repeats, wear in the goalmouths, and shade towards the stands.</summary>
    private static Color GrassTint(Vector2 place)
    {
        var patch = ValueNoise.At(place / 7 + new Vector2(40));
        // Taking absolute values folds both goalmouths into one, at (50.5, 0). Wear is full within
        // 1 of that point and gone at 8.
        var wear = Scalar.SmoothStep(8, 1, Vector2.Distance(Vector2.Abs(place), new Vector2(HalfLength - 2, 0)));
        // Distance beyond the nearest boundary line, negative on the pitch: -34 at the centre
        // spot. Shading starts 6 inside the lines and reaches its full 14 percent 8 outside them.
        var outside = Math.Max(Math.Abs(place.X) - HalfLength, Math.Abs(place.Y) - HalfWidth);
        return Color
            .Lerp(new Color(0.93f + 0.035f * patch, 0.97f + 0.015f * patch, 0.95f), WornGrass, wear)
            .Shaded(1 - 0.14f * Scalar.SmoothStep(-6, 8, outside));
    }

    private static void BuildLines(MeshBuilder mesh)
    {
        foreach (var end in (int[])[-1, 1])
        {
            // Turns the goal's own axes so that -z points at the centre spot from either end, as
            // PenaltyArea expects.
            using var atGoal = mesh.Placed(Vector3.Right * HalfLength * end, Quaternion.Euler(0, 90 * end, 0));
            mesh.PenaltyArea();
            mesh.Line(new Vector2(-HalfWidth, 0), new Vector2(HalfWidth, 0));
            // One touchline per end is enough: the half turn between the ends puts this one at z =
            // -34 for one and at z = 34 for the other.
            mesh.Line(new Vector2(HalfWidth, 0), new Vector2(HalfWidth, -2 * HalfLength));
            mesh.Arc(new Vector2(-HalfWidth, 0), 1, 90, 180);
            mesh.Arc(new Vector2(HalfWidth, 0), 1, 180, 270);
            // Placed within the goal's frame, whose turn it cancels. The signs work out so that
            // both boxes lie beside the same touchline, at x = 10.5 and -10.5, with their front
            // line at z = 35.5 and their open side away from the pitch.
            using var atDugout = mesh.Placed(
                new Vector3(-end * (HalfWidth + 4.5f), 0, 10.5f - HalfLength),
                Quaternion.Euler(0, -90 * end, 0)
            );
            mesh.OpenBox(halfWidth: 5, depth: 3);
        }
        mesh.Line(new Vector2(0, -HalfWidth), new Vector2(0, HalfWidth));
        mesh.Arc(Vector2.Zero, Markings.CircleRadius, 0, 360);
        mesh.Spot(Vector2.Zero);
    }

    private static void AtEachCorner(MeshBuilder mesh, Action<MeshBuilder> build)
    {
        // The yaw is the same at each corner, so the flags all fly in one direction.
        foreach (var end in (int[])[-1, 1])
        foreach (var side in (int[])[-1, 1])
            using (mesh.Placed(new Vector3(HalfLength * end, 0, HalfWidth * side), Quaternion.Euler(0, 35, 0)))
                build(mesh);
    }

    private static void BuildFlagPole(MeshBuilder mesh) =>
        mesh.Paint(Scenery.Steel).Cylinder(Vector3.Zero, Vector3.Up * FlagHeight, 0.025f, sides: 6);

    private static void BuildFlag(MeshBuilder mesh) =>
        mesh.Paint(Color.Hex(0xFFC61A)).Flag(Vector3.Up * FlagHeight, new Vector2(0.5f, 0.38f), design: 0);
}
