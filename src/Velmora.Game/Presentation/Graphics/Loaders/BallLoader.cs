using Velmora.Utilities;

namespace Velmora.MatchEngine.Graphics.GraphicsModes;

/// <summary>Gives the match's ball one of the models to wear.</summary>
public sealed class BallLoader
{
    public SceneObject? activeBall;
    public int activeBallType;
    public SerializableAssetCollection<int, Template> balls = new();

    public Task LoadRandomBall() => LoadBall(Chance.Range(0, balls.Entries.Length), Ball.Required.ballAssetPoint);

    /// <summary>An unknown type leaves the ball without a model.</summary>
    public async Task LoadBall(int ballType, Transform holder)
    {
        activeBallType = ballType;
        activeBall = await balls.Instantiate(ballType, holder);
    }

    public void UnloadBall()
    {
        if (activeBall.OrNull() is { } ball)
            balls.ReleaseInstantiated(activeBallType, ball);
        activeBall = null;
    }
}
