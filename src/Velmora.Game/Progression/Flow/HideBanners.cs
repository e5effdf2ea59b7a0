namespace Velmora.Progression;

/// <summary>A hook for a screen that wants the banners gone. At present it leaves them.</summary>
public sealed class HideBanners : Component
{
    private const float Seconds = 2;

    public void hideADs() { }

    protected override void OnStart() => After(Seconds, hideADs);
}
