/*
 * Builds the match graphics without a match and checks lighting, pitch marks and printed pictures.
 * Values are read back where the shaders and the atmosphere get them, and a recording display
 * notes each camera picture asked for. Game, display and graphics are set up in that order before
 * each test, so what is drawn lands in the recording.
 */
using Velmora.Content.Scenes;
using Velmora.Data;
using Velmora.Graphics.RenderTextureCreators;
using Velmora.Graphics.TimeOfDay;
using Velmora.MatchEngine.Graphics.EventRenderer;

namespace Velmora.Game.Tests.Presentation;

public sealed class MatchGraphicsTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly RecordingDisplay display = new();
    private readonly SceneObject graphics = new Template("Graphics", MatchGraphics.Build).Instantiate();

    public void Dispose()
    {
        display.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(DayTimes.Morning)]
    [InlineData(DayTimes.Afternoon)]
    [InlineData(DayTimes.Night)]
    public void ATimeOfDayIsLitByTheRowOfTheLevelItWasAppliedAt(DayTimes time)
    {
        var lighting = TimeOfDaySystem.Required;
        Quality.Level = 1;
        game.Finish(lighting.LoadTemplate(time));
        var rows = lighting.currentTemplate!.entries;
        Assert.Equal(Quality.Levels.Count, rows.Length);
        // Floodlights shine at night and are dark at the other times.
        Assert.All(lighting.SpotLight, floodlight => Assert.Equal(time == DayTimes.Night, floodlight.Intensity > 0));

        // A new level alone changes nothing: the values stay those of row 1 until RefreshTemplate
        // takes row 3.
        Quality.Level = 3;
        game.Step();
        Assert.Equal(rows[1].PlayerFakeShadowPower, ShaderValues.Global.GetFloat(ShaderInputs.ConstantPower));
        lighting.RefreshTemplate();
        Assert.Equal(rows[3].PlayerFakeShadowPower, ShaderValues.Global.GetFloat(ShaderInputs.ConstantPower));
        Assert.Equal((rows[3].AmbientColor, rows[3].FogEnd), (Atmosphere.Ambient, Atmosphere.FogEnd));
    }

    [Fact]
    public void EachKindOfMarkReusesItsOldestAndEveryMarkIsDrawn()
    {
        var dirt = DirtRenderer.Required;
        dirt.poolSize = 3;
        dirt.SetPosition(1, Vector3.Right * 9, Quaternion.Euler(0, 90, 0));
        // Four kicks into a pool of three: the fourth takes over the first mark, so the positions
        // read 4, 2, 3. The slide mark has a pool of its own and stays at 9.
        for (var kick = 1; kick <= 4; kick++)
            dirt.SetPosition(0, Vector3.Right * kick, default);
        // There is no third kind of mark, so this draws nothing and accounts for the one warning.
        dirt.SetPosition(2, Vector3.Zero, default);

        var marks = dirt.holder.Children.ToLookup(mark => mark.Object.Name);
        Assert.Equal([4, 2, 3], marks["Kick mark"].Select(mark => mark.Position.X));
        // A default quaternion is all zeros and no rotation, so it has to be turned into the
        // identity.
        Assert.All(marks["Kick mark"], mark => Assert.Equal(Quaternion.Identity, mark.Rotation));
        Assert.Equal(9, marks["Slide mark"].First().Position.X);
        // One slide and four kicks make five pictures; a reused mark is drawn again.
        Assert.Equal(Enumerable.Repeat(ShaderValues.Global.GetTexture(ShaderInputs.DirtTexture), 5), display.Rendered);
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void PicturesLastAsLongAsTheirMatch()
    {
        var printer = TextCreator.Required;
        Texture[] pictures =
        [
            printer.Render("9", Color.White, 3),
            printer.Render("Orsini", Color.Black, 0.75f),
            DirtRenderer.Required.camera.Target!,
        ];
        // Prints are painted, not photographed: a match's first picture waits for no camera of theirs.
        Assert.Empty(display.Rendered);
        Assert.DoesNotContain(pictures, picture => picture.IsReleased);

        // The pictures belong to the graphics object and have to be released with it, by the next
        // frame.
        graphics.Destroy();
        game.Step();
        Assert.All(pictures, picture => Assert.True(picture.IsReleased));
    }
}
