namespace Velmora.Platform.Canvas;

/// <summary>The way in which a picture that is partly filled grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Draws a sprite, multiplied by its colour; without a sprite, a plain rectangle.</summary>
public sealed class Picture : CanvasVisual
{
    public static readonly ShaderInput<Texture> MaskTexture = ShaderInputs.MaskTexture;
    public static readonly ShaderInput<Color> FirstColor = ShaderInputs.FirstColor;
    public static readonly ShaderInput<Color> SecondColor = ShaderInputs.SecondColor;

    public Sprite? Sprite { get; set; }

    /// <summary>A mask and its two colours, shown in place of the sprite's texture; without a mask, two halves.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits a texture inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Blends the picture towards white, or below 0 towards black.</summary>
    public float Highlight { get; set; }
}
