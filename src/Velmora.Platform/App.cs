namespace Velmora.Platform;

/// <summary>The game as a program on the user's machine.</summary>
public static class App
{
    /// <summary>Raised with true when the window is put away, and with false when it is restored.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>Raised with a web address for the browser to open.</summary>
    public static event Action<Uri>? LinkOpened;

    /// <summary>Whether tuning panels, test screens and test keys are on.</summary>
    public static bool Developer => GameHost.Current.Options.Developer;

    public static bool QuitRequested { get; private set; }

    public static bool InBackground
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Log.Guard(() => BackgroundChanged?.Invoke(value));
        }
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Only http and https count: anything else could start a program.</summary>
    public static bool IsWebLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";

    public static void OpenLink(string address)
    {
        if (IsWebLink(address))
            LinkOpened?.Invoke(new Uri(address));
        else
            Log.Warning($"'{address}' is not a web address and was not opened.");
    }

    internal static void Reset()
    {
        (BackgroundChanged, LinkOpened) = (null, null);
        (QuitRequested, InBackground) = (false, false);
    }
}
