using Velmora.Platform.Online;

namespace Velmora.Content.Screens;

/// <summary>Keeps a banner in whichever space the current screen has for it, and out of sight when it has none.</summary>
internal sealed class BannerLodger : Component
{
    public required AdFormat Format { get; init; }
    public required AdPosition Position { get; init; }
    public required Action<Element> Draw { get; init; }

    private BannerSpace? space;
    private Box? banner;

    protected override void OnAfterUpdate()
    {
        var best = BannerSpace.Find(Format, Position);
        if (best == space)
            return;
        MoveOut();
        space = best;
        banner = space?.Child($"{Format} card", Place.Fill());
        if (banner is not null)
            Draw(banner);
    }

    protected override void OnDisable() => MoveOut();

    private void MoveOut()
    {
        banner?.Object.Destroy();
        (space, banner) = (null, null);
    }
}
