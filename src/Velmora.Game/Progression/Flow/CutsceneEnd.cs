using Ostrik;
using Velmora.Input;

namespace Velmora.Progression;

/// <summary>Switched on at the end of a cutscene: brings the touch controls and the small banner back.</summary>
public sealed class CutsceneEnd : Component
{
    /// <summary>Switches it on afresh.</summary>
    public void Signal()
    {
        Enabled = false;
        Enabled = true;
    }

    protected override void OnEnable()
    {
        InputMobile.Allow();
        AdNetworks.Instance?.ShowBannerRectAd(false);
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
    }
}
