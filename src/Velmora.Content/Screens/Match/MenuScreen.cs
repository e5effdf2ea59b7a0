/*
 * Builds the menu that comes before a match, where the user picks two clubs and opens a popup for
 * side, difficulty and time of day. Build makes the pickers first, since the MainMenuPanel that
 * starts play needs them, then the popup, whose panel the Settings button opens. The choices live
 * in static members of MatchSettingsPanel. SettingsSummary reads them into one line of text, which
 * Build refreshes on two events.
 */
using Velmora.MatchEngine.Enums;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The match mode's menu: two club pickers, and the popup with the match settings.</summary>
internal static class MenuScreen
{
    public static void Build(Element canvas)
    {
        var page = canvas.Page("Match menu");
        page.Headline("Eleven-a-side", "Select teams");
        var (home, away) = (Picker(page, ScreenSide.Home), Picker(page, ScreenSide.Away));
        page.Picture("Versus", Broadcast.LimePlate, Place.Centre(76, 56, y: 40))
            .Text("VS", TextStyle.Title.Sized(40).In(Theme.Night), Place.Fill(0, 0, 4, 0));
        var summary = page.Text(
            "",
            TextStyle.Strong.Sized(18).In(Theme.Muted),
            Place.Centre(800, 28, y: -200),
            "Settings summary"
        );

        var menu = page.RunBy(new MainMenuPanel { homeTeam = home, awayTeam = away });
        var settings = SettingsPopup(canvas);
        page.Action("Back", Icons.Back, Place.Centre(220, 56, -290, -262), MatchModeExit.TearDown, ButtonStyle.Quiet)
            .AsWayBack();
        page.Action("Settings", Icons.Tune, Place.Centre(220, 56, 290, -262), settings.Appear);
        var play = page.Action("Play", Icons.Play, Place.Centre(300, 68, 0, -262), menu.Play, ButtonStyle.Main);
        page.MenuHints(Place.Centre(600, 24, y: -330));
        menu.TakingCursor(CursorLayer.Menu, play);
        // The summary is plain text that does not follow the settings, so it is rewritten as the
        // menu appears and again as the popup starts to close, when a choice may have changed.
        menu.OnAppearingEvent += () => summary.Text = SettingsSummary();
        settings.OnDisappearingEvent += () => summary.Text = SettingsSummary();
    }

    public static string SettingsSummary() =>
        $"{Icons.Gamepad}  {MatchSettingsPanel.SIDE}        {Icons.Shield}  {InWords(MatchSettingsPanel.AILEVEL)}        {Icons.Sun}  {MatchSettingsPanel.DAYTIMES}";

    /// <summary>
    /// Only names that need a space or hyphen are listed; any other level shows its enum name
    /// unchanged.
    /// </summary>
    private static string InWords(AILevel level) =>
        level switch
        {
            AILevel.SemiPro => "Semi-Pro",
            AILevel.WorldClass => "World Class",
            _ => $"{level}",
        };

    /// <summary>
    /// Both cards are laid out once for the home side. For mirrors the place, but the glide does
    /// not pass through it, so its sign is chosen by hand.
    /// </summary>
    private static TeamSelectionTeam Picker(Element page, ScreenSide side)
    {
        var card = page.Card($"{side} picker", Place.Centre(460, 410, -290, 40).For(side))
            .Gliding(side == ScreenSide.Home ? -60 : 60, 0);
        var wash = card.Wash(300);
        card.Text($"{side}", TextStyle.Caption.In(Theme.White), Place.TopStrip(20, 16));
        var picker = new TeamSelectionTeam
        {
            teamLogoImage = card.Artwork("Crest", null, Place.Top(210, 210, 48)),
            selector = card.Arrows($"{side} club".ToLowerInvariant(), Place.Left(56, 56, 28, 52)),
            teamNameText = card.Text("", TextStyle.Title.Sized(42), Place.BottomStrip(52, 88, 24), $"{side} club"),
            overallFiller = card.RatingBar(Place.BottomLeft(310, 14, 40, 32)),
            overallText = card.Text(
                "",
                TextStyle.Figure.Sized(48).Right(),
                Place.BottomRight(60, 56, 40, 22),
                "Rating"
            ),
        };
        card.Text("Team rating", TextStyle.Caption.Sized(14).Left(), Place.BottomLeft(200, 18, 40, 52));
        // The selected index must be a position in the list from LoadTeams. Subscribing before the
        // picker is added means that a selection raised as it starts up also colours the wash.
        picker.selector.OnSelectionUpdate += index => wash.Color = DatabaseService.LoadTeams()[index].Accent();
        return card.Object.Add(picker);
    }

    private static Panel SettingsPopup(Element canvas)
    {
        var page = canvas.Page("Match settings");
        var card = page.Dialog("Dialog", "Match settings", 580, 450).Card.Gliding(0, -30);
        var list = card.Column("Choices", Place.Fill(30, 96, 30, 100));
        var (side, level, time) = (
            list.Stepper("Side", Icons.Gamepad),
            list.Stepper("Difficulty", Icons.Shield),
            list.Stepper("Time of day", Icons.Sun)
        );
        // Two components share this page: the plain Panel opens and closes it, while
        // MatchSettingsPanel handles the choices.
        var popup = page.RunBy(new Panel());
        // Done only closes the popup and is also its way back, so there is no separate path that
        // cancels the choices.
        var done = card.Action("Done", Icons.Check, Place.Bottom(260, 60, 32), popup.Disappear, ButtonStyle.Main)
            .AsWayBack();

        // It restores the stored choices as it wakes, and then hides itself.
        page.Show();
        page.Object.Add(
            new MatchSettingsPanel
            {
                sideSelector = side.Selector,
                sideText = side.Value,
                aiLevelSelector = level.Selector,
                difficultyText = level.Value,
                dayTimeSelector = time.Selector,
                dayTimeText = time.Value,
            }
        );
        return popup.TakingCursor(CursorLayer.Settings, done);
    }
}
