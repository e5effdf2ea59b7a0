/*
 * Builds the tournament's kick board, its verdict windows and the bracket, and joins them through
 * one P1VSP2. Play runs in a circle: the bracket's play button calls StartTie, the tie ends in one
 * of the verdicts, and a win leads back to the bracket by ReturnToBracket. A defeat offers a
 * restart or the menu instead. The goals shown in a verdict are read from the tie when its window
 * opens.
 */
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Content.Screens.PlayHud;

namespace Velmora.Content.Screens;

/// <summary>The tournament in play: both sides' kicks, the end of a tie, and the bracket between ties.</summary>
internal static class ShootOutScreens
{
    /// <summary>
    /// P1VSP2 gets this same array, so the order matters: the first icon is the plain disc that
    /// each kick starts with, followed by the cross and the ball.
    /// </summary>
    private static readonly Sprite[] KickIcons =
    [
        Sprite.Rounded(Theme.Steel.WithAlpha(0.7f)),
        Theme.Icon(Icons.Close, Theme.Red),
        Sprite.Of(Prizes.Ball),
    ];

    public static void Build(SetPiece scene)
    {
        var board = scene.Hud.Root.Surface("Shoot-out", Plate, Place.Top(372, 100, Margin, x: 20));
        var (_, userKicks) = Side(board, y: 22, Theme.Lime);
        var (opponent, opponentKicks) = Side(board, y: -22, Theme.Sky);
        // The board is hidden before the component is added. It is handed to the level as
        // TournamentObject, next to the things the level is to disable for a tournament.
        var tie = board
            .Object.Hidden()
            .Add(
                new P1VSP2
                {
                    chances = ShootingTuning.Shipped.OpponentChance[0],
                    chancesByRound = ShootingTuning.Shipped.OpponentChance,
                    P1Goals = userKicks,
                    P2Goals = opponentKicks,
                    Balls = KickIcons,
                    lvlManager = scene.Level,
                }
            );
        // Ball and referee must hold the same tie, or kicks and goals would be counted apart.
        scene.Ball.TournamentFightScript = scene.Goal.Referee.TournamentFight = tie;
        scene.Level.TournamentObject = board.Object;
        scene.Level.ToDisableOnTournament = [scene.Hud.Scoring.Object, scene.Goal.Panels];

        tie.Continue = Won("Tie won", Prizes.SilverCup, "Continue");
        tie.Reward = Won("Final won", Prizes.GoldCup, "To the cup");
        var defeat = Verdict(scene, tie, "Knocked out", Prizes.GreyCup, choices: 2);
        TryAgain(defeat.Choices, scene.Level);
        tie.YouLose = defeat.Root;
        tie.TableTournament = BracketScreen.Build(scene.Canvas, scene.Level, onPlay: StartTie);
        tie.TableTournament.Object.SetActive(true);
        // Must follow the bracket's creation, since RewardEffect and its VictoryScript are looked
        // up here at once; only Award itself waits until the final's window is shown.
        tie.Reward.Add(new WhenShown(tie.TableTournament.RewardEffect.Require<VictoryScript>().Award));

        SceneObject Won(string title, Texture cup, string wayOn)
        {
            var verdict = Verdict(scene, tie, title, cup, choices: 1);
            verdict.Choices.MainButton(wayOn, Place.Sized(height: 64), ReturnToBracket, Icons.Forward).OnEscape();
            return verdict.Root;
        }

        // Serves both winning windows, so it closes both without asking which was open. The
        // bracket is made active before Phase is called on it.
        void ReturnToBracket()
        {
            ((SceneObject[])[tie.Continue, tie.Reward]).SetActive(false);
            tie.TableTournament.Object.SetActive(true);
            tie.TableTournament.Phase();
            SoundManager.share?.playSoundBackGround(SOUND_NAME.BG_Menu);
        }

        void StartTie()
        {
            // Side labels both rows "You", so the opponent's name is copied from the bracket
            // before each tie begins.
            opponent.Text = tie.TableTournament.EnemyName.Text;
            tie.BeginRound(tie.TableTournament.PhaseNumber);
            // The stage must have an Ambience whenever there is a sound manager; without a
            // manager, the lookup is skipped too.
            SoundManager.share?.playSoundBackGround(Stage.Find<Ambience>()!.Sound);
        }
    }

    private static (Label Name, Picture[] Kicks) Side(Element board, float y, Color color)
    {
        var name = board.Text("You", TextStyle.Heading.Sized(24).In(color).Left(), Place.Left(136, 36, 18, y), "Side");
        var row = board.Row("Kicks", Place.Right(196, 32, 14, y), gap: 8);
        return (name, [.. Enumerable.Range(0, P1VSP2.KicksEach).Select(_ => Kick())]);

        Picture Kick()
        {
            var icon = row.Artwork("Kick", KickIcons[0], Place.Sized(32, 32));
            icon.Object.Add(new ClipPlayer(Pop()));
            return icon;
        }
    }

    private static void TryAgain(Element choices, LevelManager level)
    {
        choices.MainButton("Try again", Place.Sized(height: 64), level.RestartGame, Icons.Replay);
        choices.Button("Menu", Place.Sized(height: 56), level.LoadHome, ButtonStyle.Quiet, Icons.Home).OnEscape();
    }

    /// <summary>
    /// Makes a result window that fills itself in. Each time it is enabled the clip plays,
    /// presenting the cup and the tie's current goals while the score shrinks from 1.8 to full size
    /// in 0.4 s. The clip finds the score by its object's name.
    /// </summary>
    private static VerdictWindow Verdict(SetPiece scene, P1VSP2 tie, string title, Texture cup, int choices)
    {
        var verdict = new VerdictWindow(scene.Canvas, title, "Tie score", choices);
        var reveal = new ObjectClip("Reveal", 0.4f)
            .Child(verdict.Score.Object.Name, clip => clip.Scale((0, 1.8f), (0.4f, 1)))
            .Track((_, _) => verdict.Present(cup, tie.p1gols, tie.p2gols));
        verdict.Root.Add(new ClipPlayer(reveal) { PlaysWhenEnabled = true });
        return verdict;
    }
}
