using System.Runtime.InteropServices;
using Velmora.Content;
using Velmora.Desktop;

var catalog = VelmoraGame.CreateCatalog();
return CommandLine.Run(args, catalog, Play, Console.Error);

void Play(HostOptions options, bool verbose)
{
    using var log = new ConsoleLog(verbose);
    using var fileSizeLimit = OutliveFileSizeLimit();
    using var window = GameWindow.Open();
    using var host = new GameHost(catalog, options);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitTidily);
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitTidily);
    App.LinkOpened += link => Raylib_cs.Raylib.OpenURL(link.AbsoluteUri);
    window.Play(host);
}

// Ending between two frames lets the game save. A second signal ends it at once.
static void QuitTidily(PosixSignalContext signal)
{
    signal.Cancel = !App.QuitRequested;
    App.Quit();
}

// Unix ends a program that writes beyond its limit on the size of files. Unheeded, it is only a save that failed.
static PosixSignalRegistration? OutliveFileSizeLimit()
{
    const PosixSignal FileTooLarge = (PosixSignal)25;
    return OperatingSystem.IsWindows()
        ? null
        : PosixSignalRegistration.Create(FileTooLarge, signal => signal.Cancel = true);
}
