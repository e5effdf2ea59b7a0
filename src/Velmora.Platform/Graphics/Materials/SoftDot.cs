namespace Velmora.Platform.Graphics;

/// <summary>A white dot that fades to nothing at its rim: the stuff of sparks, smoke and painted shadows.</summary>
public static class SoftDot
{
    public static Texture Texture { get; } =
        Texture.Shaded(
            "Soft dot",
            64,
            64,
            uv => Color.White.WithAlpha(Scalar.SmoothStep(0.49f, 0, Vector2.Distance(uv, new Vector2(0.5f))))
        );
}
