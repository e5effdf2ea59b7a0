using Ostrik;

namespace Velmora.Progression;

/// <summary>Asks for a full-screen ad when it is first shown.</summary>
public sealed class ShowInterstitial : Component
{
    public void ShowAds() { }

    protected override void OnStart() => AdNetworks.Instance?.ExecuteSequence_Interstitial(0);
}
