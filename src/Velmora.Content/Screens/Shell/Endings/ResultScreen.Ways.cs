using Velmora.Progression;

namespace Velmora.Content.Screens;

public static partial class ResultScreen
{
    private static readonly string[] Verdicts = ["Not this time", "Level cleared", "Well played", "Perfect!"];

    private static void Drive(Parts parts, LevelManager level, AfterGameScript result)
    {
        var ways = new Ways(level, result);
        parts.Map.Clicked += () => ways.Leave(level.LoadHome);
        parts.Again.Clicked += () => ways.Leave(level.RestartGame, home: false);
        parts.Next.Clicked += () => ways.Leave(ToNextLevel);
        parts.Double.Clicked += result.DoCollectx2;
        parts.Leave.Clicked += () => ways.Leave(level.LoadHome);
        parts.Exit.OnShown(ways.Depart);
        parts.Page.OnShown(() => Describe(parts, level)).Object.Add<ShowInterstitial>();

        void ToNextLevel()
        {
            MenuReturn.OfferNextLevel();
            level.LoadHome();
        }
    }

    /// <summary>What the level ended with, each time the screen is shown.</summary>
    private static void Describe(Parts parts, LevelManager level)
    {
        var won = level.trophyInt > 0;
        (parts.Verdict.Text, parts.Score.Text) = (Verdicts[level.trophyInt], $"{LevelManager.totalGoals} points");
        parts.Advice.Text = NextStar.Words(level);
        parts.Heading.Show(LevelManager.LevelInt > 0);
        parts.Rays.Show(won);
        parts.Confetti.Show(level.trophyInt == LevelSystem.AllStars);
        if (won)
            AudioMixer.Play(SoundLibrary.Fanfare);
        else
            parts.Again.Dress(ButtonStyle.Main);
    }

    /// <summary>
    /// Where the user goes once the screen has played out: the way is chosen by the button pressed, and taken when
    /// the script shows the departure.
    /// </summary>
    private sealed class Ways(LevelManager level, AfterGameScript result)
    {
        private Action departure = level.LoadHome;

        public void Depart() => departure();

        public void Leave(Action way, bool home = true)
        {
            departure = way;
            result.LoadNextScene(home);
        }
    }
}
