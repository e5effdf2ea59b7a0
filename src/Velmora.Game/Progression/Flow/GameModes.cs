using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The way of playing that was last chosen in the main menu. The names are stored, and so keep their spelling.</summary>
public static class GameModes
{
    public const string Stadium = "Orignal";
    public const string Street = "StreetKick";
    public const string Duel = "SinglePlayer";
    public const string Tournament = "Tournament";

    private const string Key = "GameMode";

    private static readonly string[] Order = [Stadium, Street, Duel, Tournament];

    public static string Chosen
    {
        get => Settings.GetString(Key);
        set => Settings.SetString(Key, value);
    }

    /// <summary>Of four scenes (stadium, street, duel, tournament), the chosen mode's; none before a choice.</summary>
    public static string? SceneAmong(IReadOnlyList<string> scenes) =>
        scenes.ElementAtOrDefault(Array.IndexOf(Order, Chosen));
}
