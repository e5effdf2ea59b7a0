/*
 * Forwards lines from the static Log to a console logger, from construction until Dispose.
 */
using Microsoft.Extensions.Logging;

namespace Velmora.Desktop;

/// <summary>Shows the game's log on the console, for as long as it lives.</summary>
internal sealed class ConsoleLog : IDisposable
{
    private readonly ILoggerFactory factory = LoggerFactory.Create(logging =>
        logging.AddSimpleConsole(format => format.SingleLine = true)
    );

    private readonly ILogger logger;

    public ConsoleLog(bool verbose)
    {
        logger = factory.CreateLogger("Velmora");
        Log.Verbose = verbose;
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that no line reaches a factory already disposed.
        Log.Written -= Write;
        factory.Dispose();
    }

    private void Write(Severity severity, string line)
    {
        var level = severity switch
        {
            Severity.Error => LogLevel.Error,
            Severity.Warning => LogLevel.Warning,
            _ => LogLevel.Information,
        };
        // The line is passed as an argument, since braces in it would be read as placeholders if
        // it were the template.
        logger.Log(level, "{Line}", line);
    }
}
