using Ostrik;

namespace Velmora.Progression;

/// <summary>The shop's offer of coins for watching an ad. The ad front pays the reward itself.</summary>
public sealed class RewardedAdButton : Component
{
    public void WatchAdBtnCallback() => AdNetworks.Instance?.ExecuteSequence_Rewarded(0);

    public void GiveReward() => Coins.Credit(Coins.AdReward);
}
