/*
 * Sets up an empty scene with input, a canvas and a snapping cursor, and gives derived tests the
 * means to fill it. AddPanel makes a hidden page on a cursor layer, AddElement puts clickable
 * plates on it, and Open shows it with the cursor on a chosen element. Clicks are collected by
 * name in heard, so a test can assert what was pressed and in what order.
 */
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Lab.Tour;
using Velmora.UI;
using Velmora.UI.Animators;
using Velmora.UI.GamepadInput;

namespace Velmora.Game.Tests.Presentation.Interface;

/// <summary>A canvas with the cursor on it, for trying panels and elements apart from the game's screens.</summary>
public abstract class Bench : IDisposable
{
    protected Bench()
    {
        game = new TestGame(VelmoraGame.CreateCatalog().AddScene("Bench", () => { }), "Bench");
        user = new Visitor(game.Host);
        new SceneObject("Player").Add(
            new PlayerInput
            {
                Actions = Resources.Require<ActionCollection>(GameInput.ActionsPath),
                DefaultMap = GameInput.UIMap,
            }
        );
        canvas = new SceneObject("Canvas").PortraitCanvas();
        var frame = canvas.Child("Cursor", Place.Sized());
        cursor = canvas.Object.Add(new SnapManager { gamepadCursor = frame, gamepadCursorPanel = frame.Object });
        game.Step();
    }

    protected readonly TestGame game;
    protected readonly Visitor user;
    protected readonly CanvasRoot canvas;
    protected readonly SnapManager cursor;
    protected readonly List<string> heard = [];
    protected string? Pointed => cursor.Pointed?.gObject?.Name;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The duration becomes a speed, so 0.5 s gives 2; zero seconds would give an infinite one.
    /// </summary>
    protected static UIAnimation Fade(FadeGroup group, float to, float seconds, float delay = 0) =>
        new()
        {
            PlayAlphaAnimation = true,
            AlphaGroup = group,
            TargetAlpha = to,
            AlphaSpeed = 1 / seconds,
            AlphaDelay = delay,
        };

    protected (Panel Panel, Box Page) AddPanel(byte layer = 1)
    {
        var holder = canvas.Child("Panel", Place.Fill());
        var page = holder.Child("Page", Place.Fill());
        // Only the page is hidden. The holder stays active, since it carries the panel and the
        // layer that bring the page up.
        page.Hide();
        var panel = holder.Object.Add(new Panel { alphaGroup = page.Object.Add(new FadeGroup { Alpha = 0 }) });
        holder.Object.Add(new SnapLayer { targetPanel = panel, layer = layer });
        return (panel, page);
    }

    protected InteractiveUIElement AddElement(
        Element parent,
        string name,
        float x = 0,
        float y = 0,
        InteractiveUIElement? element = null
    )
    {
        var plate = parent.Surface(name, new Sprite(), Place.Centre(30, 30, x, y)).Object;
        // A caller may pass a derived element, such as a tab, and still have it wired like the
        // rest.
        element ??= new InteractiveUIElement();
        element.alphaGroup = plate.Add<FadeGroup>();
        element.onClick += () => heard.Add(name);
        return plate.Add(element);
    }

    protected static void Open(Panel panel, Component start)
    {
        // The target is set before the panel appears, so the cursor has its starting place when
        // the layer takes over. The panel must have a SnapLayer on its own object, as AddPanel
        // gives it.
        panel.Object.Require<SnapLayer>().SetSnapTarget(start.Object);
        panel.Appear();
    }
}
