using Ostrik;

namespace Velmora.Progression;

/// <summary>The loading screen that leads to the chosen mode's scene.</summary>
public sealed class LoadLevel : LoadingScreen
{
    private const float BarSeconds = 6;
    private const float SecondsBeforeHint = 3;

    /// <summary>A hint on how to hold the device, for the tournament.</summary>
    public required SceneObject RotatePhone;

    /// <summary>The scenes of the stadium, the street, the duel and the tournament.</summary>
    public required IReadOnlyList<string> LevelName;

    public IEnumerable<Wait> LoadScene(float maxLoadingTime)
    {
        yield return Wait.Seconds(SecondsBeforeHint);
        if (GameModes.Chosen == GameModes.Tournament)
            RotatePhone.SetActive(true);
        yield return Wait.Seconds(maxLoadingTime);
        if (GameModes.SceneAmong(LevelName) is { } scene)
            Run(Follow(SceneDirector.LoadAsync(scene)));
    }

    public IEnumerable<Wait> LoadingProgress(float maxLoadingTime) => FillBars(maxLoadingTime);

    protected override void OnStart()
    {
        Run(LoadScene(BarSeconds));
        Run(LoadingProgress(BarSeconds));
        AdNetworks.Instance?.ShowBannerRectAd(true);
    }
}
