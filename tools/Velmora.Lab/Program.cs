/*
 * Parses the command line, runs the chosen lab command and turns the outcome into the process's
 * exit code.
 */
using System.CommandLine;
using Velmora.Lab;
using Velmora.Lab.Frames;
using Velmora.Lab.Gallery;
using Velmora.Lab.Levels;
using Velmora.Lab.Match;
using Velmora.Lab.Monkey;
using Velmora.Lab.Tour;

var lab = new RootCommand("Runs and measures Velmora Football.")
{
    MatchCommand.Create(),
    SummaryCommand.Create(),
    WatchCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    TourCommand.Create(),
    GalleryCommand.Create(),
    FramesCommand.Create(),
};

// The help that follows a bad option must not land among the results.
var given = lab.Parse(args);
var status = given.Invoke(
    new InvocationConfiguration { Output = given.Errors.Count > 0 ? Console.Error : Console.Out }
);
// A command that returns 0 still ends in 1 if LabRun counted an error, and any other status
// becomes 1 as well.
return status != 0 || LabRun.TotalErrors > 0 ? 1 : 0;
