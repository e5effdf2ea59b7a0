/*
 * Paints the designs of ball and wraps each into a material. Make goes over a texture that covers
 * the whole ball, turns each place on it into a direction, asks a Panelling which panel lies
 * there, and passes the answer to the design for a colour. Designs are built up in layers with
 * Under, whose shapes (Band, Blade, Petal, Star) are positive inside the print and negative
 * outside. Static initialisers run from top to bottom, so the colours must stay above All, whose
 * designs read them.
 */
namespace Velmora.Content.Models;

/// <summary>One design of ball, for <see cref="BallModel.Mesh"/>.</summary>
public sealed record BallLook(string Name, Material Material);

/// <summary>Every ball of the game, the classic first. A design gives the colour at each point of a panel.</summary>
public static class BallLooks
{
    /// <summary>About one pixel of a ball's texture: the width over which an edge is softened.</summary>
    private const float Softness = 0.006f;

    private static readonly Color White = Color.Hex(0xFAFAF7);
    private static readonly Color Ink = Color.Hex(0x1A1C24);
    private static readonly Color Navy = Color.Hex(0x17307A);
    private static readonly Color Sky = Color.Hex(0x27B4F0);
    private static readonly Color Red = Color.Hex(0xE6283A);
    private static readonly Color Orange = Color.Hex(0xFF7F1C);
    private static readonly Color Yellow = Color.Hex(0xFFDD2B);
    private static readonly Color Gold = Color.Hex(0xF0B929);
    private static readonly Color Lime = Color.Hex(0xB4EB33);
    private static readonly Color Violet = Color.Hex(0x6A2FD0);

    /// <summary>
    /// The direction has unit length and starts at the ball's middle. Only Leather needs it; the
    /// other designs work from the panel point alone.
    /// </summary>
    private delegate Color Design(PanelPoint point, Vector3 direction);

    /// <summary>The balls that are pale enough to follow from the stands.</summary>
    public static IEnumerable<BallLook> ForMatches =>
        All.Where(look => look.Name is "Classic" or "Cyclone" or "Ember" or "Orbit" or "Regal" or "Carnival");

    /// <summary>
    /// Later prints cover earlier ones, so a wide blade followed by a narrower one leaves the first
    /// as a rim. ForMatches picks from this list by name, so a renamed ball drops out of matches
    /// unless its name is changed there too.
    /// </summary>
    public static IReadOnlyList<BallLook> All { get; } =
    [
        Make("Classic", Panelling.Classic, (point, _) => IsPentagon(point) ? Ink : White),
        Make(
            "Cyclone",
            Panelling.Six,
            (point, _) => White.Under(Sky, Blade(point, 4, 0.5f)).Under(Navy, Blade(point, 4, 0.3f))
        ),
        Make(
            "Ember",
            Panelling.Twelve,
            (point, _) => White.Under(Orange, Blade(point, 5, 0.36f)).Under(Red, Blade(point, 5, 0.24f))
        ),
        Make(
            "Winter",
            Panelling.Twelve,
            (point, _) =>
                Yellow
                    .Under(
                        Violet,
                        Math.Min(Band(point.ToSeam, 0.17f, 0.05f), 0.2f - MathF.Cos(5 * point.Bearing) * 0.24f)
                    )
                    .Under(Orange, Star(point) + 0.015f)
        ),
        Make(
            "Orbit",
            Panelling.Six,
            (point, _) =>
                White
                    .Under(Lime, Band(point.ToCentre, 0.48f, 0.1f))
                    .Under(Navy, Band(point.ToCentre, 0.42f, 0.06f))
                    .Under(Navy, 0.15f - point.ToCentre)
        ),
        Make(
            "Regal",
            Panelling.Classic,
            (point, _) =>
                IsPentagon(point) ? Gold.Under(Navy, point.ToSeam - 0.06f) : White.Under(Gold, 0.022f - point.ToSeam)
        ),
        Make(
            "Carnival",
            Panelling.Twelve,
            (point, _) =>
                White.Under(((Color[])[Red, Sky, Orange, Lime, Violet, Yellow])[point.Panel % 6], Petal(point))
        ),
        Make(
            "Blaze",
            Panelling.Eight,
            (point, _) => Orange.Under(White, Blade(point, 3, 0.6f)).Under(Ink, Blade(point, 3, 0.42f))
        ),
        Make("Heritage", Panelling.Six, Leather, gloss: 0.15f),
        Make(
            "Champion",
            Panelling.Classic,
            (point, _) => IsPentagon(point) ? Ink.Under(Gold, Star(point)) : Gold.Under(Yellow, point.ToSeam - 0.07f),
            gloss: 0.9f
        ),
    ];

