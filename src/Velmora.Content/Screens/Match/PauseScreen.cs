/*
 * Builds the pause card and the panel that runs it. Build lays out two tabs, one with the camera
 * and quality steppers above the fixture, the other with the list of controls. The steppers come
 * before the panel, which takes their selectors and labels, and the panel comes before the Resume
 * button, which calls its Disappear. The cursor is set up last, because it starts on Resume.
 */
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The pause screen. It keeps to one side, so that a change of camera or quality can be judged at once.</summary>
internal static class PauseScreen
{
    private const float KeyHeight = 24;

    /// <summary>
    /// ListControls draws these entries as text and key caps. They bind nothing, so a change of the
    /// real controls has to be repeated here.
    /// </summary>
    private static readonly (string Action, string[] Keys, string[] Buttons)[] Controls =
    [
        ("Run and aim", [Icons.ArrowLeft, Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowRight], ["Left stick"]),
        ("Pass", ["S"], ["A"]),
        ("Through ball", ["W"], ["Y"]),
        ("Shoot", ["D"], ["X"]),
        ("Cross, or tackle", ["A"], ["B"]),
        ("Change player", ["Q"], ["LB"]),
        ("Tactic: careful, bold", ["Z", "X"], [Icons.ArrowLeft, Icons.ArrowRight]),
        ("Pause", ["Esc"], ["Start"]),
    ];

    public static MatchPausePanel Build(Element canvas)
    {
        var page = canvas.Page("Pause screen");
        var card = page.Scrim("Scrim", darkness: 0.3f).Card("Card", Place.Right(560, 660, 30)).Gliding(120, 0);
        card.Text("Paused", TextStyle.Title, Place.TopStrip(56, 20), "Headline");
        // The bottom inset of 140 clears the buttons, which reach 62 + 60 = 122 above the card's
        // foot.
        var tabs = card.Tabs(Place.Fill(28, 88, 28, 140), "Settings", "Controls");
        var settings = tabs[0].Column("Choices", Place.Fill());
        var (camera, quality) = (settings.Stepper("Camera", Icons.Camera), settings.Stepper("Quality", Icons.Screen));
        Fixture(settings.Child("Fixture", Place.Sized()));
        ListControls(tabs[1].Column("Controls", Place.Fill(), gap: 4));

        var panel = page.RunBy(
            new MatchPausePanel
            {
                matchCameraSelector = camera.Selector,
                cameraText = camera.Value,
                qualitySelector = quality.Selector,
                qualityText = quality.Value,
            }
        );
        card.Action(
            "Leave match",
            Icons.Exit,
            Place.BottomLeft(210, 60, 28, 62),
            () => MatchPausePanel.LeaveMatch().Forget(),
            ButtonStyle.Quiet
        );
        var resume = card.Action(
            "Resume",
            Icons.Play,
            Place.BottomRight(278, 60, 28, 62),
            panel.Disappear,
            ButtonStyle.Main
        );
        card.MenuHints(Place.BottomStrip(24, 20));
        // AsWayBack returns the button itself, so Resume is both the cursor's first stop and the
        // answer to Escape, the east button and Start.
        return panel.TakingCursor(CursorLayer.Pause, resume.AsWayBack(startButtonToo: true));
    }

    private static void Fixture(Element area)
    {
        // Positions count upwards from the centre: the crest ends at 20 - 60 = -40, and the club's
        // name begins just under it at -64 + 16 = -48.
        area.Text("VS", TextStyle.Title.Sized(36).In(Theme.Muted), Place.Centre(80, 48, y: 20));
        foreach (var side in Enum.GetValues<ScreenSide>())
        {
            area.Crest(side, Place.Centre(120, 120, -140, 20).For(side));
            area.ClubName(side, TextStyle.Heading.Sized(24), Place.Centre(220, 32, -140, -64).For(side));
        }
    }

    private static void ListControls(Element list)
    {
        // Measured from the right edge, the gamepad column covers 6 to 126 and the keyboard column
        // 130 to 270. The heading and the lines share both places, which keeps the captions over
        // their caps.
        var (keyColumn, padColumn) = (Place.RightStrip(140, 130), Place.RightStrip(120, 6));
        var heading = list.Child("Heading", Place.Sized(0, 22));
        heading.Text($"{Icons.Keyboard} Keyboard", TextStyle.Caption.Sized(14), keyColumn);
        heading.Text($"{Icons.Gamepad} Gamepad", TextStyle.Caption.Sized(14), padColumn);
        foreach (var (action, keys, buttons) in Controls)
        {
            var line = list.Picture(action, Theme.Well with { Radius = 8 }, Place.Sized());
            line.Text(action, TextStyle.Strong.Sized(18).Left(), Place.LeftStrip(210, 16));
            Caps(line.Row("Keys", keyColumn, gap: 5), keys);
            Caps(line.Row("Buttons", padColumn, gap: 5), buttons);
        }

        static void Caps(Element row, string[] names) => Array.ForEach(names, name => row.Key(name, KeyHeight));
    }
}
