/*
 * Runs the tool scenes that make pictures and the benchmark scene, and checks what they save and
 * switch. Saving goes to a recording display, so the tests compare noted paths and no picture is
 * written.
 */
using Velmora.Content;
using Velmora.Content.Scenes;
using Velmora.MatchEngine.Graphics;

namespace Velmora.Game.Tests.Presentation;

public sealed class ToolSceneTests : IDisposable
{
    /// <summary>
    /// Takes over as the display when constructed, before a test starts its game.
    /// </summary>
    private readonly RecordingDisplay display = new();

    public void Dispose() => display.Dispose();

    /// <summary>
    /// The bare dots between folder names match either path separator, so the patterns hold on
    /// different systems.
    /// </summary>
    [Theory]
    [InlineData(ToolScenes.StaticDirtScene, @"^Arts.Textures.StaticDirtTextures.staticDirtTexture_\d+\.png$")]
    [InlineData(ToolScenes.GrassBakerScene, @"^Arts.screen\.png x2$")]
    public void AToolSavesOnePictureInTheDataFolder(string scene, string file)
    {
        using var game = new TestGame(VelmoraGame.CreateCatalog(), scene);
        game.Play(1);
        Assert.Matches(file, Path.GetRelativePath(game.DataDirectory, Assert.Single(display.Saved)));
    }

    [Fact]
    public void APathThatLeavesTheDataFolderIsRefused()
    {
        using var game = new TestGame();
        // "../" climbs out of the data folder, so the picture is dropped with a single warning.
        new SceneObject("Baker").Add(new StadiumGrassBaker { savePath = "../" });
        game.Play(1);
        Assert.Empty(display.Saved);
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void TheBenchmarksListsSwitchLightsAndQuality()
    {
        using var game = new TestGame(VelmoraGame.CreateCatalog(), ToolScenes.BenchmarkScene);
        game.Step();
        var benchmark = Stage.Find<Benchmark>()!;
        Assert.Equal((false, true, 0), State());

        // The second entry turns the point lights on and the directional light's shadows off.
        benchmark.benchmarkDropdown.Choose(1);
        benchmark.qualityDropdown.Choose(3);
        benchmark.Set(4);
        // A flag that the benchmark acts on in a later frame, hence the steps before the check.
        benchmark.saveScreen = true;
        game.Step(3);

        Assert.Equal((true, false, 3), State());
        Assert.EndsWith("SCreen.png x2", Assert.Single(display.Saved));

        (bool, bool, int) State() =>
            (benchmark.pointLights[0].Enabled, benchmark.directionalLight.CastsShadows, Quality.Level);
    }
}
