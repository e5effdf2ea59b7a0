namespace Velmora.Content.Textures;

/// <summary>A picture that fills the screen, drawn for an upright window and for a wide one so that neither is stretched.</summary>
public sealed class PosterArt
{
    private const float WideWidth = 1700;

    private readonly Sprite upright;
    private readonly Sprite wide;

    /// <summary>The drawing is given the width to fill; its height is always the upright screen's.</summary>
    internal PosterArt(string name, float detail, Action<Sketch, float> draw)
    {
        upright = Drawn(name, Theme.PortraitSize.X, detail);
        wide = Drawn($"{name}, wide", WideWidth, detail * 0.75f);

        Sprite Drawn(string title, float width, float pixels) =>
            Sprite.Of(Sketch.Picture(title, width, Theme.PortraitSize.Y, pixels, pen => draw(pen, width)));
    }

    private Sprite Fitting => Screen.Width > Screen.Height ? wide : upright;

    internal Picture HangOn(Element parent, string name)
    {
        var poster = parent.Surface(name, Fitting, Place.Fill());
        poster.Object.Add(new Fit(this, poster));
        return poster;
    }

    private sealed class Fit(PosterArt art, Picture poster) : Component
    {
        protected override void OnAfterUpdate() => poster.Sprite = art.Fitting;
    }
}
