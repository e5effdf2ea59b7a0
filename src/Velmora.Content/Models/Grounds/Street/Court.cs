/*
 * Builds the court's floor, painted zones and lines for one end and half of the middle, then has
 * AtEachEnd repeat the zones and lines for the other end. Build places the three meshes and the
 * far goal and hands back the floor's material. In metres, the goal lines are at z = 0 and z =
 * -60, and the floor reaches 11 beyond both, from Back to Front, so a change to Length or Back
 * calls for a matching change to Front.
 */
namespace Velmora.Content.Models;

/// <summary>The street court's floor: painted tarmac, with the goal line through the origin.</summary>
internal static class Court
{
    public const float HalfWidth = 27;
    public const float Back = 11;
    public const float Front = -71;

    private const float Length = 60;
    private const float PlayHalfWidth = 23;
    private const float TileMetres = 6;
    private const float Cell = 2;
    private const float CircleRadius = 6;

    private static readonly Color Sun = Color.Hex(0xFFC23A);
    private static readonly Color Dusk = Color.Hex(0x262450);

    private static readonly Mesh Floor = new("Court", BuildFloor);
    /// <summary>
    /// Zones and lines are separate meshes because they take different materials, though both are
    /// painted once and turned for the far end.
    /// </summary>
    private static readonly Mesh Zones = new("Painted zones", mesh => AtEachEnd(mesh, PaintZones));
    private static readonly Mesh Lines = new("Lines", mesh => AtEachEnd(mesh, PaintLines));

    /// <summary>The paint of each stage: sea green, clay and slate blue.</summary>
    public static Texture[] Surfaces { get; } = [Tarmac(0x33A0A0), Tarmac(0xC26C54), Tarmac(0x5480C8)];

    /// <summary>Gives the floor's material.</summary>
    public static Material Build(SceneObject root)
    {
        var floor = new Material("Tarmac") { MainTexture = Surfaces[0], Order = 10 };
        // The zones lie at y = 0 like the floor, so height cannot separate them. They take the
        // floor's shader and an Order one below that of the line paint.
        var wash = Markings.Paint();
        (wash.Shader, wash.Order) = (floor.Shader, wash.Order - 1);
        root.Place(Floor, floor);
        root.Place(Zones, wash);
        root.Place(Lines, Markings.Paint());
        GoalModel.Build(root.Child("Far goal", Vector3.Back * Length).Turned(180));
        // Surfaces[0] is only the first paint. With the material in hand, a caller can set another
        // surface as its MainTexture.
        return floor;
    }

    private static Texture Tarmac(uint paint) =>
        Texture.Shaded(
            "Tarmac",
            512,
            512,
            uv =>
            {
                // The picture repeats, so the noise is tiled and the joints fall at 0 and 0.5,
                // where copies meet. With 6 metres to a tile, that makes slabs of 3 metres with
                // joints about 24 mm wide.
                var grit = ValueNoise.Tiled(uv, 256);
                var scuff =
                    0.6f * ValueNoise.Tiled(uv, 5)
                    + 0.3f * ValueNoise.Tiled(uv, 23)
                    + 0.25f * ValueNoise.Tiled(uv, 70)
                    + 0.2f * grit;
                var joint = Math.Min(uv.X % 0.5f, uv.Y % 0.5f) < 0.004f ? 0.82f : 1;
                return Color
                    .Lerp(Color.Hex(paint), Color.Hex(0x8C8F94), 0.3f * Scalar.SmoothStep(0.2f, 0.9f, scuff))
                    .Shaded((1 + 0.06f * grit) * joint);
            },
            repeats: true
        );

