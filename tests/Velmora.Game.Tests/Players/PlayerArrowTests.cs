using Velmora.Content.Screens;
using Velmora.MatchEngine.Input;

namespace Velmora.Game.Tests.Players;

public sealed class PlayerArrowTests
{
    [Theory]
    [InlineData(300, 200, 10, 300, 200, 270)] // In the picture: over him, pointing down.
    [InlineData(2000, 270, 10, 911, 270, 0)] // Off to the right.
    [InlineData(480, -90, 10, 480, 49, 270)] // Below.
    [InlineData(480, 400, -10, 480, 49, 270)] // Behind the camera, and so mirrored into the picture.
    [InlineData(480, 270, -10, 480, 270, 0)] // On the ball's very point: no way to search along.
    public void TheArrowIsOverThePlayerOrAtTheEdgeTowardsHim(
        float x,
        float y,
        float depth,
        float arrowX,
        float arrowY,
        float angle
    )
    {
        using var game = new TestGame();
        Screen.Resize(960, 540);

        var (place, rotation) = TeamInputListener.GetArrowIndicatorPositionAndAngle(
            new(x, y, depth),
            new(480, 270, 20)
        );

        Assert.Equal(new Vector2(arrowX, arrowY), place);
        Assert.Equal(angle, rotation.EulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(60, 60, 480, 270)] // Under the button: the arrow stops at its edge, on the way from the ball.
    [InlineData(-500, 270, -300, 270)] // The ball, too, is out of the picture: the arrow stays at the margin.
    [InlineData(70, 90, 60, 60)] // He has the ball under the button: the way is sought from the middle.
    public void TheArrowKeepsClearOfTheButtonsAndInThePicture(float x, float y, float ballX, float ballY)
    {
        using var game = new TestGame();
        Screen.Resize(960, 540);
        var button = new SceneObject("Controls")
            .LandscapeCanvas()
            .Surface("Button", Theme.Card, Place.BottomLeft(200, 200));
        button.Object.Add(new ArrowKeepOut { area = button.Box });
        game.Step();

        var (place, rotation) = TeamInputListener.GetArrowIndicatorPositionAndAngle(
            new(x, y, 10),
            new(ballX, ballY, 20)
        );

        var area = button.Box.ScreenRect;
        Assert.InRange(place.X, 50, 910);
        Assert.InRange(place.Y, 50, 490);
        Assert.True(!area.Contains(place) || Math.Min(area.Max.X - place.X, area.Max.Y - place.Y) < 1.5f);
        var from = area.Contains(new Vector2(ballX, ballY)) ? Screen.Size / 2 : new Vector2(ballX, ballY);
        var way = new Vector2(x, y) - from;
        Assert.Equal((MathF.Atan2(way.Y, way.X) * Scalar.ToDegrees + 360) % 360, rotation.EulerAngles.Z, 0.5f);
    }
}
