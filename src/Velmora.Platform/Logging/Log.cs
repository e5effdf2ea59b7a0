using System.Runtime.CompilerServices;

namespace Velmora.Platform.Logging;

/// <summary>How much a log line matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The development log. Whoever runs the game listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<Severity, string>? Written;

    /// <summary>Whether information lines are written; warnings and errors always are.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string message)
    {
        if (Verbose)
            Written?.Invoke(Severity.Info, message);
    }

    public static void Info(ref InfoLine message)
    {
        if (Verbose)
            Written?.Invoke(Severity.Info, message.ToStringAndClear());
    }

    public static void Warning(string message) => Written?.Invoke(Severity.Warning, message);

    public static void Error(string message) => Written?.Invoke(Severity.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback; a failure is logged and play goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    /// <summary>An interpolated information line, whose holes are not even evaluated while the log is quiet.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoLine
    {
        private DefaultInterpolatedStringHandler text;

        public InfoLine(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Verbose;
            text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
