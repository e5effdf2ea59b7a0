/*
 * Paints the two pictures of scarred grass once, wraps each in a template for a flat decal, and
 * builds the camera that collects such decals from above. Marks and camera meet through the Marks
 * layer: the templates put their roots on it, and the camera's mask selects it. The camera starts
 * disabled, so its texture holds marks only after a caller has it draw.
 */
using SkiaSharp;

namespace Velmora.Content.Scenes;

/// <summary>The scars of play on the grass, and the camera that gathers them into one picture.</summary>
public static class GrassMarks
{
    private const float PixelsPerMetre = 16;
    private const float CameraHeight = 5;

    /// <summary>
    /// Static initialisers run from top to bottom, so both colours stand above Templates, whose
    /// painting uses them.
    /// </summary>
    private static readonly Color Soil = Color.Hex(0x55502B);
    private static readonly Color TornGrass = Color.Hex(0x7C9A48);

    /// <summary>The divot of a kick, then the long streak of a slide.</summary>
    public static Template[] Templates { get; } =
    [
        Mark("Kick mark", Scuff("Divot", 64, 26), new Vector2(0.5f, 0.5f), ahead: 0),
        Mark("Slide mark", Scuff("Slide", 256, 90), new Vector2(0.65f, 2.8f), ahead: 1.1f),
    ];

    /// <summary>Adds a camera that, when asked, draws the marks within an area of the ground into a new texture.</summary>
    public static Camera AddCamera(SceneObject root, Vector2 corner, Vector2 size, Color background)
    {
        var middle = corner + size / 2;
        var eye = root.Child("Mark camera", new Vector3(middle.X, CameraHeight, middle.Y));
        // Pitched to look straight down from 5 metres with a far plane of 10, it sees 5 metres
        // below its root's ground level too. An area of 10 by 6 metres gets 160 by 96 pixels,
        // which keeps the picture's proportions equal to the area's.
        eye.Transform.EulerAngles = new Vector3(90, 0, 0);
        return eye.Add(
            new Camera
            {
                Enabled = false,
                Orthographic = true,
                HalfHeight = size.Y / 2,
                Far = CameraHeight * 2,
                Clear = ClearMode.SolidColor,
                Background = background,
                CullingMask = LayerMask.Of(Layers.Marks),
                Target = new RenderTexture((int)(size.X * PixelsPerMetre), (int)(size.Y * PixelsPerMetre))
                {
                    Antialiased = false,
                },
            }
        );
    }

    private static Template Mark(string name, Texture picture, Vector2 size, float ahead) =>
        new(
            name,
            root =>
            {
                root.Layer = Layers.Marks;
                // Parked far below the camera's reach until somebody places it.
                root.Transform.Position = Vector3.Down * 100;
                var decal = root.Child("Decal", Vector3.Forward * ahead);
                decal.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
                decal.Show(Mesh.Tile, Material.Overlay(picture));
            }
        );

    private static Texture Scuff(string name, int length, int scratches) =>
        Painter.Paint(
            name,
            64,
            length,
            canvas =>
            {
                var scatter = new Scatter(length);
                for (var scratch = 0; scratch < scratches; scratch++)
                {
                    var middle = new SKPoint(64 * Central(), length * Central());
                    using var paint = Painter.Fill(Color.Lerp(Soil, TornGrass, scatter.Share()).WithAlpha(0.3f));
                    canvas.DrawOval(middle, new SKSize(2 + 4 * scatter.Share(), length * 0.14f), paint);
                }

                // With shares from 0 to 1 this gives 0.14 to 0.86, and the sum of two draws
                // favours the middle. An oval's half-length is 0.14 of the picture, so even the
                // outermost scratch ends at the edge uncut.
                float Central() => 0.14f + 0.36f * (scatter.Share() + scatter.Share());
            }
        );
}
