/*
 * Both public methods only choose what to draw and leave the rest to Write. It turns the file name
 * into a full path, checks that path against the data folder and lets the display device do the
 * saving. A refused path or a disk failure ends in a warning, so callers are not told whether a
 * picture was made.
 */
using Velmora.Platform.Storage;

namespace Velmora.MatchEngine.Graphics;

/// <summary>Saves the tools' pictures, under the data folder and nowhere else.</summary>
public static class PictureFiles
{
    public static void Save(string fileName, Texture texture) =>
        Write(fileName, (display, path) => display.SavePicture(texture, path));

    public static void SaveScreenshot(string fileName, int sizeFactor) =>
        Write(fileName, (display, path) => display.SaveScreenshot(path, sizeFactor));

    private static void Write(string fileName, Action<IDisplayDevice, string> write)
    {
        var path = Path.GetFullPath(DataFolder.PathOf(fileName));
        // The closing separator makes the prefix test stop at a folder boundary: with a folder
        // "/data", "/data/a.png" passes but "/database/a.png" does not. Trimming first avoids a
        // doubled separator.
        var folder =
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder.PathOf(""))) + Path.DirectorySeparatorChar;
        try
        {
            if (!path.StartsWith(folder, StringComparison.Ordinal))
                Log.Warning($"{fileName} lies outside the data folder and was not saved.");
            else if (Display.Device is { } display)
                write(display, path);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not save {fileName}: {failure.Message}");
        }
    }
}
