/*
 * Builds a row of tab plates over a stack of pages and joins them through navigation components on
 * the bar. Tabs makes the plates and the pages from the same titles, in the same order, so a plate
 * and its page share an index. PanelFor gives each page its panel, and the caller fills the
 * returned boxes with content.
 */
using Velmora.Audio;
using Velmora.UI;
using Velmora.UI.Navigation;

namespace Velmora.Content.Screens;

/// <summary>A row of tabs above their pages.</summary>
internal static class TabBar
{
    private const float Height = 44;
    private const float HintRoom = 46;
    private const float SwitchSeconds = 0.15f;

    /// <summary>Returns one page for each title; the first is open to begin with.</summary>
    public static Box[] Tabs(this Element parent, Place place, params string[] titles)
    {
        var area = parent.Child("Tabs", place);
        var bar = area.Child("Tab bar", Place.TopStrip(Height));
        var row = bar.Row("Titles", Place.Fill(HintRoom, 0, HintRoom, 0), gap: 8);
        foreach (var title in titles)
            AddTab(row, title);
        Box[] pages = [.. titles.Select(title => area.Page($"{title} page", Place.Fill(0, Height + 16, 0, 0)))];

        var manager = bar.Object.Add(
            new NavigationManager { initialSelection = 0, onSelectSoundId = UINavigationAudio.TabSelect }
        );
        bar.Object.Add(new NavigationCategory { navigationManager = manager, panels = [.. pages.Select(PanelFor)] });
        bar.Object.Add(new NavigationGamepadInput { manager = manager, navigationHelpers = ShoulderHints(bar).Object });
        return pages;
    }

    /// <summary>The old page goes at once: two pages of text fading through each other can't be read.</summary>
    private static Panel PanelFor(Box page)
    {
        // RunBy sets its own fades, so these replace them afterwards. With nothing fading the old
        // page out, its alpha can still be 1 when it reopens; starting from 0 makes it fade in
        // again.
        var panel = page.RunBy(new Panel());
        (panel.appearAnimation, panel.disappearAnimation) = (panel.alphaGroup.Fade(1, SwitchSeconds, from: 0), []);
        return panel;
    }

    /// <summary>
    /// The title is drawn twice, muted on the plate and navy on a white cover, so one fade changes
    /// both colours together.
    /// </summary>
    private static void AddTab(Element row, string title)
    {
        var type = TextStyle.Heading.Sized(22);
        var plate = row.Surface(title, Sprite.Rounded(Theme.Night.WithAlpha(0.45f), 10), Place.Sized());
        plate.Text(title, type.In(Theme.Muted), Place.Fill(8, 0, 8, 0));
        var chosen = plate.Picture("Chosen", Sprite.Rounded(Theme.White, 10), Place.Fill());
        chosen.Text(title, type.In(Theme.Navy), Place.Fill(8, 0, 8, 0));
        var fade = chosen.Object.Add(new FadeGroup { Alpha = 0 });
        plate.Hovering(
            new NavigationMember
            {
                onActiveAnimation = fade.Fade(1, SwitchSeconds),
                onDeactiveAnimation = fade.Fade(0, SwitchSeconds),
            }
        );
    }

    private static Box ShoulderHints(Box bar)
    {
        // DeviceSwitch toggles a box further in, so the gamepad input gets an outer object of its
        // own.
        var hints = bar.Child("Hints", Place.Fill());
        var shoulders = hints.ForDevice(gamepad: true, Place.Fill());
        shoulders.KeyCap("LB", Place.Left(36, 26));
        shoulders.KeyCap("RB", Place.Right(36, 26));
        return hints;
    }
}
