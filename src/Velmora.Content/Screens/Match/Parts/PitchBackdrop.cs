namespace Velmora.Content.Screens;

/// <summary>The ground of the match mode's menus: the theme's navy, with a centre circle.</summary>
internal static class PitchBackdrop
{
    private static readonly Sprite Ring = Sprite.Rounded(Theme.Sky.WithAlpha(0)) with
    {
        Border = 3,
        BorderColor = Theme.Sky.WithAlpha(0.09f),
    };

    public static Picture Pitch(this Element parent)
    {
        var ground = parent.Backdrop();
        ground.Picture("Centre circle", Ring, Place.Centre(380, 380));
        return ground;
    }
}
