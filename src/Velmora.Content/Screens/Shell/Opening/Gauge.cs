/*
 * Lays out a loading screen's progress row and hands back the three parts that a loading script
 * moves, with both fills set to zero.
 */
namespace Velmora.Content.Screens;

/// <summary>A loading screen's progress: a bar, a ball that fills with it, and a percentage.</summary>
internal sealed record Gauge(Picture Bar, Picture Logo, Label Percent)
{
    public static Gauge On(Element page)
    {
        // Stands 40 above the strip that the banner may cover.
        var row = page.Child("Progress", Place.Bottom(440, 48, Pages.BannerRoom + 40));
        var emptyBall = row.Picture(
            "Ball",
            Sprite.Of(Prizes.Ball) with
            {
                Color = Theme.White.WithAlpha(0.45f),
            },
            Place.Left(48, 48)
        );
        // Lies exactly over the faint ball, so that the colour seems to rise in it.
        var ball = emptyBall.Picture("Filling", Sprite.Of(Prizes.Ball), Place.Fill());
        var bar = row.Bar("Bar", Place.Left(310, 18, 62));
        (ball.FillDirection, ball.Fill, bar.Fill) = (FillDirection.Upwards, 0, 0);
        return new Gauge(
            bar,
            ball,
            row.Text("0%", TextStyle.Figure.Sized(28).Right().OverScene(), Place.Right(62, 40))
        );
    }
}
