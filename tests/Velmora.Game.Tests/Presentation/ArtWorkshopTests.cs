namespace Velmora.Game.Tests.Presentation;

public class ArtWorkshopTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 2)]
    public void AHiddenScreensArtIsPaintedAheadAndKeptOnlyWhileScenesWantIt(int scenesWithoutIt, int paintings)
    {
        using var game = new TestGame();
        using var display = new RecordingDisplay();
        var painted = 0;
        var trophy = new Texture("Trophy", 1, 1, () => [(byte)++painted, 0, 0, 0]);
        var result = new SceneObject("Result");
        result.Add(new Picture { Sprite = Sprite.Of(trophy) });
        result.SetActive(false);

        ArtWorkshop.PrepareStage();
        ArtWorkshop.Finish();
        Assert.Equal(1, painted);

        for (var scene = 0; scene < scenesWithoutIt; scene++)
            ArtWorkshop.ForgetStaleTextures();
        Assert.Equal(paintings, trophy.Pixels[0]);
    }

    [Fact]
    public void ArtIsBegunAsItComesIntoViewOrChangesItsLookAndOnlyOnce()
    {
        using var game = new TestGame();
        using var display = new RecordingDisplay();
        var painted = new Dictionary<string, int>();
        Texture Counted(string name) =>
            new(name, 1, 1, () => [(byte)(painted[name] = painted.GetValueOrDefault(name) + 1), 0, 0, 0]);
        var (kit, spare, unseen) = (Counted("Kit"), Counted("Spare"), Counted("Unseen"));
        var shape = new Mesh("Body", mesh => mesh.Box(Vector3.Zero, Vector3.One));

        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.Show(shape, new Material { MainTexture = unseen });
        new SceneObject("Shown").Show(shape, new Material { MainTexture = kit });
        var changed = new SceneObject("Changed").Show(shape, new Material { MainTexture = kit });
        changed.Material = new Material { MainTexture = spare };
        game.Step();
        ArtWorkshop.Finish();

        Assert.Equal(new Dictionary<string, int> { ["Kit"] = 1, ["Spare"] = 1 }, painted);
        Assert.True(shape.IsBuilt);
    }

    [Fact]
    public void AHiddenLineAndAHiddenCrestsMaskArePaintedAsTheyAreGiven()
    {
        using var game = new TestGame();
        using var display = new LetteringDisplay();
        var painted = 0;
        var mask = new Texture("Mask", 1, 1, () => [(byte)++painted, 0, 0, 0]);
        var hidden = new SceneObject("Pop-up");
        hidden.SetActive(false);
        var line = hidden.Add(new TextVisual { Text = "Orsini" });
        hidden.Add(new Picture { Material = new Material().With(Picture.MaskTexture, mask) });
        ArtWorkshop.Finish();

        Assert.Equal(1, painted);
        Assert.Equal(["Orsini"], display.Painted);
        Assert.Same(display.Lines[^1], line.Sprite);
    }

    [Fact]
    public void AFinishedRunsArtIsLetGo()
    {
        var painted = 0;
        var trophy = new Texture("Trophy", 1, 1, () => [(byte)++painted, 0, 0, 0]);
        using (var game = new TestGame())
        using (var display = new RecordingDisplay())
        {
            new SceneObject("Result").Add(new Picture { Sprite = Sprite.Of(trophy) });
            ArtWorkshop.PrepareStage();
            ArtWorkshop.Finish();
        }

        Assert.Equal(2, trophy.Pixels[0]);
    }

    /// <summary>Letters as a window does: a picture that is painted when it is first wanted.</summary>
    private sealed class LetteringDisplay : IDisplayDevice, IDisposable
    {
        public LetteringDisplay() => Display.Device = this;

        public List<Texture> Lines { get; } = [];
        public List<string> Painted { get; } = [];

        public void Render(Camera camera) { }

        public Texture Letter(string text, bool outlined)
        {
            Lines.Add(
                new Texture(
                    text,
                    1,
                    1,
                    () =>
                    {
                        lock (Painted)
                            Painted.Add(text);
                        return new byte[4];
                    }
                )
            );
            return Lines[^1];
        }

        public void SavePicture(Texture texture, string path) { }

        public void SaveScreenshot(string path, int sizeFactor) { }

        public void Dispose() => Display.Device = null;
    }
}
