/*
 * Builds a hidden result card once and lets the caller reuse it. The constructor lays out the
 * rays, cup, title, score and an empty column; the caller fills Choices, calls Present with each
 * result and shows Root itself, since Present changes only the contents.
 */
namespace Velmora.Content.Screens;

/// <summary>How a duel or a tie ended: a cup, the final score, and the ways on.</summary>
internal sealed class VerdictWindow
{
    private const float HeightWithoutChoices = 280;
    private const float ChoiceHeight = 66;

    private readonly Picture rays;
    private readonly Picture cup;

    public VerdictWindow(Element canvas, string name, string scoreName, int choices)
    {
        var window = canvas.Scrim(name);
        // The card grows with its choices: two of them give 280 + 2 * 66 = 412 units.
        var card = window
            .Card("Card", Place.Centre(420, HeightWithoutChoices + choices * ChoiceHeight))
            .Playing(Flourishes.Settle);
        Root = window.Object.Hidden();
        rays = card.Rays(Place.Top(340, 340, -190), Theme.Gold.WithAlpha(0.6f));
        cup = card.Art("Cup", Prizes.GoldCup, Place.Top(200, 200, -116));
        Title = card.Text(name, TextStyle.Title.Sized(46), Place.TopStrip(56, 92, 24), "Result");
        Score = card.Text("", TextStyle.Title.Sized(84).In(Theme.Gold), Place.TopStrip(92, 144), scoreName);
        // The strip holds 66 units for each choice announced, so the count passed in should match
        // what the caller adds.
        Choices = card.Column("Choices", Place.BottomStrip(choices * ChoiceHeight, 30, 36), along: Align.Centre);
    }

    public SceneObject Root { get; }
    public Label Title { get; }
    public Label Score { get; }
    public Element Choices { get; }

    /// <summary>The grey cup, which goes to a loser, does not shine.</summary>
    public void Present(Texture prize, int goals, int conceded)
    {
        cup.Sprite = Sprite.Of(prize);
        rays.Show(prize != Prizes.GreyCup);
        Score.Text = $"{goals} : {conceded}";
    }
}
