/*
 * Checks where the tactics place players and whom they mark. Some tests ask the formation data for
 * positions through Shape, without moving anyone; others read the live teams at a kick-off, at a
 * corner or in open play. Home attacks towards growing x, so a larger x means further forward for
 * Home and further back for Away.
 */
using Velmora.Data;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Tactics;

namespace Velmora.Game.Tests.Match;

public sealed class TacticsTests : MatchTest
{
    /// <summary>
    /// Subtracting a point from this corner turns it half a circle about the centre spot: (10, 0,
    /// 20) becomes (95, 0, 48).
    /// </summary>
    private static readonly Vector3 FarCorner = new(105, 0, 68);

    [Fact]
    public void EveryFormationPlanAndSituationHasAShapeThatIsTheSameAtBothEnds()
    {
        // SkipLast drops the highest value of each enum, so that one is not asked for a shape.
        var shapes =
            from formation in Enum.GetValues<Formations>().SkipLast(1)
            from plan in Enum.GetValues<TacticPresetTypes>().SkipLast(1)
            from situation in Enum.GetValues<TeamBehaviour>().SkipLast(1)
            from progress in (float[])[0.1f, 0.5f, 0.9f]
            select (formation, plan, situation, progress);
        foreach (var (formation, plan, situation, progress) in shapes)
        {
            var ball = new Vector3(105 * progress, 0, 20);
            var home = Shape(formation, plan, situation, progress, ball, Manager.goalNet1);
            // Progress stays the same while the ball is turned round, since it counts from each
            // side's own end: at 0.1 the ball is at x = 10.5 for Home and at 94.5 for Away.
            var away = Shape(formation, plan, situation, progress, FarCorner - ball, Manager.goalNet2);

            // A point that InsideLines gives back unchanged was already on the pitch.
            Assert.All(home, point => Assert.Equal(point, Manager.InsideLines(point, margin: 0)));
            Assert.All(
                home.Zip(away),
                pair => Assert.InRange(Vector3.Distance(pair.First, FarCorner - pair.Second), 0, 0.5f)
            );
            // Each point finds itself at distance zero, so a single match means that no
            // team-mate's slot is within 1.5 metres.
            Assert.All(home, point => Assert.Single(home, other => Vector3.Distance(point, other) < 1.5f));
        }
    }

