using Velmora.Events;
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine.Input;

/// <summary>Takes the arrow over the user's player away at the final whistle, after which nothing moves it.</summary>
public sealed class HiddenAtFullTime : Component
{
    protected override void OnEnable() => EventManager.Subscribe<FinalWhistleEvent>(Hide);

    protected override void OnDisable() => EventManager.UnSubscribe<FinalWhistleEvent>(Hide);

    private void Hide(FinalWhistleEvent whistle) => Object.SetActive(false);
}
