/*
 * Puts players and the ball in set places, lets the match run for a few frames or seconds, and
 * checks which behaviour, act or event comes of it. X runs along the pitch from the home goal line
 * at 0 to fieldEndX, and Z runs across it with the goals centred on 34. The test framework builds
 * a new instance for each case, so each one starts from a freshly cleared ground and disposes it
 * afterwards. Within a test the order matters: listeners and places come first, then the frames,
 * then the checks.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.Game.Tests.Players;

/// <summary>What computer players choose to do in set situations.</summary>
public sealed class DecisionTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void TheNearestChasesALooseBallWarilyInHisOwnHalfIfAnOpponentIsNearer()
    {
        ground.Ball.ResetBall(new Vector3(30, 0, 34));
        // With the ball at X 30, one man is 10 away and the other 26, so just the first may chase.
        var (near, far) = (ground.Place(ground.Home[5], 20, 34), ground.Place(ground.Home[6], 30, 60));
        ground.Game.Step(2);
        Assert.Equal(Acts.GoingToGetTheBall_BallChasing, near.CurrentAct);
        Assert.IsNotType<BallChasingBehaviour>(far.ActiveBehaviour);

        // The opponent stands 5 from the ball while the chaser, after two frames, is still nearly
        // 10 away. That turns the same chase into a cautious one.
        ground.Place(ground.Away[9], 35, 34);
        ground.Game.Play(0.3f);
        Assert.Equal(Acts.GoingToGetTheBall_WithCaution, near.CurrentAct);
    }

    [Fact]
    public void AChasingDistanceFollowsTheBallWithinAFrame()
    {
        var (spot, elsewhere) = (new Vector3(30, 0, 34), new Vector3(60, 0, 20));
        ground.Ball.ResetBall(spot);
        var chaser = ground.Place(ground.Home[5], 20, 34);
        ground.Game.Step();

        // No frame passes between the three calls. The first can fill the remembered value, the
        // second must notice that the ball has moved, and the third must match the first again.
        var there = BallChasingBehaviour.BallChasingDistance(chaser);
        ground.Ball.ResetBall(elsewhere);
        var moved = BallChasingBehaviour.BallChasingDistance(chaser);
        ground.Ball.ResetBall(spot);

        // Remembered within a frame, but never past a move of the ball.
        Assert.NotEqual(there, moved);
        Assert.Equal(there, BallChasingBehaviour.BallChasingDistance(chaser));
    }

    [Fact]
    public void TheDeepestDefendersArePairedWithTheMostAdvancedOpponents()
    {
        // Home slots 1 to 4 stand at X 13, 16, 19 and 22, the deepest first. Away slots 10, 9 and
        // 8 stand at 60, 63 and 66 and are the furthest forward, since that side attacks towards X
        // 0. Three defenders get one each and the fourth gets null.
        foreach (var (slot, player) in ground.Home.Index())
            ground.Dummy(player, 10 + 3 * slot, 20);
        foreach (var (slot, player) in ground.Away.Index())
            ground.Dummy(player, 90 - 3 * slot, 50);
        ground.Game.Step();

        var watched = ground
            .Home[1..5]
            .Select(player => player.FindBehaviour<MarkTheLastGuy>()!.ShouldIBeware().Attacker);

        Assert.Equal([ground.Away[10], ground.Away[9], ground.Away[8], null], watched);
    }

    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 4, true)]
    [InlineData(7, 30, true)]
    public void NobodyShootsFromOutWideByTheGoalLine(float fromLine, float wide, bool mayShoot)
    {
        // Being wide matters only close to the line: 20 aside is refused from 1 out, yet 30 aside
        // is allowed from 7 out.
        var striker = ground.Place(ground.Home[9], ground.Match.fieldEndX - fromLine, 34 + wide);
        Assert.Equal(mayShoot, striker.FindBehaviour<ShootingBehaviour>()!.CanShoot());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(14, true)]
    public void AKeeperOffHisLineIsChipped(float offLine, bool isChipped)
    {
        var chips = Heard<PlayerChipShootEvent>();
        // The whole side goes off the pitch first and the keeper is then brought back, so he alone
        // stands before the striker. From 26 out, a keeper 14 off his line leaves 12 between them,
        // and one on his line leaves 25.
        foreach (var opponent in ground.Away)
            opponent.PlayerController.SetInstantPosition(new Vector3(40, 0, -20));
        ground.Away[0].PlayerController.SetInstantPosition(new Vector3(ground.Match.fieldEndX - offLine, 0, 34));
        ground.Give(ground.Place(ground.Home[9], ground.Match.fieldEndX - 26, 34));

        ground.Game.Step(3);

        Assert.Equal(isChipped, chips.Count == 1);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(8, false)]
    public void ADefenderClearsOnlyWhenHisSideIsUpThePitchFromTheBall(float sideX, bool clears)
    {
        // This moves the defender too, so he must be placed afterwards. With the ball at X 20,
        // teammates at 60 are well ahead of it and those at 8 are behind it.
        foreach (var teammate in ground.Home)
            teammate.PlayerController.SetInstantPosition(teammate.Position with { X = sideX });
        var defender = ground.Still(ground.Give(ground.Place(ground.Home[2], 20, 34)));
        ground.Game.Step();

        Assert.Equal(clears, defender.FindBehaviour<SendBallToSafe>()!.Behave(isAlreadyActive: false));
    }

    [Fact]
    public void AStrikerShortOfTheLineRunsInBehindUntilHeIsOffside()
    {
        // The last line is at 80 and the striker starts at 73, so he has 7 to run before he is
        // offside. The forced run must start at once and stop when he crosses.
        foreach (var opponent in ground.Away)
            opponent.PlayerController.SetInstantPosition(opponent.Position with { X = 80 });
        ground.Still(ground.Give(ground.Place(ground.Home[5], 55, 34)));
        var striker = ground.Place(ground.Home.First(player => player is Scorer), 73, 34);
        var run = striker.FindBehaviour<RunBehindDefenseLineBehaviour>()!;

        ground.Game.Step(2);
        Assert.True(run.ForceBehaviour);
        ground.Game.PlayUntil(() => !run.ForceBehaviour, withinSeconds: 3);
        Assert.True(striker.IsInOffside);
    }

    [Fact]
    public void APasserWhoseRunTakesHimOffsidePullsUp()
    {
        // The ball at X 55 is behind the opponents' line at 70, so that line decides offside. The
        // runner starts 8 short of it and must end no more than 4 beyond.
        foreach (var opponent in ground.Away)
            opponent.PlayerController.SetInstantPosition(opponent.Position with { X = 70 });
        ground.Still(ground.Give(ground.Place(ground.Home[6], 55, 20)));
        var runner = ground.Place(ground.Home[9], 62, 50);
        ground.Game.Step();

        runner.ActivateBehaviour(nameof(PassAndRunBehaviour));
        ground.Game.Play(5);

        Assert.Equal(Acts.PassAndRun, runner.CurrentAct);
        Assert.InRange(runner.Position.X, 70, 74);
    }

    [Fact]
    public void TheComputerTakesEveryRestartPromptly()
    {
        var match = ground.Match;
        Array.ForEach(MatchManager.AllPlayers, player => player.PlayerController.IsPhysicsEnabled = true);
        match.GameTeam1.Team.AILevel = AILevel.Amateur;
        // Kept as delegates so that each restart is called only after the one before has been
        // taken and played on.
        Action[] restarts =
        [
            () => match.Foul(FoulType.ThrowIn, new Vector3(104, 0, 68), match.GameTeam1, Data.Positions.GK),
            () => match.GoalKick(0),
            () => match.GoalKick(3),
            () => match.Corner(1),
            () => match.Corner(2),
        ];
        foreach (var restart in restarts)
        {
            restart();
            ground.Game.PlayUntil(() => match.MatchFlags == MatchStatus.WaitingForKickOff);
            ground.Game.PlayUntil(() => match.IsPlaying, withinSeconds: 5);
            // Half a second more shows that the restart stood and play was not stopped again
            // straight away.
            ground.Game.Play(0.5f);
            Assert.True(match.IsPlaying);
        }
    }
}
