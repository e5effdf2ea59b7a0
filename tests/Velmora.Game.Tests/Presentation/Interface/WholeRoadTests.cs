/*
 * Takes a user from the main menu through team choice, match and result and back again, with one
 * input device at a time. Choose is the common way to pick something by name: the mouse clicks it,
 * while keys and gamepad have Steer work out the pushes that bring the cursor there and then
 * confirm. Counts of handlers, callbacks and objects taken at the match menu are compared on each
 * return, so that whatever a match leaves behind shows up. The device has to be set before any of
 * these helpers is used.
 */
using Shared.Responses;
using Velmora.Data;
using Velmora.Events;
using Velmora.Input;
using Velmora.Lab.Tour;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.Progression;
using Velmora.UI;
using Velmora.UI.GamepadInput;

namespace Velmora.Game.Tests.Presentation.Interface;

public sealed class WholeRoadTests : MatchModeRun
{
    /// <summary>
    /// Routes stores indexes into this table and Steer plays them back, so one entry has to hold
    /// the same direction as vector, key and pad button.
    /// </summary>
    private static readonly (Vector2 Way, Key Key, PadButton Button)[] Pushes =
    [
        (Vector2.UnitX, Key.Right, PadButton.DpadRight),
        (-Vector2.UnitX, Key.Left, PadButton.DpadLeft),
        (Vector2.UnitY, Key.Up, PadButton.DpadUp),
        (-Vector2.UnitY, Key.Down, PadButton.DpadDown),
    ];

    /// <summary>
    /// Decides how Choose, Press, Pause and Reenter act; a test that uses them sets it first.
    /// </summary>
    private DeviceKind device;

