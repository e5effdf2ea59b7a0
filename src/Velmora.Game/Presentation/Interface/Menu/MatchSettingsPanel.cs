using Velmora.Data;
using Velmora.MatchEngine.Enums;
using Velmora.Platform.Storage;
using static Shared.Responses.MatchCreateRequest;

namespace Velmora.UI;

/// <summary>The time of day, the computer's strength and the user's side for the next match. All three are stored.</summary>
public sealed class MatchSettingsPanel : Component
{
    public const string SETTING_AILEVEL = "SETTING_AILEVEL";
    public const string SETTING_DAYTIME = "SETTING_DAYTIME";
    public const string SETTING_SIDE = "SETTING_SIDE";

    public required Label dayTimeText;
    public required Label sideText;
    public required Label difficultyText;
    public required Selector dayTimeSelector;
    public required Selector sideSelector;
    public required Selector aiLevelSelector;

    static MatchSettingsPanel() => GameHost.OnReset(() => (DAYTIMES, AILEVEL, SIDE) = (default, default, default));

    public static DayTimes DAYTIMES { get; private set; }
    public static AILevel AILEVEL { get; private set; }

    /// <summary>None makes it a match between two computer sides.</summary>
    public static UserTeam SIDE { get; private set; }

    /// <summary>Restores the choices, so that they hold even if the popup is never opened, and hides it.</summary>
    protected override void OnCreate()
    {
        Bind(sideSelector, sideText, SETTING_SIDE, UserTeam.Home, UserTeam.Away, side => SIDE = side);
        Bind(
            aiLevelSelector,
            difficultyText,
            SETTING_AILEVEL,
            AILevel.Legendary,
            AILevel.Legendary,
            level => AILEVEL = level
        );
        Bind(dayTimeSelector, dayTimeText, SETTING_DAYTIME, DayTimes.Morning, DayTimes.Night, time => DAYTIMES = time);
        Object.SetActive(false);
    }

    private static void Bind<T>(Selector selector, Label label, string key, T usual, T last, Action<T> choose)
        where T : struct, Enum
    {
        var choices = Enum.GetValues<T>();
        selector.Max = choices.IndexOf(last) + 1;
        selector.OnSelectionUpdate += index =>
        {
            choose(choices[index]);
            label.Text = choices[index].ToString();
            Settings.SetInt(key, index);
        };
        selector.SetSelected(Settings.GetInt(key, choices.IndexOf(usual)));
    }
}
