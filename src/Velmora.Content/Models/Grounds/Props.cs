/*
 * Makes the targets, ring, crate and steel plate of the shooting game, plus the glow around a
 * goal's frame. Each prop pairs one shared mesh with one shared material, created with the class,
 * and ShowOn copies the material for each object that shows it. Round things are built by mesh
 * functions, while crate and steel faces are painted on a canvas. Glow stands apart, since it
 * makes a new mesh on each call to fit the two points it is given.
 */
using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>A model with the material it is meant to be shown in.</summary>
public sealed record Prop(Mesh Mesh, Material Material)
{
    /// <summary>Shows it in a copy of its material, so that one may be tinted or faded alone.</summary>
    public MeshVisual ShowOn(SceneObject item) => item.Show(Mesh, Material.Copy());
}

/// <summary>The things to shoot at and through. Each is built around its middle and faces -z.</summary>
public static class Props
{
    /// <summary>
    /// Side of a painted face in pixels. The outlines and planks below are drawn in fixed
    /// coordinates for 256, so changing this alone would shift them against the fills and rivets.
    /// </summary>
    private const int FaceSize = 256;

    private static readonly Color Red = Color.Hex(0xE6283A);
    private static readonly Color Gold = Color.Hex(0xFFC629);

    public static Prop TargetCentre { get; } = TargetPart(0.3f, 0.08f, Red, Gold);
    public static Prop TargetMiddle { get; } = TargetPart(0.6f, 0.06f, Color.Hex(0x1F6FE5), Color.White);
    public static Prop TargetOuter { get; } = TargetPart(0.95f, 0.04f, Red, Color.White);

    public static Prop Ring { get; } = new(new Mesh("Ring", BuildRing), Bright());

    /// <summary>One unit each way.</summary>
    public static Prop Crate { get; } =
        new(
            Mesh.Cube,
            new Material { MainTexture = Painter.Paint("Crate", FaceSize, FaceSize, PaintCrate) }.With(
                ShaderInputs.Glow,
                0.15f
            )
        );

    /// <summary>Riveted plate, for the crate's mesh.</summary>
    public static Material Steel { get; } =
        new Material { MainTexture = Painter.Paint("Steel", FaceSize, FaceSize, PaintSteel) }
            .With(ShaderInputs.Gloss, 0.5f)
            .With(ShaderInputs.Glow, 0.15f);

    /// <summary>Wraps a post or the bar, between two points of an object, in golden light.</summary>
    public static MeshVisual Glow(SceneObject item, Vector3 from, Vector3 to)
    {
        // Four nested shells that grow fainter outwards, from 0.95 at radius 0.075 to 0.08 at
        // 0.23, pass for a soft halo. The innermost is just wider than a goal post's 0.06, so the
        // post stays inside it. Spheres round off the ends.
        var sleeves = new Mesh(
            "Glow",
            mesh =>
            {
                foreach (
                    var (radius, strength) in ((float, float)[])
                        [(0.075f, 0.95f), (0.12f, 0.3f), (0.17f, 0.16f), (0.23f, 0.08f)]
                )
                    mesh.Paint(Gold.WithAlpha(strength))
                        .Cylinder(from, to, radius)
                        .Sphere(from, radius, 10)
                        .Sphere(to, radius, 10);
            }
        );
        return item.Show(sleeves, new Material(Material.Unlit) { Blend = BlendMode.Alpha }, castsShadow: false);
    }

    private static Material Bright() => new Material().With(ShaderInputs.Gloss, 0.6f).With(ShaderInputs.Glow, 0.45f);

    /// <summary>A disc with a coloured rim; the smaller ones stand proud of the larger.</summary>
    private static Prop TargetPart(float radius, float thickness, Color rim, Color middle)
    {
        const int Sides = 40;
        // The disc grows from z = 0 towards the viewer at -z. Its coloured middle floats 0.008
        // before the face to keep the two from flickering, and is 0.16 smaller, which leaves the
        // rim: a radius of 0.3 gives a middle of 0.14. The radius must therefore stay above 0.16.
        var face = Vector3.Back * thickness;
        return new Prop(
            new Mesh(
                "Target",
                mesh =>
                    mesh.Paint(rim)
                        .Cylinder(Vector3.Zero, face, radius, Sides)
                        .Paint(middle)
                        .Disc(face + Vector3.Back * 0.008f, Vector3.Back, radius - 0.16f, Sides)
            ),
            Bright()
        );
    }

