/*
 * Lays out the duel against the computer on top of the common play display: goals, turn, computer
 * level, keeper buttons and the result window. Build hands the labels and the result panel to
 * SimpleMatchLogic, which holds the goal counts. The slider and the replay button call back into
 * that component, and showing the result panel reads its counts to pick the cup.
 */
using Velmora.Shooting;
using static Velmora.Content.Screens.PlayHud;

namespace Velmora.Content.Screens;

/// <summary>The duel's scoreboard, the choice of the computer's level, and its result.</summary>
internal static class DuelScreens
{
    /// <summary>
    /// The slider's highest step, and also the divisor that turns a step into the fraction the
    /// match logic takes: step 2 gives 2 / 3, about 0.67, and step 3 gives 1.
    /// </summary>
    private const int TopComputerLevel = 3;

    public static void Build(SetPiece scene)
    {
        var play = scene.Hud.Root;
        var board = play.Surface("Scoreboard", Plate, Place.Top(260, RowHeight, Margin));
        board.Text("You", TextStyle.Heading.Sized(24).In(Theme.Lime), Place.Left(70, RowHeight, 8));
        board.Text("CPU", TextStyle.Heading.Sized(24).In(Theme.Sky), Place.Right(70, RowHeight, 8));
        board.Text(":", TextStyle.Figure, Place.Centre(20, RowHeight, y: 2));
        var turn = play.Surface("Turn plate", Plate, Place.TopRight(108, RowHeight, Margin, Margin));
        turn.Text("Turn", TextStyle.Caption, Place.Left(52, RowHeight, 10));
        // The offset is 2 * 16 + 56 - 6 = 82, which leaves 10 below the scoreboard, whose lower
        // edge is at 16 + 56 = 72.
        var rival = play.Surface("Computer", Plate, Place.Top(300, 44, 2 * Margin + RowHeight - 6));
        rival.Text("CPU level", TextStyle.Caption, Place.Left(100, 44, 10));
        KeeperControls.Build(play);

        // Made before the match logic, which needs its title and root.
        var result = new VerdictWindow(scene.Canvas, "Duel result", "Final score", choices: 2);
        var duel = new SceneObject("Duel").Add(
            new SimpleMatchLogic
            {
                textCountGoalMe = board.Text(
                    "",
                    TextStyle.Title.Sized(42),
                    Place.Centre(44, RowHeight, -32),
                    "Your goals"
                ),
                textCountGoalAI = board.Text(
                    "",
                    TextStyle.Title.Sized(42),
                    Place.Centre(44, RowHeight, 32),
                    "Computer's goals"
                ),
                textCountTurn = turn.Text("", TextStyle.Figure.Sized(36), Place.Right(36, RowHeight, 10), "Turn"),
                textLevelShootAI = rival.Text("", TextStyle.Figure.Sized(26), Place.Right(32, 44, 8), "Computer level"),
                textResult = result.Title,
                panelResult = result.Root,
            }
        );
        // The result is filled in when the panel is shown, since the goals are not yet known while
        // the screen is built.
        result.Root.Add(new WhenShown(PresentResult));
        rival
            .Slider(
                "Level slider",
                Place.Right(132, 32, 46),
                0,
                TopComputerLevel,
                0,
                level => duel.OnChange_ShootAILevel(level / TopComputerLevel)
            )
            .WholeNumbers = true;

        result.Choices.MainButton("Play again", Place.Sized(height: 64), duel.OnClick_RestartGame, Icons.Replay);
        result
            .Choices.Button("Menu", Place.Sized(height: 56), scene.Level.LoadHome, ButtonStyle.Quiet, Icons.Home)
            .OnEscape();

        void PresentResult()
        {
            // Judged by goal difference: 3-1 gives 2 and the gold cup, 2-2 gives 0 and silver, 1-3
            // gives -2 and grey.
            var cup = (duel.CountGoalMe - duel.CountGoalAi) switch
            {
                > 0 => Prizes.GoldCup,
                0 => Prizes.SilverCup,
                _ => Prizes.GreyCup,
            };
            result.Present(cup, duel.CountGoalMe, duel.CountGoalAi);
        }
    }
}
