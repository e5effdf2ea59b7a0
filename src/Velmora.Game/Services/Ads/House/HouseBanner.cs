/*
 * Keeps two wishes apart, that a banner is loaded and that it is wanted, and puts it on screen
 * only when both hold. Either may come first, since both Load and Show end in the same check.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>A banner of a local network, on screen while it is both loaded and asked for.</summary>
internal sealed class HouseBanner(HouseStock stock, AdFormat format, AdPosition position)
{
    private SceneObject? shown;
    private bool loaded;
    private bool wanted;
    private bool destroyed;

    public Color? Background { get; set; }

    public void Load(Action<AdError?> done) =>
        stock.Load(
            format,
            error =>
            {
                // A banner destroyed while loading neither appears nor calls done.
                if (destroyed)
                    return;
                loaded = error is null;
                Show(wanted);
                done(error);
            }
        );

    public void Show(bool show)
    {
        wanted = show;
        if (wanted && loaded)
        {
            // A banner already on screen is kept, so a Background set later takes effect only when
            // it is next created.
            shown ??= stock.Display.ShowBanner(format, position, Background);
            return;
        }
        shown?.SetActive(false);
        shown?.Destroy();
        shown = null;
    }

    public void Destroy()
    {
        Show(false);
        (loaded, destroyed) = (false, true);
    }
}
