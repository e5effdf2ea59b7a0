namespace Velmora.Shooting;

/// <summary>The tags by which the ball and the things that it meets know each other.</summary>
public static class ShotTags
{
    public const string Ball = "Ball";
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string Net = "Net";
    public const string Wall = "Wall";
    public const string Banner = "BamboBanner";
    public const string Ground = "ground";
}
