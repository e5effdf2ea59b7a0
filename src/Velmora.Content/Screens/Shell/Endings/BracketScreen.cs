using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The page between a tournament's ties: the draw, the next opponent and the way on.</summary>
public static class BracketScreen
{
    /// <summary>Starts hidden. Its button hides it and calls back for the next tie, or opens the victory screen.</summary>
    public static TournamentScript Build(Element canvas, LevelManager level, Action onPlay)
    {
        var page = canvas.Poster("Bracket", Posters.Plain).Hidden();
        var sheet = page.Sheet();
        var tree = new BracketTree(sheet);
        var rounds = tree.Rounds;

        var card = sheet.Card("Next tie", Place.Bottom(Pages.Width, 204, Pages.BannerRoom + 10));
        var rival = card.Child("Rival", Place.TopStrip(108));
        var badge = rival.Picture("Badge", BracketTree.Rival, Place.Left(68, 68, 24));
        rival.Text("Your opponent", TextStyle.Caption.Left(), Place.TopLeft(200, 22, 108, 20));
        rival.Text("Win to reach", TextStyle.Caption.Right(), Place.TopRight(160, 22, 24, 20));
        var crowned = card.Text("The cup is yours!", TextStyle.Title.In(Theme.Gold), Place.TopStrip(108)).Hidden();
        var play = card.MainButton("Play", Place.BottomStrip(72, 22, 24));

        var bracket = page.Object.Add(
            new TournamentScript
            {
                EnemyLetter = badge.Text("", TextStyle.Title.Sized(40), Place.Fill()),
                EnemyName = rival.Text("", TextStyle.Title.Sized(42).Left(), Place.TopLeft(210, 50, 108, 40)),
                PhaseText = page.Header("", GoBack),
                phaseContinueText = rival.Text(
                    "",
                    TextStyle.Heading.Right().In(Theme.Gold),
                    Place.TopRight(160, 40, 24, 46)
                ),
                PlayText = play.Caption,
                RewardEffect = VictoryScreen.Build(canvas, level),
                EightLine = rounds[0],
                FourLine = rounds[1],
                DuoLine = rounds[2],
                WinnerLine = rounds[3][0],
                Names = ["Alvaro", "Bruno", "Caspar", "Dario", "Emeka", "Felix", "Goran", "Hiro"],
                ActivesSprites = [BracketTree.Empty, BracketTree.Rival, BracketTree.User],
            }
        );
        bracket.Changed += Refresh;
        play.Clicked += Proceed;
        return bracket;

        void Refresh()
        {
            tree.Show(bracket);
            badge.Color = BracketTree.ColorOf(bracket, bracket.EnemyName.Text);
            rival.Show(bracket.PhaseNumber < TournamentScript.Over);
            crowned.Show(bracket.PhaseNumber == TournamentScript.Over);
        }

        // A champion's way out leads past the prize money.
        void GoBack()
        {
            if (Script().PhaseNumber == TournamentScript.Over)
                Proceed();
            else
                level.LoadHome();
        }

        void Proceed()
        {
            page.Hide();
            Script().StartVictory();
            if (Script().PhaseNumber < TournamentScript.Over)
                onPlay();
        }

        // The header that goes back is made before the script, which it finds on the page when pressed.
        TournamentScript Script() => page.Object.Require<TournamentScript>();
    }
}