    private static void BuildRing(MeshBuilder mesh)
    {
        const int Segments = 12;
        const int Steps = 4;
        for (var segment = 0; segment < Segments; segment++)
        {
            // Takes five cross sections for four steps of 7.5 degrees, so each segment ends on the
            // section where the next one starts and no gap opens. Segment 0 covers 0 to 30
            // degrees. An even number of segments keeps the two colours alternating where the ring
            // closes.
            var angles = Enumerable.Range(segment * Steps, Steps + 1).Select(step => 360f * step / (Segments * Steps));
            mesh.Paint(segment % 2 == 0 ? Gold : Color.Hex(0xFF6A1F)).Loft([.. angles.Select(CrossSection)]);
        }

        // Ten points, 36 degrees apart, on a circle of radius 0.07 whose centre is 0.75 from the
        // middle, then swung round z to their place on the ring. The opening is 0.68 in radius and
        // the outside 0.82.
        static Vector3[] CrossSection(float degrees) =>
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(side =>
                        Quaternion.Euler(0, 0, -degrees)
                        * (Vector3.Right * 0.75f + Quaternion.Euler(0, -36 * side, 0) * Vector3.Right * 0.07f)
                    ),
            ];
    }

    private static void PaintCrate(SKCanvas canvas)
    {
        var (wood, gap) = (Color.Hex(0xD39A52), Color.Hex(0x6B4220));
        // The gap colour goes down first and shows wherever wood leaves it bare: planks are 37
        // high but 40 apart, so 3 pixels remain between them.
        canvas.FillBox(0, 0, FaceSize, FaceSize, gap);
        // The factor plank * 3 % 4 runs 0, 3, 2, 1, 0, giving shades 0.8, 0.92, 0.88, 0.84 and
        // 0.8, so neighbouring planks differ.
        for (var plank = 0; plank < 5; plank++)
            canvas.FillBox(0, 29 + plank * 40, FaceSize, 37, wood.Shaded(0.8f + plank * 3 % 4 * 0.04f));
        // The diagonal comes before the frame, which then covers its ends. Each is traced 38 wide
        // in the gap colour and again 31 wide in wood, leaving a dark edge of 3.5 on either side.
        foreach (var batten in (string[])["M20 236L236 20", "M16 16H240V240H16z"])
        {
            canvas.TraceOutline(batten, gap, 38);
            canvas.TraceOutline(batten, wood.Shaded(1.1f), 31);
        }
        PaintRivets(canvas, 17, gap);
    }

    private static void PaintSteel(SKCanvas canvas)
    {
        // Painted from the back forwards: a dark border 7 wide, the plate, then an inner panel
        // whose fade runs from dark to light where the plate's runs from light to dark. The
        // grooves and rivets have to come last, or the fills would hide them.
        canvas.FillBox(0, 0, FaceSize, FaceSize, Color.Hex(0x3B4554));
        canvas.FillFade(7, 7, FaceSize - 14, FaceSize - 14, Color.Hex(0xD3DBE6), Color.Hex(0x8E9AAC));
        canvas.FillFade(44, 44, FaceSize - 88, FaceSize - 88, Color.Hex(0x7F8B9E), Color.Hex(0xAEB9C8));
        canvas.TraceOutline("M44 44H212V212H44z M44 44L212 212 M212 44L44 212", Color.Hex(0x5C6879), 6);
        PaintRivets(canvas, 25, Color.Hex(0x4A5566));
    }

    private static void PaintRivets(SKCanvas canvas, float inset, Color color)
    {
        // Mirrors the inset to reach all four corners: an inset of 17 gives 17 and 239 on both
        // axes.
        foreach (var x in (float[])[inset, FaceSize - inset])
        foreach (var y in (float[])[inset, FaceSize - inset])
            canvas.FillDisc(x, y, 7, color);
    }
}
