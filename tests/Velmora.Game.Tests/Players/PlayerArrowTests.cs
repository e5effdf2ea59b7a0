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
}
