/*
 * Models the four garments of a footballer, each by its own public method that can be called
 * without the others. A garment is a table of cross-sections, lofted through the Sculptor with a
 * fabric, a bone binding and, except for the boots, a panel of the kit. Small functions passed to
 * the loft then move its points or turn its normals, to shape necklines and shoulders and to hide
 * seams. Hem closes the lower openings of shirt, sleeves and shorts. The garments share the
 * sculptor's mesh, so whatever is changed on it, such as colour or placement, is put back before
 * the next part.
 */
using static Velmora.Content.Models.Section;

namespace Velmora.Content.Models;

/// <summary>Shirt, shorts, socks and boots.</summary>
public static class Clothes
{
    /// <summary>
    /// Torso, Collar and Scooped all measure from this height, so the collar stays on the shirt
    /// when it changes.
    /// </summary>
    private const float NeckLine = 1.522f;

    /// <summary>
    /// Runs from the top down, and the order matters: Shirt takes the last section as the edge to
    /// hem. That edge, at 0.955, hangs over the shorts, which begin at 1.02.
    /// </summary>
    private static readonly Section[] Torso =
    [
        new(NeckLine, 0.06f, 0.046f, -0.078f),
        new(1.5f, 0.11f, 0.06f, -0.088f),
        new(1.468f, 0.168f, 0.072f, -0.092f),
        new(1.42f, 0.184f, 0.098f, -0.107f),
        new(1.35f, 0.18f, 0.121f, -0.114f),
        new(1.27f, 0.168f, 0.121f, -0.107f),
        new(1.17f, 0.153f, 0.109f, -0.094f),
        new(1.08f, 0.152f, 0.106f, -0.096f),
        new(1.01f, 0.164f, 0.111f, -0.115f),
        new(0.955f, 0.175f, 0.116f, -0.129f),
    ];

    /// <summary>
    /// Rises 0.013 above the neck line and then falls to 0.01 below it, widening all the way, so
    /// that the band stands up and folds over.
    /// </summary>
    private static readonly Section[] Collar =
    [
        new(NeckLine + 0.004f, 0.052f, 0.038f, -0.068f),
        new(NeckLine + 0.013f, 0.061f, 0.048f, -0.077f),
        new(NeckLine + 0.005f, 0.07f, 0.056f, -0.085f),
        new(NeckLine - 0.01f, 0.08f, 0.062f, -0.088f),
    ];

    /// <summary>Hanging from the shoulder joint. What stands above it is bent over into the torso.</summary>
    private static readonly Section[] Sleeve =
    [
        new(0.075f, 0.03f, 0.04f, -0.04f),
        new(0.045f, 0.046f, 0.066f, -0.066f),
        new(0.022f, 0.049f, 0.071f, -0.071f),
        new(0.002f, 0.052f, 0.07f, -0.07f),
        new(-0.018f, 0.055f, 0.068f, -0.068f),
        new(-0.055f, 0.058f, 0.064f, -0.064f),
        Round(-0.11f, 0.058f),
        Round(-0.168f, 0.056f),
    ];

    /// <summary>The right half of the shorts; what would cross the middle line is pressed flat against it.</summary>
    private static readonly Section[] ShortsLeg =
    [
        new(1.02f, 0.135f, 0.092f, -0.092f),
        new(0.95f, 0.142f, 0.104f, -0.117f, 0.022f),
        new(0.885f, 0.136f, 0.106f, -0.126f, 0.046f),
        new(0.82f, 0.114f, 0.104f, -0.114f, 0.076f),
        new(0.74f, 0.096f, 0.1f, -0.1f, 0.098f),
        new(0.645f, 0.09f, 0.097f, -0.092f, 0.103f),
    ];

    /// <summary>
    /// The top must stay first: Socks and Tightened read the height and centre of the grip from it.
    /// </summary>
    private static readonly Section[] Sock =
    [
        new(0.452f, 0.054f, 0.052f, -0.06f, 0.101f),
        new(0.41f, 0.057f, 0.052f, -0.069f, 0.102f),
        new(0.345f, 0.058f, 0.052f, -0.074f, 0.104f),
        new(0.27f, 0.049f, 0.049f, -0.058f, 0.106f),
        new(0.19f, 0.037f, 0.04f, -0.041f, 0.108f),
        new(0.13f, 0.032f, 0.036f, -0.036f, 0.109f),
        new(0.07f, 0.033f, 0.046f, -0.042f, 0.11f),
    ];

