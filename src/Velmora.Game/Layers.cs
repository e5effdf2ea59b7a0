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

    /// <summary>The unseen surfaces that a swipe aims at.</summary>
    public const int Aim = 10;

    /// <summary>Marks on the grass, seen only by the camera that gathers them.</summary>
    public const int Marks = 20;

    /// <summary>Names and numbers being printed for shirts.</summary>
    public const int Lettering = 21;

    /// <summary>Things being photographed for the shop's buttons.</summary>
    public const int Studio = 22;

    /// <summary>What a camera on the play should see.</summary>
    public static LayerMask World => LayerMask.All.Except(Interface, Marks, Lettering, Studio);
}
