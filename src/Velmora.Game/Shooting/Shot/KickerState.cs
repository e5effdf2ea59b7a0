using Velmora.Platform.Storage;

namespace Velmora.Shooting;

/// <summary>Whether the kicker waits by the ball or has gone for it, as the stored settings hold it.</summary>
public static class KickerState
{
    private const string Key = "resetPlayer";
    private const int Kicking = 2;
    private const int Waiting = 3;

    public static bool IsWaiting
    {
        get => Settings.GetInt(Key) == Waiting;
        set => Settings.SetInt(Key, value ? Waiting : Kicking);
    }
}
