/*
 * Builds the hidden statistics page: four tiles with totals above rows with a count, a percentage
 * and a bar. Tiles and the two Counting rows work out their figures anew whenever they are shown.
 * The remaining rows belong to StatisticsScript, which gets their labels by row number and reports
 * each share through its Counted event. Progress is read from the shared DataSaver, so that must
 * exist by the time the page is shown.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>How far the user has come.</summary>
internal static class StatisticsPage
{
    private const int Missions = 14;
    private const int Items = 5;

    private static DataSaver Progress => DataSaver.instance;
    private static int Levels => LevelTable.Shipped.Levels.Length;

    /// <summary>
    /// The index in StageStars is the level number, and entry 0 is no level. A cup counts as won
    /// when the last level of its group has a star: with five levels per cup, those would be levels
    /// 5, 10, 15 and so on.
    /// </summary>
    private static int CupsWon =>
        Progress
            .StageStars.Where((stars, level) => level > 0 && level % LevelSystem.LevelsPerCup == 0 && stars > 0)
            .Count();

    /// <summary>
    /// Skips entry 0, which stands for no level.
    /// </summary>
    private static int PerfectLevels => Progress.StageStars.Skip(1).Count(stars => stars >= LevelSystem.AllStars);
    /// <summary>
    /// Whole-number division groups the levels by cup. Next level 1 gives district 1, and so does
    /// the last level of the first cup; the level after it gives 2.
    /// </summary>
    private static int DistrictsReached => (LevelPages.NextLevel - 1) / LevelSystem.LevelsPerCup + 1;

    public static Picture Build(Element canvas, Action back)
    {
        var page = canvas.Poster("Statistics page", Posters.Plain).Hidden();
        page.ClosingHeader("Statistics", back);
        var column = page.Sheet().Column("Figures", Place.Top(Pages.Width, 790, Pages.HeaderHeight + 4), gap: 14);
        // Two rows of 200 and the gap of 14 make the 414.
        var tiles = column.Grid("Tiles", Place.Sized(height: 414), columns: 2, rowHeight: 200, gap: 14);
        Tile(tiles, "Stars", Prizes.Star, () => $"{Progress.allStars}/{Levels * LevelSystem.AllStars}");
        Tile(tiles, "Cups", Prizes.GoldCup, () => $"{CupsWon}/{Levels / LevelSystem.LevelsPerCup}");
        Tile(tiles, "Skill level", Prizes.Ball, () => $"{Progress.skillLevel}/{LevelSystem.TopSkill}");
        var coins = Tile(tiles, "Coins", Prizes.Coin, () => $"{Coins.Balance}");
        coins.Object.Add(new TopPannelInfo { CoinsText = coins });

        // The keys are the script's own row numbers, so the same number finds a row's labels in
        // the script and its bar in the Counted handler.
        var rows = new Dictionary<int, Row>
        {
            [StatisticsScript.LevelsRow] = Row.In(column, "Levels cleared", Icons.Map),
            [StatisticsScript.MissionsRow] = Row.In(column, "Missions", Icons.Flag),
            [StatisticsScript.ItemsRow] = Row.In(column, "Special equipment", Icons.Boot),
        };
        // No play advances these two, and a meter that cannot move is only a riddle.
        rows[StatisticsScript.MissionsRow].Card.Hide();
        // The hidden rows stay in the dictionary, so the script still finds labels for each of its
        // row numbers.
        rows[StatisticsScript.ItemsRow].Card.Hide();
        Row.In(column, "Three-star levels", Icons.Star).Counting(() => PerfectLevels, Levels);
        Row.In(column, "Districts reached", Icons.Flag).Counting(() => DistrictsReached, District.All.Count);

        var statistics = page.Object.Add(
            new StatisticsScript
            {
                Texts = rows.ToDictionary(row => row.Key, row => row.Value.Count),
                Percents = rows.ToDictionary(row => row.Key, row => row.Value.Percent),
                TotalLevels = Levels,
                TotalMissions = Missions,
                TotalItems = Items,
            }
        );
        // The script is given labels but no bars, so the share it reports is passed on to the bar
        // here.
        statistics.Counted += (row, share) => rows[row].Bar.Fill = share;
        return page;
    }

    private static Label Tile(Element grid, string name, Texture art, Func<string> figure)
    {
        var card = grid.Card(name, Place.Sized());
        card.Art("Picture", art, Place.Top(84, 84, 20));
        card.Text(name, TextStyle.Caption, Place.BottomStrip(24, 14));
        var label = card.Text("", TextStyle.Figure.Sized(46), Place.BottomStrip(52, 38, 12));
        return label.OnShown(() => label.Text = figure());
    }

    private sealed record Row(Picture Card, Label Count, Label Percent, Picture Bar)
    {
        public static Row In(Element column, string name, string icon)
        {
            var card = column.Card(name, Place.Sized(height: 104));
            card.Icon(icon, Place.Left(48, 48, 20), Theme.Sky);
            card.Text(name, TextStyle.Heading.Sized(25).Left(), Place.TopLeft(260, 34, 86, 16));
            return new Row(
                card,
                card.Text("", TextStyle.Figure.Sized(27).Right(), Place.TopRight(120, 34, 22, 16)),
                card.Text("", TextStyle.Figure.Sized(22).Right().In(Theme.Muted), Place.BottomRight(56, 28, 22, 18)),
                card.Bar("Share", Place.BottomLeft(326, 16, 86, 24))
            );
        }

        /// <summary>
        /// For rows that StatisticsScript does not know. The total must not be zero, as it is
        /// divided by.
        /// </summary>
        public void Counting(Func<int> done, int total) =>
            Card.OnShown(() =>
            {
                // The cast comes before the division, which would otherwise drop the fraction and
                // leave the bar empty until the end. For 7 of 20 the bar gets 0.35 and the label
                // 35%.
                Bar.Fill = (float)done() / total;
                (Count.Text, Percent.Text) = ($"{done()}/{total}", $"{Scalar.RoundToInt(Bar.Fill * 100)}%");
            });
    }
}
