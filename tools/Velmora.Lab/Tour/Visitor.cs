using System.Runtime.CompilerServices;

namespace Velmora.Lab.Tour;

/// <summary>The game did not do what a visitor expected of it.</summary>
public sealed class TourException(string message) : Exception(message);

/// <summary>Someone at the controls, who knows only what is on screen. Tests use one without a window.</summary>
/// <param name="step">Runs one game frame.</param>
/// <param name="photograph">Saves a picture under a name.</param>
public sealed partial class Visitor(Action step, Action<string>? photograph = null)
{
    private const float Patience = 15;

    /// <summary>Long enough for a screen to have faded in.</summary>
    private const float SettleSeconds = 0.6f;

    public Visitor(GameHost host)
        : this(() => host.Step()) { }

    /// <summary>Whether a control or a label of this name, or with this text, is on screen.</summary>
    public static bool Sees(string nameOrText) =>
        (Find(CanvasProbe.Clickables(), nameOrText) ?? Find(CanvasProbe.Texts(), nameOrText)) is not null;

    public static bool CanClick(string nameOrText) => Find(CanvasProbe.Clickables(), nameOrText) is not null;

    /// <summary>The texts of the labels of a name that are on screen.</summary>
    public static string[] Read(string name) =>
        [.. CanvasProbe.Texts().Where(label => label.Name == name).Select(label => label.Text)];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            step();
    }

    public void Wait(float seconds) => Step(Scalar.RoundToInt(seconds * Clock.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var left = withinSeconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new TourException(
                    $"Waited {withinSeconds} s in \"{SceneDirector.CurrentName}\" for {awaited}. Clickable: {string.Join(", ", CanvasProbe.Clickables())}"
                );
            step();
        }
    }

    public void WaitFor(string nameOrText, float withinSeconds = Patience) =>
        WaitUntil(() => Sees(nameOrText), withinSeconds, $"\"{nameOrText}\"");

    /// <summary>Waits for something that shows the arrival at a screen, lets the screen settle, and photographs it.</summary>
    public void Arrive(string screen, string landmark, float withinSeconds = Patience)
    {
        WaitFor(landmark, withinSeconds);
        Wait(SettleSeconds);
        Photograph(screen);
    }

    public void Photograph(string screen) => photograph?.Invoke(screen);

    private static ScreenItem? Find(List<ScreenItem> items, string nameOrText) =>
        items.FindLast(item => item.Name == nameOrText)
        ?? items.FindLast(item => RichText.Plain(item.Text).Equals(nameOrText, StringComparison.OrdinalIgnoreCase));
}
