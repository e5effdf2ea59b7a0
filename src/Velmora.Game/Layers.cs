namespace Velmora;

/// <summary>The layers that the game sorts its objects into, for cameras, rays and contacts.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Solid, but a pointer's ray passes through.</summary>
    public const int IgnoreRays = 2;

    public const int Interface = 5;
    public const int Player = 8;
    public const int Ball = 9;
}
