/*
 * Checks when panels, fades, clickable elements and selectors report that they are done, above all
 * when they are interrupted. The callbacks write into a shared list, so its order and length show
 * which of them ran and how often. Time moves only as far as a test plays it, which lets the
 * checks fall between the start and the end of an animation.
 */
using Velmora.Events;
using Velmora.UI;
using Velmora.UI.Animators;

namespace Velmora.Game.Tests.Presentation.Interface;

public sealed class PanelTests : Bench
{
    [Fact]
    public void APanelHasAppearedWhenItsLastFadeEndsAndAnInterruptedClosingNeverEnds()
    {
        var (panel, page) = AddPanel();
        var group = panel.alphaGroup;
        // The fade runs from 0.3 to 0.5 seconds: at 0.25 nothing has changed, at 0.55 it is over.
        // The empty animation beside it must not make the panel count as appeared early.
        panel.appearAnimation = [new UIAnimation(), Fade(group, 1, 0.2f, delay: 0.3f)];
        panel.disappearAnimation = [Fade(group, 0, 0.5f)];
        panel.AppearedEvent += () => heard.Add("appeared");
        panel.DisappearEvent += () => heard.Add("gone");
        // Panels have to move while game time stands still, as in a pause.
        Clock.Scale = 0;

        panel.Appear();
        game.Play(0.25f);
        Assert.Equal((0, 0), (group.Alpha, heard.Count));
        game.Play(0.3f);
        Assert.Equal(1, group.Alpha);

        EventManager.Trigger(new CloseAllPanelsEvent());
        Assert.False(panel.IsActive || group.BlocksPointer);
        // Only 0.2 of the 0.5 seconds of closing pass, so the closing is cut off and "gone" must
        // not be heard. The second Appear in a row must not add an event either.
        game.Play(0.2f);
        panel.Appear();
        panel.Appear();
        game.Play(1);
        Assert.Equal(["appeared", "appeared"], heard);

        panel.Disappear();
        game.Play(0.6f);
        Assert.Equal(("gone", false), (heard[^1], page.Object.IsActive));
    }

    [Fact]
    public void AFadeFinishedDuringItsDelayStillReachesItsTarget()
    {
        var group = canvas.Object.Add<FadeGroup>();
        var fade = Fade(group, 0.25f, 1, delay: 1);

        fade.Play(canvas, () => heard.Add("done"));
        // Stopped within its one second of delay, the fade jumps to 0.25 and reports once; the
        // three seconds played afterwards must not report again.
        fade.StopWithInstantFinish();
        game.Play(3);

        Assert.Equal((0.25f, 1), (group.Alpha, heard.Count));
    }

    [Fact]
    public void AnElementIsDeafWhileItsClickPlaysAndHearsAgainIfThatWasCutShort()
    {
        var element = AddElement(canvas, "Go");
        element.pointerClickAnimation = [Fade(element.alphaGroup, 1, 0.5f)];
        element.onLateClick += () => heard.Add("late");

        user.Click("Go");
        // Falls into the half second of the first click's animation and is ignored.
        user.Click("Go");
        game.Play(0.5f);
        Assert.Equal(["Go", "late"], heard);

        user.Click("Go");
        // Hiding cuts the animation short, so no "late" follows, yet the element must not stay
        // deaf.
        element.Hide();
        element.Show();
        user.Click("Go");
        Assert.Equal(["Go", "late", "Go", "Go"], heard);
    }

    /// <summary>
    /// With Max 3 the indexes run from 0 to 2. From 2 the next is 0; 3 and -7 both count as 0,
    /// whose neighbours are 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(-7, 1, 2)]
    public void ASelectorWrapsAndTakesAnImpossibleIndexAsTheFirst(int start, int next, int back)
    {
        var selector = new Selector { Max = 3 };
        List<int> reported = [];
        selector.OnSelectionUpdate += reported.Add;

        // Setting silently keeps the start out of the reported list, which then holds just the two
        // steps.
        selector.SetSelectedSilent(start);
        selector.Next();
        selector.SetSelectedSilent(start);
        selector.Back();

        Assert.Equal([next, back], reported);
    }
}
