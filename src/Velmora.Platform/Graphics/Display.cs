namespace Velmora.Platform.Graphics;

/// <summary>What only a window can do for the game.</summary>
public interface IDisplayDevice
{
    /// <summary>Draws what a camera sees into its target texture, now.</summary>
    void Render(Camera camera);

    /// <summary>A picture of one line of white text, <see cref="TextVisual.LineHeight"/> times as high as its type.</summary>
    Texture Letter(string text, bool outlined);

    /// <summary>Writes a texture's picture, without its alpha, as a PNG file.</summary>
    void SavePicture(Texture texture, string path);

    /// <summary>Writes the cameras' picture as a PNG file, some times as large as the window.</summary>
    void SaveScreenshot(string path, int sizeFactor);
}

/// <summary>The game's way to its window, if it has one.</summary>
public static class Display
{
    public static IDisplayDevice? Device { get; set; }
}