    /// <summary>Stood on its heel: heights run from toe to heel, the front is the sole and the back the instep.</summary>
    private static readonly Section[] Boot =
    [
        new(0.212f, 0, -0.022f, -0.026f, -0.006f),
        new(0.202f, 0.022f, -0.01f, -0.04f, -0.006f),
        new(0.168f, 0.04f, -0.004f, -0.051f, -0.003f),
        new(0.12f, 0.048f, -0.002f, -0.064f),
        new(0.06f, 0.044f, -0.004f, -0.092f),
        new(0.015f, 0.042f, -0.003f, -0.106f),
        new(-0.04f, 0.039f, -0.002f, -0.1f),
        new(-0.062f, 0.026f, -0.006f, -0.092f),
        new(-0.069f, 0, -0.025f, -0.06f),
    ];

    public static void Shirt(Sculptor sculptor)
    {
        // Torso, hem and collar take the same number of sides, so that their edges meet point for
        // point.
        var sides = sculptor.Detail.TrunkSides;
        sculptor.Part(
            Fabric.Shirt,
            Binding.Trunk,
            () =>
            {
                sculptor.Loft(
                    sculptor.Outlined(Torso),
                    KitPanel.Torso,
                    squareness: 0.22f,
                    sides,
                    Scooped,
                    OverTheShoulder
                );
                // Squareness and sides repeat those of the torso's loft; with others, the hem
                // would not follow the edge that it closes.
                Hem(sculptor, Torso[^1], KitPanel.Torso, squareness: 0.22f, sides);
            }
        );
        if (!sculptor.Detail.IsDistant)
            sculptor.Part(
                Fabric.Cloth,
                Binding.Trunk,
                () => sculptor.Loft(Collar, KitPanel.Collar, 0.1f, sides, Scooped)
            );
        sculptor.Pair(
            Fabric.Cloth,
            Binding.Sleeve,
            () =>
                Anatomy.AlongTheArm(
                    sculptor,
                    Bones.RightArm,
                    () =>
                    {
                        sculptor.Loft(sculptor.Thinned(Sleeve), KitPanel.Sleeve, reshape: BentInwards);
                        Hem(sculptor, Sleeve[^1], KitPanel.Sleeve);
                    }
                )
        );
    }

    public static void Shorts(Sculptor sculptor)
    {
        var sides = sculptor.Detail.Sides + 2;
        sculptor.Pair(
            Fabric.Cloth,
            Binding.Trunk,
            () =>
            {
                // The top section is centred on the middle line and reaches 0.135 to each side, so
                // the points with a negative X are pressed on to X = 0, where the other leg's half
                // meets them.
                sculptor.Loft(
                    sculptor.Outlined(ShortsLeg),
                    KitPanel.Shorts,
                    0.12f,
                    sides,
                    point => point with { X = Math.Max(point.X, 0) },
                    AcrossTheSeam
                );
                // Needs no pressing flat, for the lowest section keeps clear of the middle line by
                // 0.103 - 0.09 = 0.013.
                Hem(sculptor, ShortsLeg[^1], KitPanel.Shorts, 0.12f, sides);
            }
        );
    }

    /// <summary>
    /// Of the sections, only the top one is high enough to be tightened. Its half width goes from
    /// 0.054 to about 0.050, just outside the leg's 0.049 at that height.
    /// </summary>
    public static void Socks(Sculptor sculptor) =>
        sculptor.Pair(
            Fabric.Sock,
            Binding.Leg,
            () =>
                sculptor.Loft(
                    sculptor.Thinned(Sock),
                    KitPanel.Sock,
                    reshape: point => point.Y < Sock[0].Height ? point : Tightened(point)
                )
        );

