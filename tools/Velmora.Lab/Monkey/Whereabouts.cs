namespace Velmora.Lab.Monkey;

/// <summary>Remembers where the monkey has been, and notices when it gets nowhere.</summary>
internal sealed class Whereabouts
{
    private const float StuckSeconds = 40;
    private const float DeadEndSeconds = 60;

    private string place = "";
    private float arrivedAt;

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);
    public int DeadEnds { get; private set; }

    /// <summary>Whether it is time to try every way out.</summary>
    public bool IsStuck => Clock.RealTime - arrivedAt > StuckSeconds;

    /// <summary>A place is a scene and the controls that can be clicked in it.</summary>
    public void Note(List<ScreenItem> controls)
    {
        Screens.Add(SceneDirector.CurrentName);
        Screens.UnionWith(
            controls.Select(control => $"{SceneDirector.CurrentName}/{PageOf(control.Object.Transform)}")
        );
        var now = $"{SceneDirector.CurrentName}: {string.Join(", ", controls.Select(control => control.Name))}";
        if (now == place && Clock.RealTime - arrivedAt < DeadEndSeconds)
            return;
        if (now == place)
        {
            DeadEnds++;
            Log.Warning($"Dead end at {Clock.RealTime:0} s in {place}");
        }
        (place, arrivedAt) = (now, Clock.RealTime);
    }

    /// <summary>The name of the page that holds a control: its ancestor right under the canvas, or else the canvas.</summary>
    private static string PageOf(Transform control)
    {
        var page = control.Parent ?? control;
        while (
            page.Object.Get<CanvasRoot>() is null
            && page.Parent is { } parent
            && parent.Object.Get<CanvasRoot>() is null
        )
            page = parent;
        return page.Object.Name;
    }
}
