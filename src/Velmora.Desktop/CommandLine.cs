/*
 * Declares the command line's options, checks what was typed and starts the game through the play
 * callback. Run attaches validators to the options, parses the arguments, and then either writes
 * the first error and returns BadOption, or invokes the parsed command, which runs play or a
 * built-in action such as help. Nothing is started while parsing.
 */
using System.CommandLine;
using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>The game's options, all of which are for development.</summary>
public static class CommandLine
{
    public const int BadOption = 2;

    /// <summary>Plays with the options given, or shows the help, or says in one line what is wrong; gives the exit code.</summary>
    public static int Run(string[] arguments, Catalog catalog, Action<HostOptions, bool> play, TextWriter errors)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        // Nullable, so that a seed of 0 differs from none; without one a random seed is drawn.
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat itself.", HelpName = "N" };
        var scene = new Option<string>("--scene") { Description = "The scene to start in.", HelpName = "NAME" };
        var developer = new Option<bool>("--developer")
        {
            Description = "Turns on tuning panels, test screens and test keys.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Logs more than warnings and errors." };
        scene.Validators.Add(given =>
        {
            // A missing name passes, and reaches HostOptions as null.
            if (given.GetValueOrDefault<string>() is { } name && !catalog.HasScene(name))
                given.AddError(
                    $"There is no scene named '{name}'. Try one of: {string.Join(", ", catalog.SceneNames)}."
                );
        });
        dataDirectory.Validators.Add(given =>
        {
            // A folder that does not exist yet is accepted; only blank paths and existing files
            // are refused.
            if (given.GetValueOrDefault<string>() is var path && (string.IsNullOrWhiteSpace(path) || File.Exists(path)))
                given.AddError("--data-dir must name a folder.");
        });

        var command = new RootCommand($"Plays {VelmoraGame.Title}.") { dataDirectory, seed, scene, developer, verbose };
        // The full path is worked out here, so a relative folder keeps its meaning even if the
        // current directory changes later.
        command.SetAction(given =>
            play(
                new HostOptions(
                    Path.GetFullPath(given.GetRequiredValue(dataDirectory)),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(scene),
                    given.GetValue(developer)
                ),
                given.GetValue(verbose)
            )
        );
        var parsed = command.Parse(arguments);
        // Errors are caught before Invoke, which would otherwise print its own report of them.
        // Only the first is shown.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        errors.WriteLine(first.Message);
        return BadOption;
    }

    /// <summary>
    /// Without DoNotVerify, a missing application data folder would come back as an empty string,
    /// and the result would be a relative path.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            VelmoraGame.Title
        );
}