    /// <summary>
    /// The texture repeats because its left and right edges are the same line on the ball. The glow
    /// set here is for the plain look; BallModel.TemplateOf puts a stronger one on its own copy.
    /// </summary>
    private static BallLook Make(string name, Panelling panelling, Design design, float gloss = 0.5f)
    {
        var texture = Texture.Shaded(
            $"{name} ball",
            768,
            384,
            uv =>
            {
                // Y runs from pole to pole in half a turn and X once around. For example, (0, 0)
                // gives straight up, (0.25, 0.5) gives (-1, 0, 0) and (0.5, 0.5) gives (0, 0, -1).
                var (latitude, longitude) = (MathF.SinCos(uv.Y * MathF.PI), MathF.SinCos(uv.X * MathF.Tau));
                var direction = new Vector3(-longitude.Sin * latitude.Sin, latitude.Cos, longitude.Cos * latitude.Sin);
                var point = panelling.At(direction);
                // Padding comes last so that it darkens prints and ground alike: 0.55 on the seam,
                // rising to 1 at 0.08 from it.
                return design(point, direction).Shaded(Padding(point.ToSeam));
            },
            repeats: true
        );
        return new BallLook(
            name,
            new Material { MainTexture = texture }
                .With(ShaderInputs.Gloss, gloss)
                .With(ShaderInputs.Glow, 0.2f)
        );
    }

    /// <summary>A panel darkens a little as it curves down to its seam, and the seam itself is a fine dark line.</summary>
    private static float Padding(float toSeam) =>
        0.55f + 0.35f * Scalar.SmoothStep(0.002f, 0.014f, toSeam) + 0.1f * Scalar.SmoothStep(0, 0.08f, toSeam);

    /// <summary>Prints another colour wherever <paramref name="inside"/>, a distance to the print's edge, is positive.</summary>
    private static Color Under(this Color ground, Color print, float inside) =>
        Color.Lerp(ground, print, Scalar.SmoothStep(-Softness, Softness, inside));

    /// <summary>
    /// Holds only for the classic panelling, which lists its pentagons first. With twelve panels or
    /// fewer, every panel would pass.
    /// </summary>
    private static bool IsPentagon(PanelPoint point) => point.Panel < Panelling.Pentagons;

    /// <summary>
    /// Orbit's lime band, with middle 0.48 and half width 0.1, is positive from 0.38 to 0.58.
    /// </summary>
    private static float Band(float distance, float middle, float halfWidth) => halfWidth - Math.Abs(distance - middle);

    /// <summary>Arms that curl out of the panel's centre and taper to a point.</summary>
    private static float Blade(PanelPoint point, int arms, float width)
    {
        // The arc cosine of a cosine folds the angle, so this is the angle to the nearest arm's
        // middle line, from 0 to pi / arms. Adding a multiple of ToCentre turns that line further
        // the farther out it goes, which makes the curl.
        var offArm = MathF.Acos(MathF.Cos(arms * (point.Bearing + point.ToCentre * 2.2f))) / arms;
        // With five arms and a width of 0.36, the print reaches 0.198 / 0.22 = 0.9 along an arm
        // but about 0.23 between two. The second term stops it 0.035 short of the seam.
        return Math.Min(width * 0.55f - point.ToCentre * (offArm + 0.22f), point.ToSeam - 0.035f);
    }

    /// <summary>
    /// The edge lies 0.29 from the centre towards a seam and 0.51 towards a corner of a five-sided
    /// panel, since bearings start at the middle of the nearest seam.
    /// </summary>
    private static float Petal(PanelPoint point) => 0.4f - 0.11f * MathF.Cos(5 * point.Bearing) - point.ToCentre;

    /// <summary>
    /// Each edge is a straight line. It lies about 0.12 out at bearing 0 and 0.33 at bearing 0.63,
    /// roughly the corner of a five-sided panel, so the points aim at the corners.
    /// </summary>
    private static float Star(PanelPoint point) => 0.1f - point.ToCentre * MathF.Cos(Math.Abs(point.Bearing) + 0.63f);

    /// <summary>Three strips to each of six faces, each face across its neighbours.</summary>
    private static Color Leather(PanelPoint point, Vector3 direction)
    {
        // Turning the centre's axes gives a direction at right angles to it, which works because
        // the six centres lie along the axes. On the panel at (1, 0, 0) this is the distance along
        // Z, and the strips part at 0.23 to either side. Make's own padding draws the seams
        // between faces; the one here draws those between strips.
        var across = Math.Abs(Vector3.Dot(direction, new Vector3(point.Centre.Y, point.Centre.Z, point.Centre.X)));
        return Color.Hex(0xB06A34).Under(Color.Hex(0x96552A), across - 0.23f).Shaded(Padding(Math.Abs(across - 0.23f)));
    }
}
