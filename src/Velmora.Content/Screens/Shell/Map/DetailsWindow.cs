/*
 * Builds the window that describes a level before it is played. Layout creates the elements, Wire
 * hands them to a LevelDetails script on the window's root, and Describe adds the rest whenever
 * the script raises Filled with a level. An ordinary level and a cup have separate layouts that
 * fill the same card, given to the script as normalLevel and tournamentLevel. The level's mode
 * number indexes Modes directly, so the order of that table is part of its meaning.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>What a level asks for and what its stars pay, with the button that starts it.</summary>
internal static class DetailsWindow
{
    private const float PictureWidth = 400;

    /// <summary>By the level table's mode.</summary>
    private static readonly (string Title, string Task)[] Modes =
    [
        ("Free kicks", "Swipe to score. The edges of the goal pay double, and the top corners most of all."),
        ("Penalties", "Beat the keeper from the spot. Aim for the edges and the top corners."),
        ("Cup", ModeCard.Tournament.Rules),
        ("Woodwork", "Hit the posts and the bar. The bar pays double; goals pay nothing."),
        ("Target", "Hit the board. The nearer its middle you strike, the more it pays."),
        ("Box tower", "Knock the boxes down. Every box that lands on the ground pays."),
        ("Rings", "Score through the rings. Each ring multiplies the goal's points."),
        ("Find the gap", "A steel wall shuts the goal. Find its holes and shoot through them."),
        ("Moving target", "The board is on the move. Aim where it will be when the ball arrives."),
    ];

    /// <summary>
    /// The script must exist before its event and its method can be connected, hence Layout, then
    /// Wire, then the two subscriptions.
    /// </summary>
    public static LevelDetails Build(Element parent, SceneObject loading, ScrollMapPosition? map)
    {
        var parts = Layout(parent);
        var details = Wire(parts, loading, map);
        details.Filled += level => Describe(parts, level);
        parts.Play.Clicked += details.PrepareLevelToLoad;
        return details;
    }

    /// <summary>What the window shows, and what changes with the level.</summary>
    private sealed record Parts(
        Dialog Window,
        Label Task,
        Box Normal,
        Picture Picture,
        Label Number,
        Label Limit,
        Label Extra,
        (Label Score, Label Coins)[] Stars,
        Box Cup,
        Picture Flag,
        Label Prize,
        Button Play
    );

    private static Parts Layout(Element parent)
    {
        // Fades from opaque to clear in 0.18 seconds, under the name that LevelDetails gives its
        // closing clip.
        var closing = Flourishes.Fade(LevelDetails.ClosingClip, 0.18f, 1, 0);
        // The closing action looks the script up when it is pressed, because Wire adds it to this
        // root only after the window is made.
        var window = parent.Window(
            "Level details",
            "",
            460,
            724,
            root => root.Object.Require<LevelDetails>().CloseWindow(),
            closing
        );
        var card = window.Card;
        var task = card.Text("", TextStyle.Body.Sized(19), Place.TopStrip(76, 348, 30), "Task");

        var normal = card.Child("Level", Place.Fill());
        // The height follows from the width and the art's aspect, so the picture is not stretched.
        // The first mode's art only holds the place: the script has this picture as its Icon,
        // along with the art of all the modes.
        var picture = normal.Art(
            "Picture",
            LevelArt.ByMode[0],
            Place.Top(PictureWidth, PictureWidth / ModeArt.Aspect, 88)
        );
        var number = picture.Tag("", Place.TopLeft(112, 36, 10, 10), Theme.Lime, Theme.Night);
        var limit = picture.Tag("", Place.BottomLeft(140, 36, 10, 10), Theme.Navy, Theme.White);
        var extra = picture.Tag("", Place.BottomRight(140, 36, 10, 10), Theme.Navy, Theme.White);
        // The columns go from one star to three, and Wire relies on that order when it names them
        // first, second and third.
        var row = normal.Row("Stars", Place.TopStrip(172, 432, 30), gap: 10);
        (Label, Label)[] stars = [StarColumn(row, 1), StarColumn(row, 2), StarColumn(row, 3)];
        var (cup, flag, prize) = CupLayout(card);
        var play = card.MainButton("Play", Place.BottomStrip(74, 26, 30), icon: Icons.Play);
        // Number, limit and extra are all labels, as is the prize, and are matched by position
        // alone, so their order here must follow the record's.
        return new(window, task, normal, picture, number, limit, extra, stars, cup, flag, prize, play);
    }

    private static LevelDetails Wire(Parts parts, SceneObject loading, ScrollMapPosition? map)
    {
        // Scores run from bronze to gold with the star count, while the coin rewards run the other
        // way; the two sets must not be lined up by name.
        var (first, second, third) = (parts.Stars[0], parts.Stars[1], parts.Stars[2]);
        return parts.Window.Root.Object.Add(
            new LevelDetails
            {
                ModeTitle = parts.Window.Title,
                titles = Modes.Index().ToDictionary(mode => LevelDetails.TitleKey(mode.Index), mode => mode.Item.Title),
                BronzeReqText = first.Score,
                SilverReqText = second.Score,
                GoldReqText = third.Score,
                // The first star's chest pays the gold reward, so that is the one promised for it.
                GoldRewText = first.Coins,
                SilverRewText = second.Coins,
                BronzeRewText = third.Coins,
                LevelNumberText = parts.Number,
                Icon = parts.Picture,
                Icons = [.. LevelArt.ByMode.Select(Sprite.Of)],
                bandera = parts.Flag,
                Banderas = [.. LevelArt.Flags.Select(Sprite.Of)],
                normalLevel = parts.Normal.Object,
                tournamentLevel = parts.Cup.Object,
                LoadingScreen = loading,
                SaverMap = map,
            }
        );
    }

    /// <summary>What the level asks for, beyond what the script itself fills in.</summary>
    private static void Describe(Parts parts, LevelData level)
    {
        // A level that does not count points has one fixed task, whatever its mode. Otherwise the
        // mode must be a valid index into Modes, from 0 to 8.
        parts.Task.Text = level.IsPoints
            ? Modes[level.SelectedGameMode].Task
            : "Only goals at the edges and in the top corners pay.";
        // MaxShots holds seconds on a timed level and shots on any other, so the same number of 30
        // reads "30 seconds" or "30 shots".
        parts.Limit.Text = level.IsTimer
            ? $"{Icons.Timer} {level.MaxShots} seconds"
            : $"{Icons.Ball} {level.MaxShots} shots";
        parts.Extra.Text = $"{Icons.Wall} Wall";
        // The label's parent is the plate around it, so showing or hiding that takes both. It is
        // set either way, since the same window is filled again for other levels.
        parts.Extra.Box.Parent!.Show(level.isWallKick);
        // Only free kicks with a wall have this picture. The script holds the same picture as its
        // Icon, so this choice lasts only if Filled is raised after the script has set its own.
        if (level is { isWallKick: true, SelectedGameMode: (int)LevelSystem.GameMode.freeKick })
            parts.Picture.Sprite = Sprite.Of(LevelArt.OverTheWall);
        // Filled in for ordinary levels too, where it does no harm because the label belongs to
        // the cup layout.
        parts.Prize.Text = $"{PriceList.Shipped.PrizeFor(level.LevelInt)}";
    }

    /// <summary>
    /// The number of stars drawn is the column's own rank. The score and reward labels are returned
    /// empty for the script to fill.
    /// </summary>
    private static (Label Score, Label Coins) StarColumn(Element row, int stars)
    {
        var well = row.Well($"{stars} stars", Place.Sized());
        var line = well.Row("Stars", Place.TopStrip(30, 12), gap: 0);
        for (var star = 0; star < stars; star++)
            line.Art("Star", Prizes.Star, Place.Sized(30, 30));
        well.Text("points", TextStyle.Caption.Sized(13), Place.TopStrip(18, 86));
        return (
            well.Text("", TextStyle.Figure.Sized(40), Place.TopStrip(46, 44, 8), "Score"),
            well.Chip("Reward", CoinBar.CoinSprite, "", Place.Bottom(100, 40, 14))
        );
    }

    private static (Box Layout, Picture Flag, Label Prize) CupLayout(Element card)
    {
        // The two sentences share one strip and are the layout's first children, ahead of the
        // picture and the prize.
        var layout = card.Child("Cup", Place.Fill());
        foreach (var words in new[] { "Win it to open the next district", "You hold this cup. Win it again!" })
            layout.Text(words, TextStyle.Heading.Sized(26).In(Theme.Lime), Place.TopStrip(40, 442, 30));
        var picture = layout.Art(
            "Picture",
            ModeArt.Tournament,
            Place.Top(PictureWidth, PictureWidth / ModeArt.Aspect, 88)
        );
        var prize = layout.Well("Prize", Place.TopStrip(108, 496, 30));
        prize.Art("Stars", MapArt.StarPlates[LevelSystem.AllStars], Place.Centre(150, 54, -92));
        var reward = prize.Chip("Reward", CoinBar.CoinSprite, "", Place.Centre(150, 54, 92));
        // The flag is a child of the picture, so its offset is measured from the picture's corner.
        // It starts as the first flag, and the script gets the whole list to choose from.
        return (layout, picture.Art("Flag", LevelArt.Flags[0], Place.TopLeft(44, 44, 10, 8)), reward);
    }
}
