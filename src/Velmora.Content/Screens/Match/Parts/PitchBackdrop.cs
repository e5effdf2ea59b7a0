namespace Velmora.Content.Screens.Match;

/// <summary>The ground of the match mode's menus: the theme's navy, with the lines of a pitch.</summary>
internal static class PitchBackdrop
{
    private static readonly Sprite Line = new() { Color = Theme.Sky.WithAlpha(0.09f) };
    private static readonly Sprite Ring = Sprite.Rounded(Theme.Sky.WithAlpha(0)) with
    {
        Border = 3,
        BorderColor = Line.Color,
    };

    public static Picture Pitch(this Element parent)
    {
        var ground = parent.Backdrop();
        ground.Picture("Centre circle", Ring, Place.Centre(380, 380));
        foreach (var side in Enum.GetValues<Side>())
        {
            ground.Picture("Penalty area", Ring with { Radius = 0 }, Place.Left(260, 560, -4).For(side));
            ground.Picture("Goal area", Ring with { Radius = 0 }, Place.Left(90, 260, -4).For(side));
        }
        return ground;
    }
}
