namespace Velmora.Progression;

/// <summary>A loading screen that stays no longer than it takes to draw it and open the next scene.</summary>
public sealed class SceneCurtain : Component
{
    public const float FadeSeconds = 0.2f;

    public required Func<string> destination;

    protected override void OnEnable() => Run(Leave());

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.RealSeconds(FadeSeconds * 2);
        Clock.Scale = 1;
        SceneDirector.Load(destination());
    }
}
