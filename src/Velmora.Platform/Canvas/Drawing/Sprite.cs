namespace Velmora.Platform.Canvas;

/// <summary>What a picture shows: a texture, an icon or a plain shape, each of which may be shaded and rounded.</summary>
public sealed record Sprite
{
    /// <summary>A radius that makes any box a circle or a pill.</summary>
    public const float FullyRound = 10_000;

    public Texture? Texture { get; init; }

    /// <summary>The pixels along the texture's edges that keep their size, as canvas units, while the middle stretches.</summary>
    public float Slice { get; init; }

    /// <summary>An icon, drawn as large as the box allows.</summary>
    public Glyph? Icon { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the bottom, or on the right of a <see cref="Sideways"/> gradient.</summary>
    public Color? EndColor { get; init; }

    public bool Sideways { get; init; }
    public float Radius { get; init; }

    /// <summary>How far the top leans to the right for each unit of height.</summary>
    public float Slant { get; init; }

    public float Border { get; init; }
    public Color BorderColor { get; init; } = Color.White;

    /// <summary>How far a soft shadow, or with a bright colour a glow, spreads around the shape.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.45f);

    public static Sprite Of(Texture texture) => new() { Texture = texture };

    public static Sprite Rounded(Color color, float radius = FullyRound) => new() { Color = color, Radius = radius };
}
