namespace Velmora.Platform.Storage;

public static partial class DataFolder
{
    /// <summary>Added to the name of a finished file that waits for the others of its group.</summary>
    private const string WaitingSuffix = ".next";

    /// <summary>While this file exists the waiting files count as saved, whether or not they have been moved yet.</summary>
    private const string CommitFile = "commit";

    private static bool isGathering;

    /// <summary>Makes one save of all the files that an action replaces: whenever the game dies, all are old or all are new.</summary>
    public static void SaveTogether(Action saves)
    {
        isGathering = true;
        try
        {
            saves();
        }
        finally
        {
            isGathering = false;
            TryReplace(CommitFile, []);
            SettleWaitingFiles(commit: true);
        }
    }

    /// <summary>Finishes, or undoes, a save of several files that the last run died in the middle of.</summary>
    internal static void Recover() => SettleWaitingFiles(commit: File.Exists(PathOf(CommitFile)));

    private static void PutInPlace(string draft, string path)
    {
        // One left behind by a failed move is older than this, and must never come to replace it.
        File.Delete(path + WaitingSuffix);
        File.Move(draft, isGathering ? path + WaitingSuffix : path, overwrite: true);
    }

    private static void SettleWaitingFiles(bool commit)
    {
        try
        {
            if (!Directory.Exists(PathOf("")))
                return;
            foreach (var waiting in Directory.GetFiles(PathOf(""), "*" + WaitingSuffix))
                if (commit)
                    File.Move(waiting, waiting[..^WaitingSuffix.Length], overwrite: true);
                else
                    File.Delete(waiting);
            if (commit)
                File.Delete(PathOf(CommitFile));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not finish a save: {failure.Message}");
        }
    }
}
