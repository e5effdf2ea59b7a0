using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>The graphics card's copies of the game's textures, shared by the scene and the screens.</summary>
internal static class GpuTextures
{
    public static readonly Texture Clear = new("Clear", 1, 1, () => new byte[4]);

    private static readonly GpuCache<Texture, GpuTexture> Cache = new(source => new GpuTexture(source));

    /// <summary>Good for this picture only: ask again for the next.</summary>
    public static Texture2D Get(Texture texture) => CopyOf(texture).Handle;

    public static GpuTexture CopyOf(Texture texture) => Cache[texture.IsReleased ? Clear : texture];

    public static void Sweep(Func<Texture, bool> unwanted) => Cache.Sweep(unwanted);
}
