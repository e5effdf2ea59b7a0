using Velmora.Events;
using Velmora.MatchEngine.Events;

namespace Velmora.UI;

/// <summary>At the final whistle, swaps the score strip for the big scoreboard and then calls up the statistics.</summary>
public sealed class FinalWhistlePanel : Component
{
    private const int ResultMilliseconds = 3000;

    protected override void OnEnable() => EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);

    protected override void OnDisable() => EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);

    private void OnFinalWhistle(FinalWhistleEvent _) => ShowResult().Forget();

    private async Task ShowResult()
    {
        EventManager.Trigger<ShowScoreboardEvent>(null);
        EventManager.Trigger(new InfoboardEvent());
        await Delay.Milliseconds(ResultMilliseconds, Lifetime);
        EventManager.Trigger(new MatchStatisticsEvent());
    }
}
