namespace Velmora;

/// <summary>Switches the controls between playing the match and working the menus.</summary>
public static class GameInput
{
    public const string MatchEngineMap = "MatchEngine";
    public const string UIMap = "UI";

    /// <summary>The resource that holds the game's actions, which every player input of a run shares.</summary>
    public const string ActionsPath = "Input/engine";

    /// <summary>The document that lists those actions and their bindings.</summary>
    public const string ActionsFile = "input/engine.json";

    public static string? ActiveMap => FirstPlayer?.CurrentMap?.Name;

    public static string? ActiveSchema => FirstPlayer?.CurrentScheme;

    private static PlayerInput? FirstPlayer => PlayerInput.All is [var first, ..] ? first : null;

    public static void SwitchToMatchEngine() => SwitchTo(MatchEngineMap);

    public static void SwitchToUI() => SwitchTo(UIMap);

    private static void SwitchTo(string map)
    {
        foreach (var player in PlayerInput.All)
            player.SwitchMap(map);
    }
}
