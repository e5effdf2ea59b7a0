/*
 * Plays the match menu and the controls on the pitch as a user would, and checks what reaches the
 * stored settings, the cursor and the input state. Each test begins at the menu that the base
 * constructor has waited for, and gets into a match through KickOff. Input is only noticed as
 * frames pass, so waits or steps stand between feeding it and reading its effect.
 */
using Shared.Responses;
using Velmora.Data;
using Velmora.Events;
using Velmora.Lab.Tour;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.Platform.Storage;
using Velmora.UI;
using Velmora.UI.GamepadInput;

namespace Velmora.Game.Tests.Presentation.Interface;

public sealed class MatchMenuTests : MatchModeRun
{
    /// <summary>
    /// Read anew at each use, so that one expression can be compared by value before and after a
    /// restart.
    /// </summary>
    private static object Choices => (MatchSettingsPanel.SIDE, MatchSettingsPanel.AILEVEL, MatchSettingsPanel.DAYTIMES);

    [Fact]
    public void SettingsStartAtTheirDefaultsSurviveARestartAndShrugOffNonsense()
    {
        Assert.Equal((MatchCreateRequest.UserTeam.Home, AILevel.Legendary, DayTimes.Morning), Choices);

        Click("Settings", "Next side", "Previous difficulty");
        // Stored past the panel, -4 is no time of day and has to read as Morning after the
        // restart, while both clicked choices survive it.
        Settings.SetInt(MatchSettingsPanel.SETTING_DAYTIME, -4);
        game.Restart();
        user.WaitFor("Select teams");

        Assert.Equal((MatchCreateRequest.UserTeam.Away, AILevel.WorldClass, DayTimes.Morning), Choices);
    }

    [Fact]
    public void WithNoSideTheUserOnlyWatchesButCanStillPause()
    {
        // One step back from Home is no side at all, which leaves the match without a user team.
        Click("Settings", "Previous side", "Done");
        KickOff();

        Assert.Null(MatchManager.Required.UserTeam);
        Assert.Equal(["Pause"], CanvasProbe.Clickables().Select(item => item.Name));
        Click("Pause", "Resume");
    }

    [Fact]
    public void OverlaysHoldTheCursorUntilTheyClose()
    {
        EventManager.Trigger(new LoadingEvent("Wait"));
        // Were the menu to hear this Enter through the loading overlay, it would choose Play and
        // the last checks would fail.
        user.Press(Key.Enter);
        // A null event closes the overlay; the type has to be spelled out because null gives
        // nothing to infer it from.
        EventManager.Trigger<LoadingEvent>(null);
        EventManager.Trigger(new ErrorEvent("No <b>ball</b>"));
        user.Wait(0.5f);
        Assert.Equal(["No <b>ball</b>"], Visitor.Read("Error message"));

        // This Enter goes to the error message and closes it, after which the cursor must be back
        // on Play.
        user.Press(Key.Enter);
        user.Wait(0.5f);

        Assert.True(Visitor.CanClick("Play"));
        Assert.Equal("Play", SnapManager.Required.Pointed?.gObject?.Name);
    }

    [Fact]
    public void TheOnScreenControlsHoldTheStickAndKeysOnlyWhilePressedAndShown()
    {
        KickOff();
        user.Hover("Stick");
        InputFeed.Set(MouseButton.Left, true);
        // 300 up counts as a full push, so Y reads 1.
        InputFeed.MoveMouse(Mouse.Position + new Vector2(0, 300));
        user.Step(4);
        var move = PlayerInput.All[0].CurrentMap!.FindAction("Move")!;
        Assert.Equal(1, move.Vector.Y, 2);
        InputFeed.Set(MouseButton.Left, false);
        user.Step(3);
        Assert.Equal(Vector2.Zero, move.Vector);

        user.Hover("Shoot");
        InputFeed.Set(MouseButton.Left, true);
        user.Step(3);
        Assert.True(Keyboard.IsDown(Key.D));
        // The mouse button is still down here: it is the pause hiding the control that has to let
        // go of D.
        user.Press(Key.Escape);
        Assert.False(Keyboard.IsDown(Key.D));
    }
}
