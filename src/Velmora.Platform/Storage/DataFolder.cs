namespace Velmora.Platform.Storage;

/// <summary>The folder that keeps the user's progress, and the careful ways of writing to it.</summary>
public static partial class DataFolder
{
    public static string PathOf(string fileName) => Path.Combine(GameHost.Current.Options.DataDirectory, fileName);

    /// <summary>Whether a failure is the disk's doing: a full, missing or forbidden place.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file whole: whenever the game dies, the old contents or the new are there. A failure is a warning,
    /// and leaves the old file.
    /// </summary>
    public static bool TryReplace(string fileName, ReadOnlySpan<byte> contents)
    {
        var path = PathOf(fileName);
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            PutInPlace(draft, path);
            return true;
        }
        // The runtime reports a limit on the size of files as an argument out of range.
        catch (Exception failure) when (IsDiskFailure(failure) || failure is ArgumentOutOfRangeException)
        {
            Log.Warning($"Could not save {fileName}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Gives a file that can't be read a name that nothing will overwrite.</summary>
    public static bool TrySetAside(string fileName)
    {
        var path = PathOf(fileName);
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(free => !Path.Exists(free));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{fileName} could not be read and is kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"{fileName} could be neither read nor set aside: {failure.Message}");
            return false;
        }
    }
}
