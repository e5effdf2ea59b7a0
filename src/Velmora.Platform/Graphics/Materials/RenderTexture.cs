namespace Velmora.Platform.Graphics;

/// <summary>A texture that a camera draws into. Its picture exists only where there is a window.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base("Render texture", width, height, () => new byte[width * height * 4]) => Mipmaps = false;

    /// <summary>Whether edges are smoothed as the quality level asks; soft pictures have no need of it.</summary>
    public bool Antialiased { get; init; } = true;
}
