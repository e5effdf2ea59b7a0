/*
 * Checks how the cursor moves between elements, layers and tabs when driven by keys, pad and
 * mouse. Each test lays out a panel with the helpers of Bench, opens it, and lets the game run
 * briefly where the cursor needs time to settle before the first push. Results are read from
 * Pointed, the element under the cursor, and from heard, which collects clicks and, for tab bars,
 * the index of each choice.
 */
using Velmora.Content.Screens;
using Velmora.UI.GamepadInput;
using Velmora.UI.Navigation;
using Velmora.UI.Utilities;

namespace Velmora.Game.Tests.Presentation.Interface;

public sealed class CursorTests : Bench
{
    [Theory]
    [InlineData(40, 100, "Aside")]
    [InlineData(55, 100, "Ahead")]
    [InlineData(60, 40, "Aside")]
    [InlineData(60.5, 40, "Ahead")]
    public void APushGoesToTheBestOfAngleAndDistanceWithinSixtyDegrees(float angle, float distance, string winner)
    {
        var (panel, page) = AddPanel();
        var (sine, cosine) = MathF.SinCos(angle * Scalar.ToRadians);
        AddElement(page, "Ahead", 150);
        // Placed by angle and distance from the start: 60 degrees at 40 is (20, 34.6). It still
        // beats the element 150 straight ahead, but at 60.5 degrees it no longer counts.
        AddElement(page, "Aside", cosine * distance, sine * distance);
        // Nearest and straight ahead, yet it must be passed over because it cannot be used.
        AddElement(page, "Forbidden", 50).IsInteractable = false;
        Open(panel, AddElement(page, "Start"));
        game.Play(0.2f);

        user.Press(Key.Right);

        Assert.Equal(winner, Pointed);
    }

    [Fact]
    public void AHeldStickKeepsJumpingEvenWhileTheGameIsPaused()
    {
        var (panel, page) = AddPanel();
        // ToList creates all six elements; taking the first of the lazy sequence would create only
        // that one.
        Open(panel, Enumerable.Range(0, 6).Select(step => AddElement(page, $"{step}", step * 40)).ToList()[0]);
        Clock.Scale = 0;
        game.Play(0.2f);

        InputFeed.Set(PadStick.Left, Vector2.UnitX);
        // Long enough for three jumps from element 0 while the stick is held.
        game.Play(0.28f);

        Assert.Equal("3", Pointed);
    }

    [Fact]
    public void APanelOpenedAboveTakesTheCursorAndHandsItBackWhereItWas()
    {
        var (menu, menuPage) = AddPanel(layer: 1);
        var (popup, popupPage) = AddPanel(layer: 2);
        AddElement(menuPage, "Far", 200);
        Open(menu, AddElement(menuPage, "Near"));
        game.Play(0.2f);
        user.Press(Key.Right);

        Open(popup, AddElement(popupPage, "Done"));
        // Nothing else lies on the popup, so this push must not reach the menu underneath.
        user.Press(Key.Right);
        user.Press(Key.Enter);
        popup.Disappear();
        // Clicks Far and not Near, the menu's starting element, so the layer remembered where the
        // cursor stood. After Disable the last Enter is not heard.
        user.Press(PadButton.South);
        SnapManager.Disable();
        user.Press(Key.Enter);

        Assert.Equal(["Done", "Far"], heard);
    }

    [Fact]
    public void ASliderTakesSidewaysPushesAndStopsWhenTheCursorLeaves()
    {
        var (panel, page) = AddPanel();
        var slider = page.Slider("Slider", Place.Centre(100, 30), 0, 1, 0);
        var beside = AddElement(page, "Beside", 100);
        Open(panel, slider.Object.Add(new InteractiveSlider { slider = slider }));

        InputFeed.Set(Key.Right, true);
        game.Play(0.3f);
        Assert.Equal("Slider", Pointed);
        // The key stays down while the cursor is moved off. The slider gained 0.15 in 0.3 s; had
        // it kept listening, another second would have carried it well past that.
        game.Finish(SnapManager.AutoSnap(beside));
        game.Play(1);

        Assert.Equal(0.15f, slider.Value, 3);
    }

