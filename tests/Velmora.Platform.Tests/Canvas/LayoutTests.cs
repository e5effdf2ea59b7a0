/*
 * Lays boxes out on a canvas designed for 540 by 960 and compares their rectangles in screen
 * pixels, measured from the bottom left. The first tests resize the window to check scaling. The
 * others nest rows, columns and grids and check how room is shared and how sizes grow from the
 * children.
 */
namespace Velmora.Platform.Tests.Canvas;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CanvasRoot canvas = CanvasRoot.On(new SceneObject("Canvas"), new Vector2(540, 960));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960: 1920 by 480 gives 3.56 and 0.5, so
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1080, 1920, 2)]
    [InlineData(1920, 480, 0.5)]
    [InlineData(270, 2000, 0.5)]
    public void BoxesKeepToTheirEdgesUnstretchedInAWindowOfAnyShape(int width, int height, float scale)
    {
        var corner = canvas.Child("Corner", Place.TopRight(100, 40, right: 10, top: 20));
        var strip = canvas.Child("Strip", Place.BottomStrip(50, margin: 8, sides: 30));

        Screen.Resize(width, height);

        // The box's far corner is its margin plus its size from the top right: 10 + 100 across, 20
        // + 40 down.
        Assert.Equal(
            new Rect(Screen.Size - new Vector2(110, 60) * scale, Screen.Size - new Vector2(10, 20) * scale),
            corner.ScreenRect
        );
        // Only the strip's width follows the window; its height stays 50 units above a margin of
        // 8.
        Assert.Equal(
            new Rect(new Vector2(30, 8) * scale, new Vector2(width - 30 * scale, 58 * scale)),
            strip.ScreenRect
        );
    }

    [Fact]
    public void ABoxMovedThroughItsTransformKeepsItsNewPlaceWhenTheWindowChanges()
    {
        var coin = canvas.Child("Coin", Place.BottomLeft(20, 20));

        coin.Transform.Position = new Vector3(100, 200, 0);
        Screen.Resize(2000, 1920);
        game.Step();

        Assert.Equal(new Vector2(100, 200), coin.Position);
        // The transform counts pixels and the box canvas units; the new scale is 2, from the
        // height.
        Assert.Equal(new Vector3(200, 400, 0), coin.Transform.Position);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpWhenAChildIsHidden()
    {
        var row = canvas.Child("Row", Place.BottomLeft(400, 50)).Object.Add(new LineFlow { Gap = 10 });
        var (icon, first, second) = (
            row.Child("Icon", Place.Sized(80, 30)),
            row.Child("A", Place.Sized()),
            row.Child("B", Place.Sized())
        );

        // The icon keeps its height of 30, centred in the row's 50. Its 80 and two gaps of 10
        // leave 300, so A and B get 150 each and B starts at 250.
        Assert.Equal(new Rect(new(0, 10), new(80, 40)), icon.ScreenRect);
        Assert.Equal(new Rect(new(250, 0), new(400, 50)), second.ScreenRect);

        icon.Hide();
        // A hidden child gives up its gap too: (400 - 10) / 2 = 195.
        Assert.Equal(new Rect(new(0, 0), new(195, 50)), first.ScreenRect);
    }

    [Fact]
    public void AGridInAColumnGrowsWithItsChildrenAndPushesTheRestDown()
    {
        var column = canvas
            .Child("Column", Place.TopStrip(0))
            .Object.Add(new LineFlow { IsColumn = true, FitsChildren = true });
        var grid = column
            .Child("Grid", Place.Sized())
            .Object.Add(
                new GridFlow
                {
                    Columns = 3,
                    RowHeight = 100,
                    FitsChildren = true,
                }
            );
        var footer = column.Child("Footer", Place.Sized(0, 60));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Child("Cell", Place.Sized())).ToList();

        // Four cells in three columns make two rows of 100. The fourth starts the second row, 200
        // below the top at 960, and is 540 / 3 wide.
        Assert.Equal(new Rect(new(0, 760), new(180, 860)), cells[3].ScreenRect);
        Assert.Equal(760, footer.ScreenRect.Max.Y);
        Assert.Equal(260, column.Box.Size.Y);
    }
}
