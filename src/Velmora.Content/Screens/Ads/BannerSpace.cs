using Velmora.Platform.Online;

namespace Velmora.Content.Screens;

/// <summary>A place that a screen keeps free for a banner. Banners are seen nowhere else, so they never cover a control or the goal.</summary>
public sealed class BannerSpace : Element
{
    public static readonly Vector2 BannerSize = new(360, 56);
    public static readonly Vector2 RectangleSize = new(300, 250);

    private static readonly List<BannerSpace> Open = [];

    public required AdFormat Format { get; init; }

    /// <summary>Of the spaces on screen, the one nearest to where the banner would like to be; the newest among equals.</summary>
    public static BannerSpace? Find(AdFormat format, AdPosition position)
    {
        var wanted =
            Screen.Height
            * (
                position switch
                {
                    AdPosition.Top => 1,
                    AdPosition.Centre => 0.5f,
                    _ => 0,
                }
            );
        return Open.Where(space => space.Format == format)
            .MinBy(space => Math.Abs(space.Box.ScreenRect.Centre.Y - wanted));
    }

    protected override void OnEnable() => Open.Insert(0, this);

    protected override void OnDisable() => Open.Remove(this);
}

/// <summary>Lets a screen keep room for banners.</summary>
public static class BannerSpaces
{
    extension(Element parent)
    {
        /// <summary>Room for the simple banner, along the bottom edge.</summary>
        public void RoomForBanner(float margin = 4) =>
            parent
                .Child("Banner space", Place.Bottom(BannerSpace.BannerSize.X, BannerSpace.BannerSize.Y, margin))
                .Object.Add(new BannerSpace { Format = AdFormat.Banner });

        /// <summary>Room for the rectangle, some way above the centre.</summary>
        public void RoomForRectangle(float y) =>
            parent
                .Child("Rectangle space", Place.Centre(BannerSpace.RectangleSize.X, BannerSpace.RectangleSize.Y, 0, y))
                .Object.Add(new BannerSpace { Format = AdFormat.Rectangle });
    }
}