    private static void BuildFloor(MeshBuilder mesh) =>
        mesh.Grid(
            (int)(HalfWidth * 2 / Cell),
            (int)((Back - Front) / Cell),
            (column, row) =>
            {
                // Column 0 is x = -27 and column 27 is x = 27, while rows run from z = 11 down to
                // -71. Both spans divide evenly by Cell, so the grid ends exactly on the edges.
                var place = new Vector2(column * Cell - HalfWidth, Back - row * Cell);
                // The reversed limits give full grime at a side or at the Back edge and none from
                // 4 metres inwards.
                var grime = 0.2f * Scalar.SmoothStep(4, 0, Math.Min(HalfWidth - Math.Abs(place.X), Back - place.Y));
                var shade = 0.95f + 0.05f * ValueNoise.At(place / 5 + new Vector2(30)) - grime;
                return new Vertex(
                    new Vector3(place.X, 0, place.Y),
                    Vector3.Up,
                    place / TileMetres,
                    Color.White.Shaded(shade)
                );
            }
        );

    private static void AtEachEnd(MeshBuilder mesh, Action<MeshBuilder> paint)
    {
        // The second pass runs under a half turn about the far goal line's middle, which takes (x,
        // z) to (-x, -60 - z). The placing must stay in force until that pass has ended.
        paint(mesh);
        using var farEnd = mesh.Placed(Vector3.Back * Length, Quaternion.Euler(0, 180, 0));
        paint(mesh);
    }

    /// <summary>A sun that rises from the goal, with a rainbow around its rays, and a dark apron behind it.</summary>
    private static void PaintZones(MeshBuilder mesh)
    {
        const int Rays = 17;
        mesh.Paint(Dusk.WithAlpha(0.55f))
            .Rectangle(Vector3.Forward * Back / 2, Vector3.Right * HalfWidth * 2, Vector3.Forward * Back);
        // The tiny inner radius keeps the sheet's inner edge from shrinking to a single point.
        mesh.Paint(Sun.WithAlpha(0.85f)).Sector(0.01f, 5, 0, 180);
        // An odd count leaves a gap at both ends of the fan, so it is symmetrical: wedges 1, 3 to
        // 15 are white, the first from 10.6 to 21.2 degrees.
        for (var ray = 1; ray < Rays; ray += 2)
            mesh.Paint(Color.White.WithAlpha(0.2f)).Sector(5.6f, 14, 180f * ray / Rays, 180f * (ray + 1) / Rays);
        mesh.Paint(Sun.WithAlpha(0.8f)).Sector(14.6f, 15.4f, 0, 180);
        mesh.Paint(Dusk.WithAlpha(0.4f)).Sector(15.4f, Markings.BoxDepth, 0, 180);
        // The half turn points these half rings back towards this end's goal. The pass for the
        // other end adds the opposite halves and closes the ring.
        using var atCentreSpot = mesh.Placed(Vector3.Back * Length / 2, Quaternion.Euler(0, 180, 0));
        mesh.Paint(Dusk.WithAlpha(0.3f)).Sector(4.2f, CircleRadius, 0, 180);
        mesh.Paint(Sun.WithAlpha(0.7f)).Sector(3.7f, 4.2f, 0, 180);
    }

    /// <summary>A part of a ring about the origin. Angles run from +x through -z.</summary>
    private static void Sector(this MeshBuilder mesh, float inner, float outer, float fromDegrees, float toDegrees) =>
        mesh.Sheet(
            1 + (int)(toDegrees - fromDegrees) / 4,
            1,
            uv =>
                Quaternion.Euler(0, float.Lerp(fromDegrees, toDegrees, uv.X), 0)
                * Vector3.Right
                * float.Lerp(outer, inner, uv.Y)
        );

    private static void PaintLines(MeshBuilder mesh)
    {
        var centre = new Vector2(0, -Length / 2);
        mesh.Line(new Vector2(-PlayHalfWidth, 0), new Vector2(PlayHalfWidth, 0));
        // One side line and half of the halfway line are enough, as the turned pass supplies the
        // rest: (23, -30) becomes (-23, -30). The half circle round the centre is completed in the
        // same way.
        mesh.Line(new Vector2(PlayHalfWidth, 0), new Vector2(PlayHalfWidth, -Length));
        mesh.Line(centre, centre with { X = PlayHalfWidth });
        mesh.Arc(Vector2.Zero, Markings.BoxDepth, 90, 270);
        mesh.Arc(centre, CircleRadius, -90, 90);
        mesh.Spot(new Vector2(0, -11));
    }
}
