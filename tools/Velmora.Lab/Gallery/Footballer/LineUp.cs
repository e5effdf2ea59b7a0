using SkiaSharp;
using Velmora.Content.Scenes;

namespace Velmora.Lab.Gallery;

/// <summary>Figures side by side on a plain floor, in daylight, and the camera that takes their picture.</summary>
public sealed class LineUp : IDisposable
{
    private static readonly Color Floor = Color.Hex(0x4E9A48);
    private static readonly Color Backdrop = Color.Hex(0x9CC3E4);

    private readonly Studio studio;
    private readonly LabRun run;
    private readonly List<SceneObject> places = [];
    private Camera camera = null!;

    public LineUp(Studio studio)
    {
        this.studio = studio;
        run = studio.Stage(() =>
        {
            var set = new SceneObject("Set");

            Daylight.Add(set);
            MatchGraphics.AddTextCreator(set);
            var floor = new SceneObject("Floor") { Transform = { LocalScale = new Vector3(60, 1, 6) } };
            floor.Show(Mesh.Tile, new Material { Color = Floor }, castsShadow: false);
            camera = new SceneObject("Camera").Add(
                new Camera
                {
                    IsMain = true,
                    Clear = ClearMode.SolidColor,
                    Background = Backdrop,
                    CullingMask = Layers.World,
                }
            );
        });
        Step(frames: 5);
    }

    /// <summary>Clears the floor and makes a row of places, each turned so many degrees from facing the camera.</summary>
    public IReadOnlyList<SceneObject> Places(int count, float spacing, float degrees)
    {
        places.ForEach(place => place.Destroy());
        places.Clear();
        for (var index = 0; index < count; index++)
        {
            var place = new SceneObject("Place");
            place.Transform.SetPose(
                Vector3.Right * (index - (count - 1) / 2f) * spacing,
                Quaternion.Euler(0, 180 - degrees, 0)
            );
            places.Add(place);
        }
        return places;
    }

    /// <summary>A picture that takes in some metres of height around a level, from a distance.</summary>
    public SKImage Shoot(int width, int height, float level, float metres, float distance = 16, int afterFrames = 2)
    {
        camera.FieldOfView = 2 * MathF.Atan(metres / 2 / distance) * Scalar.ToDegrees;
        camera.Transform.Position = new Vector3(0, level + distance * 0.08f, -distance);
        camera.Transform.LookAt(Vector3.Up * level);
        Step(afterFrames);
        return studio.Shoot(width, height);
    }

    public void Dispose() => run.Dispose();

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            run.Host.Step();
    }
}
