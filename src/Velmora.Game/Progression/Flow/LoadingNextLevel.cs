/*
 * On being enabled, fills the bars for five seconds while a second routine waits as long and then
 * loads the following scene.
 */
namespace Velmora.Progression;

/// <summary>The loading screen that steps from one shooting scene to the next.</summary>
public sealed class LoadingNextLevel : LoadingScreen
{
    private const float Seconds = 5;

    public IEnumerable<Wait> LoadBar(float maxLoadingTime, bool disableLoading) => FillBars(maxLoadingTime);

    public IEnumerable<Wait> LoadingProgress(float maxLoadingTime)
    {
        yield return Wait.Seconds(maxLoadingTime);
        Log.Info($"{SceneDirector.CurrentName} Scene Name");
        // Element 1 is the scene after the current one; from the last scene, or one outside the
        // list, nothing loads.
        if (SceneNames.Shooting.SkipWhile(name => name != SceneDirector.CurrentName).ElementAtOrDefault(1) is { } next)
            SceneDirector.Load(next);
    }

    protected override void OnEnable()
    {
        Run(LoadBar(Seconds, disableLoading: false));
        Run(LoadingProgress(Seconds));
    }
}
