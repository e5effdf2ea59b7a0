using SkiaSharp;
using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Lab.Gallery;

/// <summary>Where the gallery's pictures are taken: a window, and the folder they go to.</summary>
public sealed class Studio(GameWindow window, string folder)
{
    private const string SetName = "Studio";
    private const int Seed = 1;

    public GameWindow Window => window;

    public string PathOf(string fileName) => Path.Combine(folder, fileName);

    public ContactSheet Sheet(string name, int columns, int cellWidth, int cellHeight) =>
        new(PathOf(name + ".png"), columns, cellWidth, cellHeight);

    /// <summary>Starts the game in a scene made for the occasion.</summary>
    public LabRun Stage(Action build) =>
        new(Seed, SetName, catalog: VelmoraGame.CreateCatalog().AddScene(SetName, build));

    /// <summary>A picture of the running game as it stands.</summary>
    public SKImage Shoot(int width, int height)
    {
        if (Screen.Size != new Vector2(width, height) || Screen.Size != window.Size)
            window.Resize(width, height);
        return window.Capture();
    }
}
