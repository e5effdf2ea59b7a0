/*
 * Builds the live statistics: a title plate over one line for each side, all run by a
 * LiveStatistics panel. Line returns a Team that holds the side's figure and a player's plate,
 * which lies over the club's name. Build gathers both teams, the title and the options read from
 * live-statistics.json into the panel.
 */
using Velmora.UI.MatchThemes;

namespace Velmora.Content.Screens;

/// <summary>The live statistics in the top right corner: a title, and a line for each side.</summary>
internal static class StatisticsPopUp
{
    private const float TitleHeight = 30;
    private const float LineHeight = 40;
    private const float ValueWidth = 112;

    /// <summary>Clear of the pause button.</summary>
    private const float RightMargin = 108;

    public static void Build(Element canvas)
    {
        // The height is 30 + 2 * 40 + 6 = 116, where the 6 is the gap of 3 above each line. Line
        // counts on the same sums.
        var page = canvas
            .Page(
                "Live statistics",
                Place.TopRight(430, TitleHeight + 2 * LineHeight + 6, RightMargin, Scoreboards.Margin)
            )
            .Gliding(80, 0);
        var title = page.Picture("Title plate", Broadcast.LimePlate, Place.TopLeft(220, TitleHeight, 7));
        page.RunBy(
            new LiveStatistics
            {
                infoText = title.Text(
                    "",
                    TextStyle.Heading.Sized(21).In(Theme.Night).Left(),
                    Place.Fill(14, 0, 10, 0),
                    "Statistic"
                ),
                sides = [Line(page, ScreenSide.Home), Line(page, ScreenSide.Away)],
                regularStatistics = [title.Object],
                options = ContentFile.Read<StatisticsOption[]>("live-statistics.json"),
            }
        );
    }

    private static LiveStatistics.Team Line(Element page, ScreenSide side)
    {
        // With home as 0 and away as 1, the lines start at 33 and 76, and the second ends at 116,
        // the page's full height. The sideways shift grows with the drop, so the slanted ends of
        // the two plates follow one slope.
        var drop = (int)side * (LineHeight + 3);
        var line = page.Picture(
            $"{side} line",
            Broadcast.Plate with
            {
                Shadow = 6,
            },
            Place.TopLeft(430, LineHeight, -drop * Broadcast.Slant, TitleHeight + 3 + drop)
        );
        line.Crest(side, Place.Left(32, 32, 10));
        // Shared by the club's name and the player's plate, so that one covers the other exactly.
        // It starts 8 after the crest, which ends at 42, and stops 6 before the value plate.
        var middle = Place.Fill(50, 0, ValueWidth + 6, 0);
        line.ClubName(side, TextStyle.Heading.Sized(22).Left(), middle);

        // A player's plate covers his club's name.
        var face = line.Picture("Player", Broadcast.Plate with { Slant = 0, Radius = 0 }, middle);
        // Inside the plate the tag takes the first 44, the name starts at 52, and the inset of 36
        // keeps it off the rating's 34.
        var player = new LiveStatistics.PlayerFace(
            [face.Object],
            face.Text("", TextStyle.Strong.Sized(18).Left(), Place.Fill(52, 0, 36, 0), "Player name"),
            face.PositionTag(Place.Left(44, 22)),
            face.Text("", TextStyle.Figure.Sized(22).In(Theme.Gold), Place.RightStrip(34), "Player rating")
        );
        var value = line.Picture("Value plate", Broadcast.ScorePlate, Place.RightStrip(ValueWidth))
            .Text("", TextStyle.Figure.Sized(26).In(Theme.Night), Place.Fill(8, 0, 8, 0), $"{side} figure");
        return new LiveStatistics.Team(face.Object, player, value);
    }
}
