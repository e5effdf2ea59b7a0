namespace Velmora.Progression;

/// <summary>A screen with a bar that fills over a set time, a logo that fills with it, and a percentage.</summary>
public abstract class LoadingScreen : Component
{
    public SceneLoad? async;
    public required Picture loadingBar;
    public required Picture logoBar;
    public required Label Loadingpercent;

    protected IEnumerable<Wait> FillBars(float seconds, Action? afterEachFrame = null)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Clock.Delta;
            loadingBar.Fill = logoBar.Fill = elapsed / seconds;
            Loadingpercent.Text = $"{(int)(loadingBar.Fill * 100)}%";
            yield return Wait.EndOfFrame;
            afterEachFrame?.Invoke();
        }
    }

    protected IEnumerable<Wait> Follow(SceneLoad load)
    {
        load.Task.Forget();
        for (async = load; !load.IsDone; )
        {
            loadingBar.Fill = load.Progress;
            yield return Wait.NextFrame;
        }
    }
}