    public static void Boots(Sculptor sculptor) =>
        sculptor.Pair(
            Fabric.Boot,
            Binding.Boot,
            () =>
            {
                // Tips the boot forward, so that heights in the table become distances towards the
                // toe and a back of -0.106 becomes an instep 0.106 high. Flat leaves out the
                // joint's height, which puts the sole at the ground.
                using var flat = sculptor.Mesh.Placed(Rig.At(Bones.RightFoot).Flat, Quaternion.Euler(90, 0, 0));
                sculptor.Loft(sculptor.Thinned(Boot), squareness: 0.45f);
            }
        );

    /// <summary>The neck line dips towards the breastbone.</summary>
    private static Vector3 Scooped(Vector3 point)
    {
        // Three fades multiplied, so the dip is whole only at the neck line, in front and on the
        // middle line, and is gone at 1.42, at the back or 0.13 to the side. Torso and collar both
        // pass through here and sink together.
        var dip =
            Scalar.SmoothStep(1.42f, NeckLine, point.Y)
            * Scalar.SmoothStep(-0.05f, 0.06f, point.Z)
            * Scalar.SmoothStep(0.13f, 0, Math.Abs(point.X));
        return point + new Vector3(0, -0.028f, 0.014f) * dip;
    }

    // Where two pieces meet, both are shaded as if they ran on into each other, and the crease between them fades.
    private static Vector3 AcrossTheSeam(Vector3 point, Vector3 normal)
    {
        // Whole within 0.01 of the middle line and above 0.84, and gone beyond 0.07 or below 0.7.
        // There both halves take a normal straight ahead or straight back, so light falls on them
        // equally.
        var onSeam = Scalar.SmoothStep(0.07f, 0.01f, Math.Abs(point.X)) * Scalar.SmoothStep(0.7f, 0.84f, point.Y);
        return Vector3.Lerp(normal, new Vector3(0, 0, point.Z < 0 ? -1 : 1), onSeam);
    }

    /// <summary>
    /// Takes up to 65 percent off the sideways part of the normal between heights 1.3 and 1.42. An
    /// X of 0.8 becomes 0.28 at the top, closer to what the sleeve beside it shows.
    /// </summary>
    private static Vector3 OverTheShoulder(Vector3 point, Vector3 normal) =>
        normal with
        {
            X = normal.X * (1 - 0.65f * Scalar.SmoothStep(1.3f, 1.42f, point.Y)),
        };

    private static Vector3 BentInwards(Vector3 point)
    {
        const float WholeBend = 40;
        var armpit = new Vector3(-0.05f, -0.02f, 0);
        // The bend grows with height, from none level with the armpit to the whole 40 degrees at
        // 0.025; a point at 0.002 turns by about 20. Turning around the armpit keeps the underside
        // in place while the top leans into the torso.
        var bend = Quaternion.Euler(0, 0, WholeBend * Scalar.InverseLerp(armpit.Y, 0.025f, point.Y));
        return armpit + bend * (point - armpit);
    }

    /// <summary>A sock's top edge grips the leg.</summary>
    private static Vector3 Tightened(Vector3 point) =>
        Vector3.Lerp(point, new Vector3(Sock[0].Centre, point.Y, 0), 0.07f);

    /// <summary>Closes an opening with a shadowed underside, so that nobody looks up into a hollow figure.</summary>
    private static void Hem(Sculptor sculptor, Section edge, KitPanel panel, float squareness = 0, int? sides = null)
    {
        if (sculptor.Detail.IsDistant)
            return;
        // The mesh's colour carries over to whatever is sculpted next, so it is kept here and
        // painted back at the end.
        var lit = sculptor.Mesh.Color;
        // A small ring 0.02 above the edge, so that the underside slopes up into the garment: the
        // shirt's edge at 0.955 closes towards 0.975.
        var inside = Round(edge.Height + 0.02f, 0.02f, edge.Centre);
        sculptor.Mesh.Paint(lit.Shaded(0.6f));
        sculptor.Loft([edge, inside], panel.LowerEdge, squareness, sides);
        sculptor.Mesh.Paint(lit);
    }
}
