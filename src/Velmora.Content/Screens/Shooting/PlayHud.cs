/*
 * Builds the display that stays over play and exposes its labels and pictures, so that other code
 * can fill them in. The elements are nested by what is hidden together: Goals lies inside Scoring,
 * and Scoring inside Root. The tournament can thus drop the score and limit, or training the limit
 * and star bar alone, while pause and distance stay.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>What stands over play: pause, the score, the shots or seconds left, the star bar and the distance.</summary>
internal sealed class PlayHud
{
    /// <summary>
    /// These measures are shared with the other play screens, which line their own plates up with
    /// this row.
    /// </summary>
    public const float Margin = 16;
    public const float RowHeight = 56;
    public const float AboveBanner = 72;

    private const float BarWidth = 460;

    /// <summary>Solid, since the lettering of the stands passes behind it.</summary>
    public static readonly Sprite Plate = Theme.Glass with { Color = Theme.Navy };

    private static readonly Sprite UnlitStar = Theme.Icon(Icons.Star, Theme.Unlit);

    public PlayHud(CanvasRoot canvas, Action pause)
    {
        Root = canvas.Child("In play", Place.Fill());
        Root.IconButton(
                "Pause",
                Icons.Pause,
                Place.TopLeft(RowHeight, RowHeight, Margin, Margin),
                pause,
                ButtonStyle.Quiet with
                {
                    Plate = Plate,
                }
            )
            .OnEscape();
        Distance = Root.Chip(
            "Distance",
            Theme.Icon(Icons.Flag, Theme.Lime),
            "",
            Place.BottomRight(112, 44, Margin, AboveBanner),
            blocksPointer: true
        );

        Scoring = Root.Child("Scoring", Place.Fill());
        var scorePlate = Scoring.Surface("Score plate", Plate, Place.Top(180, RowHeight, Margin));
        Score = scorePlate.Text("0", TextStyle.Title.Sized(44), Place.Fill(8, 0, 8, 0), "Score");

        // A child of Scoring, so hiding Scoring hides the limit and star bar too, while hiding
        // Goals leaves the score.
        Goals = Scoring.Child("Goals", Place.Fill());
        var limit = Goals.Surface("Limit", Plate, Place.TopRight(112, RowHeight, Margin, Margin));
        // Starts with no picture; it depends on whether shots or seconds are counted.
        LimitIcon = limit.Artwork("Limit icon", null, Place.Left(32, 32, 14));
        ShotsLeft = limit.Text("", TextStyle.Figure.Sized(36), Place.Fill(50, 0, 8, 0), "Shots left");

        var strip = Goals.Surface("Star bar", Plate, Place.Top(BarWidth + 48, 68, 2 * Margin + RowHeight - 6));
        Bar = strip.Bar("Progress", Place.Centre(BarWidth, 12, y: 9), Theme.Gold);
        // Turns each star's share of the bar into an offset from the bar's centre: a fill of 0.75
        // gives 0.25 * 460 = 115 to the right, and 0.5 gives 0. Stars and Thresholds are both made
        // from these marks, so the same index means the same star.
        var marks = LevelManager.StarFills.Select(fill => (fill - 0.5f) * BarWidth).ToArray();
        Stars = [.. marks.Select(x => Star(strip, x))];
        Thresholds =
        [
            .. marks.Select(x => strip.Text("", TextStyle.Figure.Sized(19), Place.Centre(80, 22, x, -20), "Threshold")),
        ];
    }

    public Box Root { get; }

    /// <summary>The score, with the level's goals in it.</summary>
    public Box Scoring { get; }

    /// <summary>The limit and the star bar.</summary>
    public Box Goals { get; }
    public Label Score { get; }
    public Label ShotsLeft { get; }
    public Label Distance { get; }
    public Picture LimitIcon { get; }
    public Picture Bar { get; }
    public Picture[] Stars { get; }
    public Label[] Thresholds { get; }

    /// <summary>Swells and settles, to draw the eye to something that has just changed.</summary>
    public static ObjectClip Pop() => new ObjectClip("Pop", 0.5f).Scale((0, 0.6f), (0.18f, 1.7f), (0.5f, 1));

    /// <summary>
    /// Makes one unlit star with its pop ready to play. The sound comes at 0.15 s, just before the
    /// swell peaks at 0.18 s, and the clip runs in real time so that it does not depend on the
    /// game's clock.
    /// </summary>
    private static Picture Star(Element strip, float x)
    {
        var star = strip.Artwork("Star", UnlitStar, Place.Centre(40, 40, x, 11));
        star.Object.Add(
            new ClipPlayer(Pop().At(0.15f, _ => AudioMixer.Play(SoundLibrary.Star))) { UsesRealTime = true }
        );
        return star;
    }
}