    [Theory]
    [InlineData(DeviceKind.Keyboard, 960, 540)]
    [InlineData(DeviceKind.Gamepad, 3840, 2160)]
    [InlineData(DeviceKind.Mouse, 1024, 768)]
    public void OneDeviceAloneGoesTheWholeRoadAndASecondMatchFindsNothingOfTheFirst(
        DeviceKind only,
        int width,
        int height
    )
    {
        device = only;
        Screen.Resize(width, height);
        // Once through the main menu, whose own lasting objects are no leftovers.
        Choose("Back");
        // The baseline is taken on the second visit to the match menu, after the main menu has
        // been loaded once.
        Reenter();
        var atFirstMenu = Leftovers();

        SetUpMatch();
        // What a running match has registered. The second match must reach the same counts: higher
        // ones would mean that handlers of the first still listen.
        var inFirstMatch = (EventManager.HandlerCount, InputListener.CallbackCount);
        ChangeCameraAndQuality();
        PlayToTheEnd();
        Choose("Passing and running", "Continue");

        Reenter();
        Assert.Equal(atFirstMenu, Leftovers());
        Choose("Play", "Kick off");
        WaitForKickOff();
        Assert.Equal(inFirstMatch, (EventManager.HandlerCount, InputListener.CallbackCount));
        Assert.Equal(["0", "0"], Visitor.Read("Home goals"));
        Assert.Equal("Tele", CameraSystem.Required.CurrentCameraType);

        // Leaving from the pause has to clean up as fully as playing to the end, including the
        // stopped clock and the pause state.
        Pause();
        Choose("Leave match");
        Reenter();
        Assert.Equal(atFirstMenu, Leftovers());
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Each row gives one input and leaves the other null; Back presses the one that is there.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, null)]
    [InlineData(null, PadButton.East)]
    public void EachPressOfBackClosesOneScreen(Key? key, PadButton? button)
    {
        Click("Settings");
        Back();
        Click("Play");
        user.WaitFor("Line-ups");
        Back();
        Assert.True(Visitor.CanClick("Play"));
        // With the settings and the line-ups closed by one press each, this one finds no screen
        // left to close and leaves for the main menu.
        Back();
        Assert.Equal(SceneNames.Menu, SceneDirector.CurrentName);
        Assert.Null(SnapManager.Current);

        void Back()
        {
            // Half a second on either side keeps one press apart from the screen change of
            // another.
            user.Wait(0.5f);
            if (key is null)
                user.Press(button!.Value);
            else
                user.Press(key.Value);
            user.Wait(0.5f);
        }
    }

    [Fact]
    public void PausingAfterTheFinalWhistleStillEndsAtAResultThatTheKeysCanLeave()
    {
        device = DeviceKind.Keyboard;
        KickOff();
        // Blown by hand, which spares playing the match; the pause then opens before the result is
        // on screen.
        EventManager.Trigger(new FinalWhistleEvent(new(), new()));
        Pause();

        user.WaitFor("Full time");
        Choose("Quit match");

        user.WaitUntil(() => SceneDirector.CurrentName == SceneNames.Menu);
        // The pause was not resumed by the user, so the way through the result has to set the
        // clock going again.
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// A tuple compared by value: one extra handler, object or a clock left at 0 makes two visits
    /// differ.
    /// </summary>
    private static object Leftovers() =>
        (
            EventManager.HandlerCount,
            InputListener.CallbackCount,
            Stage.ObjectCount,
            Clock.Scale,
            MatchPause.IsPaused,
            GameInput.ActiveMap
        );

    /// <summary>The pushes that lead the cursor to each element that it can reach.</summary>
    private static Dictionary<ISnappable, int[]> Routes(SnapManager cursor)
    {
        // A breadth-first search from the element pointed at, which needs no push itself. TryAdd
        // keeps the first route found, hence a shortest one: [0, 3] means right, then down.
        // Something must be pointed at already.
        Dictionary<ISnappable, int[]> routes = new() { [cursor.Pointed!] = [] };
        // The loop has no step of its own and ends when the queue is empty; an element joins the
        // queue once, so circles between neighbours do no harm.
        for (var open = new Queue<ISnappable>(routes.Keys); open.TryDequeue(out var from); )
            foreach (var (index, push) in Pushes.Index())
                if (
                    cursor.FindTarget(from.position.AsVector2(), push.Way, from) is { } to
                    && routes.TryAdd(to, [.. routes[from], index])
                )
                    open.Enqueue(to);
        return routes;
    }

    private void SetUpMatch()
    {
        var pickers = The<MainMenuPanel>();
        // Kept to prove that "Next away club" really changed the team.
        var offered = pickers.awayTeam.SelectedTeam;
        Choose(
            "Previous home club",
            "Next away club",
            "Settings",
            "Next difficulty",
            "Previous time of day",
            "Next side",
            "Done"
        );
        Assert.NotSame(offered, pickers.awayTeam.SelectedTeam);
        // Read after the choice, as the line-ups, kits and match are compared with these two
        // teams.
        var (home, away) = (pickers.homeTeam.SelectedTeam!, pickers.awayTeam.SelectedTeam!);

        Choose("Play", "Switch home kit", "Switch away kit");
        // The line-ups list the home players first, then the away players.
        Assert.Equal(home.Players.Concat(away.Players).Select(player => player.Name), Visitor.Read("Player"));
        Choose("Kick off");
        WaitForKickOff();

        var match = MatchManager.CurrentMatchDetails!;
        var request = match.matchEvent.details;
        // Each kit was switched once, so the home team wears its away kit and the away team its
        // home kit.
        Assert.Equal((home.AwayKit, away.HomeKit), (match.HomeKit, match.AwayKit));
        // One step from each default: difficulty wraps from Legendary to Amateur, time of day
        // wraps back from Morning to Night, and the side goes from Home to Away.
        Assert.Equal(
            (AILevel.Amateur, DayTimes.Night, MatchCreateRequest.UserTeam.Away),
            (request.aiLevel, request.dayTime, request.userTeam)
        );
        Assert.Same(MatchManager.Required.GameTeam2, MatchManager.Required.UserTeam);
        // The on-screen stick is offered to mouse and keyboard, but not to a gamepad.
        Assert.Equal(device != DeviceKind.Gamepad, Visitor.CanClick("Stick"));
    }

    private void ChangeCameraAndQuality()
    {
        Pause();
        // Compared after the choices below, to show that the match stood still meanwhile.
        var pausedAt = MatchManager.Required.minutes;
        Choose("Next camera", "Next quality", "Controls");
        Assert.Equal((pausedAt, 2), (MatchManager.Required.minutes, Quality.Level));
        Assert.False(Visitor.Sees("Shoot") && Visitor.CanClick("Stick"));

        // Keys and pad end the pause with a single press, even from the controls page; the mouse
        // needs the button.
        if (device == DeviceKind.Mouse)
            Choose("Resume");
        else
            Press(Key.Escape, PadButton.Start);
        user.Wait(0.5f);
        Assert.Equal((1, false, GameInput.MatchEngineMap), (Clock.Scale, Visitor.Sees("Paused"), GameInput.ActiveMap));
    }

    private void PlayToTheEnd()
    {
        var match = MatchManager.Required;
        // Only the keyboard plays all ninety minutes; how the others take restarts is no different.
        match.matchSpeed *= device == DeviceKind.Keyboard ? 1 : 8;
        // Looked up once, before play. It may be null where no on-screen button is shown, which is
        // harmless because the mouse branch alone uses it.
        var passButton = CanvasProbe.Clickables().Find(item => item.Name == "Pass")?.Rect.Centre;
        MatchLeg.PlayUntil(
            user,
            "Full time",
            device == DeviceKind.Mouse ? () => user.Click(passButton!.Value) : () => Press(Key.S, PadButton.South)
        );
        user.Wait(0.5f);

        Assert.Equal(
            [$"{match.homeTeamScore}", $"{match.awayTeamScore}"],
            [.. Visitor.Read("Home goals"), .. Visitor.Read("Away goals")]
        );
        // The sign stands before the number, and index 1 is the away team.
        Assert.Equal([$"%{MatchManager.Statistics!.possesioning.TeamPositioning[1]}"], Visitor.Read("Away Possession"));
    }

    /// <summary>
    /// Returns once the pause screen is up, so that a following Choose finds its buttons.
    /// </summary>
    private void Pause()
    {
        if (device == DeviceKind.Mouse)
            user.Click("Pause");
        else
            Press(Key.Escape, PadButton.Start);
        user.WaitFor("Paused");
    }

    /// <summary>
    /// Goes from the main menu into the match menu. It does not leave a match itself: the caller
    /// must have set that in motion.
    /// </summary>
    private void Reenter()
    {
        user.WaitUntil(() => SceneDirector.CurrentName == SceneNames.Menu);
        user.Wait(0.5f);
        Assert.False(Visitor.Sees("Pause") || Visitor.Sees("Stick"));
        if (device == DeviceKind.Mouse)
            Choose("Play", "Full match");
        else
        {
            // The first press brings the frame out, on "Play"; the match is the second of the games.
            Press(Key.Up, PadButton.DpadUp);
            Press(Key.Enter, PadButton.South);
            user.Wait(0.5f);
            Press(Key.Down, PadButton.DpadDown);
            Press(Key.Enter, PadButton.South);
        }
        user.WaitFor("Select teams");
    }

    private void Choose(params string[] names)
    {
        foreach (var name in names)
            if (device == DeviceKind.Mouse)
                user.Click(name);
            else
                Steer(name);
    }

    /// <summary>
    /// Works out the routes afresh for each name, since every choice may change the screen. On the
    /// way it checks that all snappable elements can be reached, so each step by keys or pad also
    /// tests the layout.
    /// </summary>
    private void Steer(string name)
    {
        user.WaitUntil(() => Visitor.CanClick(name), awaited: name);
        user.Wait(0.4f);
        var cursor = SnapManager.Required;
        var routes = Routes(cursor);
        Assert.All(
            cursor.ActiveElements.Where(element => element.isSnappable),
            element => Assert.True(routes.ContainsKey(element), $"{element.gObject} can't be reached.")
        );
        // Single throws if two reachable elements share the name, so names on one screen have to
        // be unique.
        foreach (var push in routes.Single(route => route.Key.gObject!.Name == name).Value)
            Press(Pushes[push].Key, Pushes[push].Button);
        // The routes come from asking FindTarget, the pushes go through real input; this confirms
        // that the two agree.
        Assert.Equal(name, cursor.Pointed?.gObject?.Name);
        Press(Key.Enter, PadButton.South);
    }

    /// <summary>
    /// Anything but the gamepad gets the key, so callers deal with the mouse before they come here.
    /// </summary>
    private void Press(Key key, PadButton button)
    {
        if (device == DeviceKind.Gamepad)
            user.Press(button);
        else
            user.Press(key);
    }
}