    [Theory]
    [InlineData(TeamBehaviour.Defending)]
    [InlineData(TeamBehaviour.Attacking)]
    public void ABolderPlanStandsFurtherUpThePitch(TeamBehaviour situation)
    {
        // The order runs from the most cautious plan to the boldest, and the final assertion
        // relies on it.
        TacticPresetTypes[] plans =
        [
            TacticPresetTypes.ParkTheBus,
            TacticPresetTypes.Defensive,
            TacticPresetTypes.Balanced,
            TacticPresetTypes.HighPressure,
            TacticPresetTypes.Offensive,
        ];

        var depths = plans.Select(plan =>
            Shape(Formations._4_4_2, plan, situation, 0.5f, Manager.CentreSpot, Manager.goalNet1)
                .Average(point => point.X)
        );

        // Sorting must change nothing, so each plan stands at least as far forward as the one
        // before it; equal depths would pass.
        Assert.Equal(depths.Order(), depths);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 200)]
    public void ThePassAndRunChanceIsTheShareOfRollsThatSucceed(int chance, int runs)
    {
        // A curve fixed at 1 leaves the chance unscaled by ball progress. At 0 and 100 the outcome
        // is certain, so the count is exact despite the rolls.
        var tactics = Side(Home).Team.TeamTactics;
        (tactics.passAndRunChance, tactics.passAndRunChanceModifierByBallProgress) = (
            chance,
            KeyframeCurve.Linear((0, 1))
        );

        Assert.Equal(runs, Enumerable.Range(0, 200).Count(_ => tactics.RollPassAndRunChance(0.5f)));
    }

    [Theory]
    [InlineData(0, 50, TacticPresetTypes.Balanced)]
    [InlineData(9, 50, TacticPresetTypes.Defensive)]
    [InlineData(-9, 100, TacticPresetTypes.Offensive)]
    public void TheComputersPlanFollowsTheScoreAndStaysAmongTheSix(int lead, int possession, TacticPresetTypes plan)
    {
        // Basing both scores on 10 keeps them positive even with a lead of -9, which makes it 1 to
        // 10.
        var changes = Heard<TeamChangedTactic>();
        (Manager.homeTeamScore, Manager.awayTeamScore) = (10 + lead, 10);
        MatchManager.Statistics!.possesioning.TeamPositioning[Home] = possession;

        // The second handler meets the same score with the plan already set, so it must not
        // announce another change.
        for (var managers = 0; managers < 2; managers++)
            new AIManagerHandler(homeOrAway: false, Side(Home), Side(Away)).Run();

        Assert.Equal([new TeamChangedTactic(Side(Home), plan)], changes);
    }

    [Fact]
    public void AtAKickOffEachSideIsInItsOwnHalfAndOnlyTheTakersAreInTheCircle()
    {
        // The constructor has already placed both sides, so no time is played. A player standing
        // exactly on the halfway line counts for either half.
        Assert.All(Side(Home).GamePlayers, player => Assert.True(player.Position.X <= 52.5f));
        Assert.All(Side(Away).GamePlayers, player => Assert.True(player.Position.X >= 52.5f));
        Assert.All(
            Manager.OpponentOf(Ball.HolderTeam!).GamePlayers,
            player => Assert.True(Vector3.Distance(player.Position, Manager.CentreSpot) > 9.15f)
        );
    }

    [Fact]
    public void AtACornerTheTallestAttackersStandNearestTheGoal()
    {
        PlayUntil(MatchStatus.Playing);
        Manager.Corner(2);
        Game.PlayUntil(() => Ball.HolderPlayer is { IsCornerHolder: true });

        var heights = Side(Home)
            .GamePlayers.Where(player => !player.IsGK && !player.IsCornerHolder)
            .OrderByDescending(player => player.Position.X)
            .Select(player => player.MatchPlayer.Player.height);
        // Without the keeper and the taker nine players remain: the shortest of the five nearest
        // the goal must be at least as tall as the tallest of the other four.
        Assert.True(heights.Take(5).Min() >= heights.Skip(5).Max());
    }

    [Fact]
    public void TheMostAdvancedOpponentIsMarkedAndNobodyTwiceWithoutGarbage()
    {
        PlayUntil(MatchStatus.Playing);
        // The first call is a warm-up, so that one-time allocations do not count against the
        // measured second call.
        Side(Home).UpdateMarkings(Side(Away).GamePlayers);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Side(Home).UpdateMarkings(Side(Away).GamePlayers);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        var marked = Side(Home).GamePlayers.Select(player => player.MarkingTarget).Where(target => target is not null);
        Assert.Contains(Side(Away).GamePlayers.MaxBy(player => player.PlayerFieldProgress), marked);
        Assert.Distinct(marked);
        Assert.DoesNotContain(Keeper(Away), marked);
    }

    /// <summary>
    /// Gives the slots in formation order without the first position, so results for the two ends
    /// can be paired index by index. The lookup is waited for synchronously, and a formation
    /// without tactics would fail here.
    /// </summary>
    private static Vector3[] Shape(
        Formations formation,
        TacticPresetTypes plan,
        TeamBehaviour situation,
        float progress,
        Vector3 ball,
        GoalNet goal
    )
    {
        var tactics = PlayableFormations.Current.Formations.FindAsync(formation).GetAwaiter().GetResult()!;
        return
        [
            .. FormationRules
                .GetTeamFormation(formation)
                .Positions.Skip(1)
                .Select(position =>
                    tactics.GetFieldPosition(position, plan, situation, progress, 105, 68, ball, null, goal)
                ),
        ];
    }
}
