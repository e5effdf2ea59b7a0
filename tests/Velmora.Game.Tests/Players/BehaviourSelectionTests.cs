using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.Game.Tests.Players;

public sealed class BehaviourSelectionTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();
    private readonly Scripted urgent = new() { Wants = false };
    private readonly Scripted routine = new();
    private readonly PlayerBase player;

    public BehaviourSelectionTests() => player = new Trainee(ground.Home[5], [urgent, routine]);

    public void Dispose() => ground.Dispose();

    [Fact]
    public void ABehaviourKeepsThePlayerForAFifthOfASecondOrUntilItGivesUp()
    {
        player.ProcessBehaviours(1);
        urgent.Wants = true;
        player.ProcessBehaviours(1.2f);
        Assert.Same(routine, player.ActiveBehaviour);
        Assert.Equal([false, true], routine.Calls);

        player.ProcessBehaviours(1.21f);
        Assert.Same(urgent, player.ActiveBehaviour);

        urgent.Wants = false;
        player.ProcessBehaviours(1.22f);
        Assert.Null(player.ActiveBehaviour);
        player.ProcessBehaviours(1.23f);
        Assert.Same(routine, player.ActiveBehaviour);
    }

    [Fact]
    public void ABehaviourActivatedByNameNeverExpires()
    {
        urgent.Wants = true;
        player.ActivateBehaviour("NoSuchBehaviour");
        Assert.Null(player.ActiveBehaviour);

        player.ActivateBehaviour(nameof(Scripted));
        player.ProcessBehaviours(1000);
        Assert.Equal([true], urgent.Calls);
    }

    [Fact]
    public void AForcedBehaviourActsAloneUntilHeTakesTheBall()
    {
        player.ProcessBehaviours(1);
        urgent.ForceBehaviour = true;
        player.ProcessBehaviours(5);
        Assert.Equal((2, 1), (urgent.Calls.Count, routine.Calls.Count));
        Assert.Same(routine, player.ActiveBehaviour);

        player.OnBallHold();
        player.ProcessBehaviours(6);
        Assert.Equal([false, false], routine.Calls);
    }

    [Theory]
    [InlineData(AILevel.Amateur, 160, 240)]
    [InlineData(AILevel.Professional, 700, 800)]
    [InlineData(AILevel.Legendary, 1000, 1000)]
    public void WeakerSidesThinkInFewerFramesButCarryThroughWhatTheyStarted(AILevel level, int fewest, int most)
    {
        player.GameTeam.Team.AILevel = level;
        for (var frame = 0; frame < 1000; frame++)
            player.ProcessBehaviours(1);
        Assert.InRange(routine.Calls.Count, fewest, most);

        (urgent.ForceBehaviour, var asked) = (true, urgent.Calls.Count);
        for (var frame = 0; frame < 1000; frame++)
            player.ProcessBehaviours(1);
        Assert.Equal(1000, urgent.Calls.Count - asked);
    }

    [Fact]
    public void EveryPositionHasTheSharedBehavioursAndThenItsRolesOwn()
    {
        (Data.Positions Position, int Own)[] roles =
        [
            (Data.Positions.AMF_L, 20),
            (Data.Positions.RW, 21),
            (Data.Positions.LB, 18),
            (Data.Positions.CB_R, 19),
            (Data.Positions.DMF, 19),
            (Data.Positions.CM_L, 17),
            (Data.Positions.ST_R, 19),
            (Data.Positions.RMF, 21),
        ];
        foreach (var (position, own) in roles)
        {
            var made = player.GameTeam.CreateBasePlayer(new MatchPlayer(7, player.MatchPlayer.Player, position))!;
            Assert.Equal(31 + own, made.Behaviours.Length);
            Assert.All(made.Behaviours.ToArray(), behaviour => Assert.Same(made, behaviour.Player));
        }
        Assert.Equal(9, ground.Home[0].Behaviours.Length);
    }

    private sealed class Trainee(PlayerBase like, BaseBehaviour[] behaviours)
        : PlayerBase(like.GameTeam, like.MatchPlayer, new Material())
    {
        protected override BaseBehaviour[] CreateBehaviours() => behaviours;
    }
}
