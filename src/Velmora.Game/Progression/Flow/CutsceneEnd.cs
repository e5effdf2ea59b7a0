using Ostrik;
using Velmora.Input;

namespace Velmora.Progression;

/// <summary>Switched on at the end of a cutscene: brings the touch controls and the small banner back.</summary>
public sealed class CutsceneEnd : Component
{
    protected override void OnEnable()
    {
        InputMobile.instance?.controlsActive = true;
        AdNetworks.Instance?.ShowBannerRectAd(false);
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
    }
}
