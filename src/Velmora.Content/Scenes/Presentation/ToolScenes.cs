/*
 * Builds three scenes for development work: a lighting benchmark, a generator of scattered dirt
 * marks and a baker of the stadium's grass. Register hands their builders to the catalog under the
 * public scene names. Each builder starts with Workbench, which gives it a root for the world and
 * a canvas for the page, and then adds its own tool component. The two that write pictures also
 * show a note naming the folder.
 */
using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Graphics.EventRenderer;

namespace Velmora.Content.Scenes;

/// <summary>Scenes for those who make the game, reached only with <c>--scene</c>.</summary>
public static class ToolScenes
{
    public const string BenchmarkScene = "Benchmark";
    public const string StaticDirtScene = "StaticDirtGenerator";
    public const string GrassBakerScene = "StadiumGrassBaker";

    private const int ScatteredMarks = 400;

    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(BenchmarkScene, BuildBenchmark)
            .AddScene(StaticDirtScene, BuildStaticDirt)
            .AddScene(GrassBakerScene, BuildGrassBaker);

    private static void BuildBenchmark()
    {
        var (root, page) = Workbench(BenchmarkScene);
        Stadium.Build(root);
        var sun = Daylight.Add(root).MainLight;
        // A tool scene has no match rig, so it brings its own main camera.
        AddCamera(root, new Vector3(76, 5, 18), new Vector3(8, 58, 0), new Camera { FieldOfView = 40 });

        var card = page.Card("Controls", Place.TopLeft(440, 290, 20, 20));
        var list = card.Column("Choices", Place.Fill(20));
        list.Text(BenchmarkScene, TextStyle.Heading.Left(), Place.Sized(height: 40));
        // Both lists start with no choices, so the options have to be filled in after this point.
        var benchmark = root.Add(
            new Benchmark
            {
                benchmarkDropdown = list.DropDown("Lights", Place.Sized(height: 52), []),
                qualityDropdown = list.DropDown("Quality", Place.Sized(height: 52), []),
                directionalLight = sun,
                pointLights =
                [
                    Lamp(90, 24, 0xFFB347),
                    Lamp(90, 44, 0x6FB7FF),
                    Lamp(101, 26, 0xFF6F91),
                    Lamp(101, 42, 0xFFFFFF),
                ],
            }
        );
        // The button only raises a flag on the component, so the benchmark itself decides when the
        // picture is taken.
        list.Button("Save screenshot", Place.Sized(height: 52), () => benchmark.saveScreen = true);

        // The arguments are x and z, with the height fixed at 4: Lamp(90, 24, ...) stands at (90,
        // 4, 24).
        Light Lamp(float x, float z, uint color) =>
            root.Child("Point light", new Vector3(x, 4, z))
                .Add(
                    new Light
                    {
                        Kind = LightKind.Point,
                        Color = Color.Hex(color),
                        Range = 12,
                    }
                );
    }

    private static void BuildStaticDirt()
    {
        var (root, page) = Workbench(StaticDirtScene);
        // Doubling the half extents gives the full field, with the height left at 0.
        var field = 2 * new Vector3(Pitch.HalfLength, 0, Pitch.HalfWidth);
        // Starts at the corner and covers exactly the field, without the margin used in a match,
        // on white instead of a transparent ground.
        var camera = GrassMarks.AddCamera(root, Vector2.Zero, new Vector2(field.X, field.Z), Color.White);
        root.Add(
            new StaticDirtGenerator
            {
                poolSize = ScatteredMarks,
                holder = root.Transform,
                m_templates = GrassMarks.Templates,
                camera = camera,
                renderTexture = camera.Target!,
                fieldSize = field,
            }
        );
        // Shows the very texture the camera draws into. The 80 left free at the bottom clears the
        // note, which needs 48 + 16 = 64.
        page.Backdrop("Page").Artwork("Marks", Sprite.Of(camera.Target!), Place.Fill(24, 24, 24, 80));
        SayWhereItSaves(page, "Arts/Textures/StaticDirtTextures");
    }

    /// <summary>
    /// The camera looks straight down on the middle of the pitch. Being orthographic, it shows 2 ×
    /// 36 = 72 units from top to bottom whatever its height, so the height matters only for what
    /// lies above it.
    /// </summary>
    private static void BuildGrassBaker()
    {
        var (root, page) = Workbench(GrassBakerScene);
        Stadium.Build(root);
        Daylight.Add(root);
        // Below the roofs, so that they do not hide the ends.
        AddCamera(
            root,
            new Vector3(Pitch.HalfLength, 9, Pitch.HalfWidth),
            new Vector3(90, 0, 0),
            new Camera { Orthographic = true, HalfHeight = 36 }
        );
        // The path is taken from the component just added, so the note follows it if the
        // component's folder changes.
        SayWhereItSaves(page, root.Add<StadiumGrassBaker>().savePath);
    }

    private static (SceneObject Root, CanvasRoot Page) Workbench(string name)
    {
        Screen.Orientation = Orientation.Landscape;
        return (new SceneObject(name), new SceneObject("Canvas").LandscapeCanvas());
    }

    /// <summary>
    /// Makes the given camera the main one before adding it, then turns it through the transform of
    /// the object it now belongs to.
    /// </summary>
    private static void AddCamera(SceneObject root, Vector3 position, Vector3 angles, Camera camera)
    {
        camera.IsMain = true;
        root.Child("Camera", position).Add(camera).Transform.EulerAngles = angles;
    }

    private static void SayWhereItSaves(CanvasRoot page, string folder) =>
        page.Card("Note", Place.Bottom(760, 48, 16))
            .Text($"The picture goes to {folder} in the data folder.", TextStyle.Strong, Place.Fill(12, 0, 12, 0));
}
