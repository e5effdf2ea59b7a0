/*
 * Checks when textures, meshes and lettering are made ready and when they are let go. The textures
 * here paint themselves through a callback that raises a counter and stores it in the first pixel,
 * so a test can tell both how often painting ran and which painting it is looking at. Work is
 * queued by PrepareStage, PrepareInTurn, a game step or a match start, and ArtWorkshop.Finish then
 * completes it before anything is asserted.
 */
using Velmora.Content;
using Velmora.Lab.Match;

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

        // After one call the first painting is still held and the pixel reads 1. After ten it has
        // been dropped, so reading Pixels paints afresh and gives 2.
        for (var scene = 0; scene < scenesWithoutIt; scene++)
            ArtWorkshop.ForgetStaleTextures();
        Assert.Equal(paintings, trophy.Pixels[0]);
    }

    [Fact]
    public void AShapeIsBuiltAheadAsItComesIntoViewAndAHiddenOneIsNot()
    {
        using var game = new TestGame();
        using var display = new RecordingDisplay();
        // The builder callback runs only when the mesh is built, so IsBuilt starts out false.
        Mesh Shape(string name) => new(name, mesh => mesh.Box(Vector3.Zero, Vector3.One));
        var (body, far, hiddenBody) = (Shape("Body"), Shape("Far"), Shape("Hidden"));

        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.Show(hiddenBody, new Material());
        // The distant mesh has to be built along with the near one, though only one of them suits
        // a given distance.
        new SceneObject("Shown").Add(new MeshVisual { Mesh = body, DistantMesh = far });
        game.Step();
        ArtWorkshop.Finish();

        // Unlike the hidden picture in the test above, a hidden shape is left unbuilt.
        Assert.Equal([true, true, false], new[] { body, far, hiddenBody }.Select(shape => shape.IsBuilt));
    }

    [Fact]
    public void AMatchsLoadBeginsTheArtOnShowBeforeItsFirstPicture()
    {
        using var game = new TestGame(VelmoraGame.CreateCatalog(), MatchStarter.Scene);
        using var display = new RecordingDisplay();
        var painted = 0;
        var banner = new Texture("Banner", 1, 1, () => [(byte)++painted, 0, 0, 0]);
        var board = new SceneObject("Board");
        // Without this the board would go with the old scene when the match loads.
        board.KeepAcrossScenes();
        board.Add(new Picture { Sprite = Sprite.Of(banner) });

        // PrepareStage is not called here, so the painting that Finish completes must have been
        // queued by the start of the match itself.
        MatchStarter.Start(game.Host, new Fixture(Seed: 1, Home: 0, Away: 1));
        ArtWorkshop.Finish();

        Assert.Equal(1, painted);
    }

    [Fact]
    public void AFinishedRunsArtIsLetGo()
    {
        // Counter and texture are declared outside the using block because they are read after the
        // game has been disposed. Finish painted once; the 2 read below shows that disposal
        // dropped those pixels and that reading them painted again.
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

    // A flip-book's frames are all taken in with the load's picture, not each as it first shows, and only once.
    [Fact]
    public void PicturesThatTakeTurnsAreHandedToTheDisplayOnceAndAllPainted()
    {
        using var game = new TestGame();
        using var display = new RecordingDisplay();
        var painted = 0;
        Texture[] frames = [.. Enumerable.Range(0, 3).Select(frame => new Texture($"Crowd {frame}", 1, 1, Paint))];

        // Four entries go in but the first frame is there twice, so three paintings are expected.
        ArtWorkshop.PrepareInTurn([.. frames, frames[0]]);
        ArtWorkshop.Finish();

        Assert.Equal(3, painted);
        // Taking the wanted textures empties the list, so a second call must return nothing.
        Assert.Equal(frames, ArtWorkshop.TakeWantedNow());
        Assert.Empty(ArtWorkshop.TakeWantedNow());

        byte[] Paint() => [(byte)++painted, 0, 0, 0];
    }

    // A name is given as a player is set up, and shows only when he nears the ball: its picture is ready by then.
    [Fact]
    public void ATextGivenWhileHiddenIsLetteredBeforeItShows()
    {
        using var game = new TestGame();
        using var display = new RecordingDisplay();
        var label = new SceneObject("Label");
        var name = label.Add(new TextVisual());
        label.SetActive(false);

        name.Text = "Ulquez";

        // No step or Finish comes between setting the text and this check, so the sprite may not
        // depend on a later frame.
        Assert.NotNull(name.Sprite);
    }
}
