namespace Velmora.Content.Scenes;

/// <summary>A rim round the match ball that sets it off from lines and crowd, and shows where it is behind a player.</summary>
internal sealed class BallOutline : SpriteVisual
{
    /// <summary>The picture's width, in widths of the ball.</summary>
    private const float Spread = 1.5f;

    private static readonly Texture Rim = Texture.Shaded(
        "Ball outline",
        64,
        64,
        uv => ShadeAt(Vector2.Distance(uv, new(0.5f)) * 2 * Spread)
    );

    public BallOutline() =>
        (Sprite, Height, FacesCamera, Material.AlwaysOnTop) = (Rim, BallModel.Diameter * Spread, true, true);

    /// <summary>A white veil over the ball itself, which only shows where something hides it, then a dark edge.</summary>
    private static Color ShadeAt(float radii) =>
        Color.Lerp(
            Color.White.WithAlpha(Scalar.Lerp(0.15f, 0.6f, Scalar.SmoothStep(0.4f, 0.85f, radii))),
            Theme.Night.WithAlpha(0.9f * Scalar.SmoothStep(1.48f, 1.2f, radii)),
            Scalar.SmoothStep(0.95f, 1.1f, radii)
        );
}
