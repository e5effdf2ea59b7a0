/*
 * Defines the tour command, which plays legs from a fixed list, each in its own LabRun, and saves
 * their pictures as PNG files with one JSON line for each. Run opens a single window that the legs
 * share. Walk gives the leg's Visitor two callbacks, one that advances the game and one that
 * captures the window. A leg that gets lost is logged and the next one still runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using Velmora.Content.Textures;
using Velmora.Desktop;
using Velmora.Progression;

namespace Velmora.Lab.Tour;

/// <summary>A stretch of the tour. Each begins with a first run of the game, in its first scene unless it names another.</summary>
public sealed record Leg(
    string Name,
    Action<Visitor> Walk,
    string? Scene = null,
    bool Developer = false,
    Func<Catalog>? Catalog = null
);

/// <summary>Walks through every screen and mode as a user would, and saves a picture of each.</summary>
public static class TourCommand
{
    private const int Seed = 1;

    /// <summary>Even the plainest screen has more, for its gradients and its type.</summary>
    private const int FewestColours = 200;

    /// <summary>Drawing every frame would take many minutes without a graphics card.</summary>
    private const int FramesPerPicture = 120;

    /// <summary>
    /// These names are also the values that --only accepts, so a new leg needs a name of its own to
    /// be chosen alone.
    /// </summary>
    private static readonly Leg[] Legs =
    [
        .. ShellLegs.All,
        new("ads", AdsLeg.Walk, Catalog: AdsLeg.Catalog),
        new("match", MatchLeg.Play, SceneNames.Match),
        new("spectator", MatchLeg.Watch, SceneNames.Match),
        .. ShootingLegs.All,
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", Required = true };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size, as WxH. It turns on its side with the game.",
            DefaultValueFactory = _ => (540, 960),
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Just these legs.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);
        var command = new Command("tour", "Walks through every screen, and saves a picture of each.")
        {
            folder,
            size,
            only,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? [])
        );
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult given)
    {
        // "540x960" gives (540, 960). "540", "1x2x3" and "wide x 960" fail the pattern or the
        // number parsing, and "0x960" fails the last test, since both sides must be above zero.
        if (
            given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && Math.Min(width, height) > 0
        )
            return (width, height);
        given.AddError("The size must look like 1920x1080.");
        // This value does not reach Run, because a parse error keeps the command's action from
        // running.
        return default;
    }

    private static void Run(string folder, (int Width, int Height) size, string[] only)
    {
        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open(size.Width, size.Height);
        // No choice means every leg. The legs run in the list's order, whatever order the names
        // were given in.
        foreach (var leg in Legs.Where(leg => only.Length == 0 || only.Contains(leg.Name)))
            Walk(leg, window, folder);
    }

    private static bool IsBlank(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        // Take stops counting at the limit: a picture with 199 different colours is blank, and one
        // with 200 or more is not.
        return pixels.Pixels.Distinct().Take(FewestColours).Count() < FewestColours;
    }

    private static void Walk(Leg leg, GameWindow window, string folder)
    {
        // The leg's catalogue is made here and not with the list, so legs that are not chosen
        // never build theirs.
        using var run = new LabRun(Seed, leg.Scene, leg.Developer, leg.Catalog?.Invoke());
        window.Step(run.Host);
        try
        {
            leg.Walk(new Visitor(Step, Photograph));
        }
        catch (TourException lost)
        {
            // Only a visitor's failed wait is handled, with a picture of where it happened. Any
            // other exception leaves this method and ends the tour.
            Log.Error($"The leg '{leg.Name}' got lost. {lost.Message}");
            Photograph($"lost-{leg.Name}");
        }

        void Step()
        {
            // Both branches advance the game by one frame, but only frames 0, 120, 240 and so on
            // go through the window.
            if (Clock.Frame % FramesPerPicture == 0)
                window.Step(run.Host);
            else
                run.Host.Step();
        }

        void Photograph(string screen)
        {
            var file = Path.Combine(folder, screen + ".png");
            using var picture = window.Capture();
            picture.SavePng(file);
            // The check comes after the saving, so a blank picture is still on disk to look at and
            // still gets its line in the report.
            if (IsBlank(picture))
                Log.Error($"The picture of '{screen}' is blank.");
            Report.Line(new { screen, file });
        }
    }
}
