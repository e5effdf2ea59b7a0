/*
 * Defines the gallery command and runs it. Create declares the options and hands their values to
 * Run, which opens one window, wraps it with the output folder in a Studio and passes that to the
 * save method of each chosen subject. The keys of the subject table are both the values that
 * --only accepts and the names that Run matches, so a new entry there is enough to offer a new
 * subject.
 */
using System.CommandLine;
using Velmora.Desktop;

namespace Velmora.Lab.Gallery;

/// <summary>Saves contact sheets of the game's art, and its sounds.</summary>
public static class GalleryCommand
{
    private static readonly Dictionary<string, Action<Studio>> Subjects = new()
    {
        ["sounds"] = SoundFiles.Save,
        ["widgets"] = WidgetSheet.Save,
        ["clips"] = ClipSheets.Save,
        ["looks"] = LookSheets.Save,
        ["clubs"] = ClubSheets.Save,
        ["balls"] = GroundSheets.SaveBallsAndProps,
        ["stadium"] = GroundSheets.SaveStadium,
        ["cameras"] = MatchSheets.SaveCameras,
        ["times-of-day"] = MatchSheets.SaveTimesOfDay,
        ["shooting-grounds"] = GroundSheets.SaveShootingGrounds,
    };

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the files go.", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Just these subjects.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Subjects.Keys]);
        var command = new Command("gallery", "Saves contact sheets of the art, and the sounds.") { folder, only };
        // Leaving out --only gives an empty array, which Run takes to mean every subject.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? []));
        return command;
    }

    private static void Run(string folder, string[] only)
    {
        using var window = GameWindow.Open(1280, 720);
        // CreateDirectory accepts a folder that already exists, and FullName makes a relative path
        // absolute.
        var studio = new Studio(window, Directory.CreateDirectory(folder).FullName);
        foreach (var (subject, save) in Subjects)
            if (only.Length == 0 || only.Contains(subject))
                save(studio);
    }
}