    [Fact]
    public void TheCursorStandsStillWhileAFieldIsEdited()
    {
        var (panel, page) = AddPanel();
        var field = page.TextField("Field", Place.Centre(100, 30));
        AddElement(page, "Beside", 100);
        Open(panel, field.Object.Add(new InteractiveInput { inputField = field }));

        user.Press(Key.Enter);
        // The same key moves the cursor to Beside once editing has ended, so here it must go to
        // the field alone.
        user.Press(Key.D);
        Assert.Equal((true, "Field"), (field.IsEditing, Pointed));

        user.Press(Key.Enter);
        game.Play(0.2f);
        user.Press(Key.D);
        Assert.Equal((false, "Beside"), (field.IsEditing, Pointed));
    }

    [Fact]
    public void AListFollowsTheCursorUntilTheUserScrollsItHimself()
    {
        var (panel, page) = AddPanel();
        var view = page.Scroller("List", Place.Centre(200, 200), contentHeight: 1000);
        var row = AddElement(view.Content, "Row", y: -100);

        Open(panel, row);
        game.Play(1);
        Assert.Equal(view.Box.ScreenRect.Centre.Y, row.position.Y, tolerance: 1);

        // The mouse is put over the list first so that the wheel acts on it. One notch shifts the
        // row by 64, and the list must not pull it back to the centre.
        InputFeed.MoveMouse(view.Box.ScreenRect.Centre);
        InputFeed.Scroll(Vector2.UnitY);
        game.Play(0.8f);
        Assert.Equal(view.Box.ScreenRect.Centre.Y - 64, row.position.Y, tolerance: 1);
    }

    [Fact]
    public void ShoulderButtonsStepRoundTheTabsOnlyWhileTheirLayerHasTheCursor()
    {
        var (panel, page) = AddPanel();
        var tabs = Enumerable
            .Range(0, 3)
            .Select(tab => AddElement(page, $"Tab {tab}", tab * 50, element: new NavigationMember()))
            .ToList();
        AddTabBar(page, new NavigationManager { initialSelection = 0 });
        panel.Appear();
        game.Step();

        // From tab 0 a step left wraps round to tab 2. The chosen tab cannot be used while it is
        // chosen, hence the false in last place.
        user.Press(PadButton.LeftShoulder);
        Assert.Equal("Tab 2", Pointed);
        Assert.Equal([true, true, false], tabs.Select(tab => tab.IsInteractable));
        user.Press(PadButton.RightShoulder);
        AddPanel(layer: 2).Panel.Appear();
        // The new panel on layer 2 now has the cursor, so this press adds nothing to heard; the
        // first "0" there is the initial selection.
        user.Press(PadButton.RightShoulder);

        Assert.Equal(["0", "2", "0"], heard);
    }

    [Fact]
    public void AShoulderButtonLeavesATabBarWithoutTabsWithNoneChosen()
    {
        var (panel, page) = AddPanel();
        AddTabBar(page, new NavigationManager());
        panel.Appear();
        game.Step();

        user.Press(PadButton.RightShoulder);
        user.Press(PadButton.LeftShoulder);

        // With no tabs there is no index to step to, and each press reports -1.
        Assert.Equal(["-1", "-1"], heard);
    }

    /// <summary>A tab bar on the page, driven by the shoulder buttons, whose every choice is heard.</summary>
    private void AddTabBar(Box page, NavigationManager bar)
    {
        page.Object.Add(bar);
        page.Object.Add(
            new NavigationGamepadInput { manager = bar, navigationHelpers = page.Child("Hints", Place.Fill()).Object }
        );
        // Callers add the bar before the panel appears, so the initial choice is heard as well.
        bar.OnNavigationUpdate += index => heard.Add($"{index}");
    }
}
