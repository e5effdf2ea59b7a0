/*
 * Works buttons, lists, sliders and fields with a simulated mouse and keyboard and checks both
 * their look and what they report. Each test builds its controls on a bare canvas, and buttons
 * raise a shared click counter. Pointer input is fed in first and takes effect in the frames
 * stepped after it.
 */
using Velmora.Content.Screens;
using Velmora.Content.Sounds;
using Velmora.Lab.Tour;

namespace Velmora.Game.Tests.Presentation.Interface;

/// <summary>The canvas's controls as the theme builds them, worked by the mouse.</summary>
public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order of the fields, so the game exists before the canvas is made.
    /// </summary>
    private readonly TestGame game = new();
    private readonly CanvasRoot canvas = new SceneObject("Canvas").PortraitCanvas();
    private readonly Visitor user;
    private int clicks;

    public WidgetTests() => user = new Visitor(game.Host);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonShowsHoverAndPressAndClicksAudiblyOnlyWhenReleasedOnIt()
    {
        List<AudioClip> sounds = [];
        AudioMixer.Played += (clip, _) => sounds.Add(clip);
        var button = canvas.Button("Go", Place.Centre(200, 60), () => clicks++);

        user.Hover("Go");
        user.Wait(0.3f);
        // Highlight tells the state: above zero under the pointer, below zero while pressed, zero
        // at rest.
        Assert.True(button.Picture.Highlight > 0 && CanvasInput.IsPointerOver);

        InputFeed.Set(MouseButton.Left, true);
        user.Wait(0.3f);
        Assert.True(button.Picture.Highlight < 0);

        // The pointer leaves before the button is let go, so the press must not count as a click.
        InputFeed.MoveMouse(Vector2.One);
        InputFeed.Set(MouseButton.Left, false);
        user.Wait(0.3f);
        Assert.Equal((0, 0, false), (clicks, button.Picture.Highlight, CanvasInput.IsPointerOver));

        user.Hover("Go");
        InputFeed.Tap(MouseButton.Left);
        user.Step(2);
        Assert.Equal(1, clicks);
        // A single sound for the whole test: neither hovering nor the abandoned press may be
        // heard.
        Assert.Equal([SoundLibrary.Click], sounds);
    }

    [Theory]
    [InlineData("forbidden")]
    [InlineData("group forbids")]
    [InlineData("group lets through")]
    [InlineData("covered by a later canvas")]
    [InlineData("clipped")]
    public void AButtonOutOfReachIsNeitherClickedNorListed(string why)
    {
        var holder = canvas.Child("Holder", Place.TopLeft(10, 10));
        // Placed away from its holder, which does not matter until the holder clips. The check
        // below shows that the button starts within reach, so whatever stops the click later is
        // the one obstacle of the row.
        var button = holder.Button("Go", Place.Centre(200, 60, 200, -200), () => clicks++);
        Assert.True(Visitor.CanClick("Go"));

        button.Interactable = why != "forbidden";
        // The group is added in each case, with at most one of its flags turned off; in the other
        // rows it must be no obstacle.
        holder.Object.Add(
            new FadeGroup { Interactable = why != "group forbids", BlocksPointer = why != "group lets through" }
        );
        holder.ClipsChildren = why == "clipped";
        new SceneObject("Above").PortraitCanvas().Scrim("Scrim").Show(why == "covered by a later canvas");
        // Aimed at the spot and not the name, because a button out of reach is no longer listed as
        // clickable.
        user.Click(button.Box.ScreenRect.Centre);

        Assert.Equal((0, false), (clicks, Visitor.CanClick("Go")));
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        // Content of 1000 in a view of 400 leaves 600 to scroll, the far end in the checks below.
        var view = canvas.Scroller("List", Place.Centre(300, 400), contentHeight: 1000);
        var row = view.Content.Button("Row", Place.TopStrip(300, sides: 20), () => clicks++);
        var start = row.Box.ScreenRect.Centre;

        user.Drag(start, start + new Vector2(0, 100), seconds: 0.1f);
        Assert.InRange(view.Content.Position.Y, 100, 120);
        // The list glides on after it is let go: from little more than the dragged 100 to at least
        // 200, but not past 600.
        user.Wait(3);
        Assert.InRange(view.Content.Position.Y, 200, 600);

        // Far more than the list has left, so it stops at 600, where the bar reads 0.
        InputFeed.Scroll(new Vector2(0, -50));
        user.Step();
        Assert.Equal((600, 0), (view.Content.Position.Y, view.VerticalBar!.Value));
        // Centring the 300 high top row would need 150 - 200 = -50, so the list stops at 0.
        view.CentreOn(row.Box);
        Assert.Equal((0, 0), (view.Content.Position.Y, clicks));
    }

    [Fact]
    public void ControlsReportTheValuesTheUserGivesThem()
    {
        List<string> heard = [];
        var list = canvas.Column("List", Place.Centre(324, 400));
        var slider = list.Slider("Level", Place.Sized(0, 40), 0, 10, 5, value => heard.Add($"level {value}"));
        slider.WholeNumbers = true;
        list.Toggle("Sound", Place.Sized(64, 34), isOn: false, on => heard.Add($"sound {on}"));
        list.DropDown("Foot", Place.Sized(0, 44), ["Left", "Right"], index => heard.Add($"foot {index}"));
        list.TextField("Name", Place.Sized(0, 44)).EditEnded += text => heard.Add($"name {text}");

        // 0.82 of the way from 0 to 10 is 8.2, which whole numbers turn into 8; the Right key then
        // adds one.
        user.Click(slider.Track.ScreenRect.At(new Vector2(0.82f, 0.5f)));
        user.Press(Key.Right);
        user.Click("Sound");
        // The first click opens the list, the second picks "Right", index 1, and closes it again.
        user.Click("Foot");
        user.Click("Right");
        user.Click("Name");
        InputFeed.Type("Ilx");
        user.Step();
        // Takes the x away; the field reports once, on Enter, and not for each letter.
        user.Press(Key.Backspace);
        user.Press(Key.Enter);

        Assert.Equal(["level 8", "level 9", "sound True", "foot 1", "name Il"], heard);
        Assert.False(Visitor.Sees("Left"));
    }
}
