/*
 * Plays the tournament bracket by writing scores straight into it and closing one phase after
 * another. The user wins each tie, and names, scores and the final reward are checked along the
 * way. Several seeds are used so that the user comes from different places in the draw.
 */
using Velmora.Progression;

namespace Velmora.Game.Tests.Progression;

public sealed class BracketTests
{
    [Fact]
    public void AUserWhoWinsEveryTieIsCrownedAlikeFromEitherHalfOfTheDraw()
    {
        // Collects the user's slot in the final; six seeds have to produce both, one for each
        // half.
        HashSet<int> finalSlots = [];
        for (var seed = 1; seed <= 6; seed++)
        {
            using var shell = new ShellGame(SceneNames.Tournament, seed);
            var bracket = The<TournamentScript>();
            Assert.InRange(bracket.Player1[0], 0, 6);
            for (var phase = 0; phase < TournamentScript.Over; phase++)
            {
                var (mine, theirs, scores) = (bracket.Player1[phase], bracket.Player2[phase], bracket.ScoresOf(phase));
                Assert.Equal(
                    ("You", bracket.EnemyName.Text),
                    (bracket.NamesOf(phase)[mine], bracket.NamesOf(phase)[theirs])
                );
                // Opponents share a pair of slots: 2 and 3 both halve to 1.
                Assert.Equal(mine / 2, theirs / 2);
                (scores[mine], scores[theirs]) = (4, 3);
                // Closing the phase must keep the scores set above and not replace them with its
                // own.
                bracket.Phase();
                Assert.Equal((4, 3), (scores[mine], scores[theirs]));
            }
            // Winner i comes from slots 2i and 2i + 1, so winner 1 must own the higher score of
            // slots 2 and 3.
            Assert.All(
                bracket.Names1.Index(),
                winner =>
                    Assert.Equal(
                        bracket.EightScores.Skip(winner.Index * 2).Take(2).Max(),
                        bracket.EightScores[bracket.Names.IndexOf(winner.Item)]
                    )
            );
            var initial = bracket.WinnerLine.Object.GetInChildren<Label>()!;
            Assert.Equal(("Y", new Color(1, 0.8f, 0), "Reward"), (initial.Text, initial.Color, bracket.PlayText.Text));
            finalSlots.Add(bracket.Player1[TournamentScript.Final]);
        }
        Assert.Equal(2, finalSlots.Count);
    }

    /// <summary>
    /// The same key leaves a player in phase 0 and takes a developer on to phase 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyADeveloperCanCloseATieWithAKey(bool developer, int phase)
    {
        using var shell = new ShellGame(SceneNames.Tournament, developer: developer);
        shell.User.Press(Key.X);
        Assert.Equal(phase, The<TournamentScript>().PhaseNumber);
    }
}
