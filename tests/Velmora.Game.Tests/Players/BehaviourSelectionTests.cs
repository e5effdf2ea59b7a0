/*
 * Checks how a player chooses among his behaviours and which ones each position is given.
 * ProcessBehaviours asks them in list order, and one that answers true takes the player. The
 * selection tests use a Trainee with a fixed list and pass in the time themselves, so expiry does
 * not depend on a running match. Scripted behaviours note in Calls whether they were already
 * active when asked, and Timed notes the time it was given.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Tactics;

namespace Velmora.Game.Tests.Players;

public sealed class BehaviourSelectionTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();
    private readonly Scripted urgent = new() { Wants = false };
    private readonly Scripted routine = new();
    private readonly PlayerBase player;

    /// <summary>
    /// The order sets the priority: urgent is asked before routine, but refuses until a test lets
    /// it want the player.
    /// </summary>
    public BehaviourSelectionTests() => player = new Trainee(ground.Home[5], [urgent, routine]);

    public void Dispose() => ground.Dispose();

    [Fact]
    public void ABehaviourKeepsThePlayerForAFifthOfASecondOrUntilItGivesUp()
    {
        player.ProcessBehaviours(1);
        urgent.Wants = true;
        // Only 0.2 s have passed, so routine is asked again as the active one and urgent must
        // wait, although it now wants the player.
        player.ProcessBehaviours(1.2f);
        Assert.Same(routine, player.ActiveBehaviour);
        Assert.Equal([false, true], routine.Calls);

        player.ProcessBehaviours(1.21f);
        Assert.Same(urgent, player.ActiveBehaviour);

        urgent.Wants = false;
        // Giving up leaves the player with nothing for this call; the next choice is made in the
        // following one.
        player.ProcessBehaviours(1.22f);
        Assert.Null(player.ActiveBehaviour);
        player.ProcessBehaviours(1.23f);
        Assert.Same(routine, player.ActiveBehaviour);
    }

    [Fact]
    public void ABehaviourActivatedByNameNeverExpires()
    {
        urgent.Wants = true;
        // An unknown name is passed over without an error.
        player.ActivateBehaviour("NoSuchBehaviour");
        Assert.Null(player.ActiveBehaviour);

        // Both behaviours share this type name, and the first in the list is taken.
        player.ActivateBehaviour(nameof(Scripted));
        player.ProcessBehaviours(1000);
        // The single call says true: activation itself did not ask the behaviour, and even at time
        // 1000 it still counts as active.
        Assert.Equal([true], urgent.Calls);
    }

    [Fact]
    public void AForcedBehaviourActsAloneUntilHeTakesTheBall()
    {
        player.ProcessBehaviours(1);
        urgent.ForceBehaviour = true;
        // The forced behaviour is asked alone, even though it refuses. Routine stays active
        // without being asked, long past its fifth of a second.
        player.ProcessBehaviours(5);
        Assert.Equal((2, 1), (urgent.Calls.Count, routine.Calls.Count));
        Assert.Same(routine, player.ActiveBehaviour);

        // Taking the ball clears both the force and the active behaviour, so routine is next asked
        // as a newcomer, with false.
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
        // The time stays at 1, so nothing expires and the number of calls is the number of frames
        // in which he thought: about 200 of 1000 for an amateur.
        for (var frame = 0; frame < 1000; frame++)
            player.ProcessBehaviours(1);
        Assert.InRange(routine.Calls.Count, fewest, most);

        (urgent.ForceBehaviour, var asked) = (true, urgent.Calls.Count);
        // A forced behaviour skips the thinking limit, so it must be asked in each of the 1000
        // frames at every level tested.
        for (var frame = 0; frame < 1000; frame++)
            player.ProcessBehaviours(1);
        Assert.Equal(1000, urgent.Calls.Count - asked);
    }

    [Theory]
    [InlineData(AILevel.Amateur, 0.78, 0.95)]
    [InlineData(AILevel.SemiPro, 0.97, 1.0001)]
    [InlineData(AILevel.Legendary, 0.9999, 1.0001)]
    public void ADecisionMakesUpForTheFramesInWhichHeDecidedNothing(AILevel level, double least, double most)
    {
        const int Frames = 1200;
        var timed = new Timed();
        var thinker = new Trainee(ground.Home[5], [timed]);
        thinker.GameTeam.Team.AILevel = level;
        // Counting from 1 makes the time after the last frame equal Frames * Clock.Delta, the
        // total that the steps are compared with.
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The frame is handed over before the behaviours are processed, both with the same
            // time.
            thinker.Behave(isInputControlled: false, At(frame * Clock.Delta));
            thinker.ProcessBehaviours(frame * Clock.Delta);
        }
        // Turning and braking go by the time given, but no decision makes up for more than a reaction of 0.15 s.
        Assert.InRange(timed.Steps.Sum() / (Frames * Clock.Delta), least, most);
        // A step lasts at least one frame. The cap explains why an amateur's total may fall short:
        // the part of a gap beyond 0.15 s is lost.
        Assert.All(timed.Steps, step => Assert.InRange(step, Clock.Delta, 0.1501f));
    }

    // What every outfield player weighs first, most urgent first: the user's buttons, restarts, then the ball at his feet.
    private static readonly string[] Shared =
    [
        "InputTackleBehaviour",
        "InputCrossBehaviour",
        "InputShortPassBehaviour",
        "InputThroughtPassBehaviour",
        "InputShootBehaviour",
        "InputBlockRestBehaviour",
        "ThrowInBehaviour",
        "CornerBehaviour",
        "KickOffBehaviour",
        "OurGKDegageBehaviour",
        "OpponentGKDegageBehaviour",
        "IsInOffsideBehaviour",
        "ChipShootingBehaviour",
        "ShootingBehaviour",
        "RunForwardWithBallBehaviour",
        "RunForwardWithBallBehaviour",
        "ShootingBehaviour",
        "CrossingBehaviour",
        "DribblingBehaviour",
        "RunForwardWithBallBehaviour",
        "ShootingBehaviour",
        "RunForwardWithBallBehaviour",
        "ShootingBehaviour",
        "CrossingBehaviour",
        "PassingBehaviour",
        "PassingBehaviour",
        "ShootingBehaviour",
        "CrossingBehaviour",
        "CrossingBehaviour",
        "CrossingBehaviour",
        "CriticalSendBallToSafe",
    ];

    /// <summary>
    /// The number counts the behaviours after the shared ones. For AMF_L the 31 shared are followed
    /// by 20 of its own, so index 31 holds the first and index 50 the last, which is reached when
    /// all before it refuse.
    /// </summary>
    [Theory]
    [InlineData(Data.Positions.AMF_L, "AMF_L", 20, "RunForwardWithBallBehaviour", "TacticalPositioningBehaviour")]
    [InlineData(Data.Positions.RW, "RW", 21, "RunForwardWithBallBehaviour", "TacticalPositioningBehaviour")]
    [InlineData(Data.Positions.LB, "LB", 18, "RunForwardWithBallBehaviour", "DefensiveTacticalPositioningBehaviour")]
    [InlineData(
        Data.Positions.CB_R,
        "CB_R",
        19,
        "RunForwardWithBallBehaviour",
        "DefensiveTacticalPositioningBehaviour"
    )]
    [InlineData(Data.Positions.DMF, "DMF", 19, "RunForwardWithBallBehaviour", "TacticalPositioningBehaviour")]
    [InlineData(Data.Positions.CM_L, "CMF_L", 17, "PassingBehaviour", "TacticalPositioningBehaviour")]
    [InlineData(Data.Positions.ST_R, "ST_R", 19, "RunForwardWithBallBehaviour", "TacticalPositioningBehaviour")]
    [InlineData(Data.Positions.RMF, "RMF", 21, "RunForwardWithBallBehaviour", "TacticalPositioningBehaviour")]
    public void EveryPositionHasTheSharedBehavioursAndThenItsRolesOwn(
        Data.Positions position,
        string role,
        int own,
        string firstOwn,
        string fallback
    )
    {
        var made = player.GameTeam.CreateBasePlayer(new MatchPlayer(7, player.MatchPlayer.Player, position))!;
        var names = made.Behaviours.ToArray().Select(behaviour => behaviour.GetType().Name).ToArray();

        Assert.Equal(role, made.GetType().Name);
        // The order is compared as well as the names, because it is the priority; a type listed
        // several times is weighed again at each of those places.
        Assert.Equal(Shared, names[..Shared.Length]);
        Assert.Equal((own, firstOwn, fallback), (names.Length - Shared.Length, names[Shared.Length], names[^1]));
        // A behaviour acts for the player it refers to, so it must be bound to the one just made.
        Assert.All(made.Behaviours.ToArray(), behaviour => Assert.Same(made, behaviour.Player));
    }

    [Fact]
    public void AKeeperHasOnlyHisOwnBehaviours()
    {
        var keeper = ground.Home[0];
        // The whole list is compared, which also shows that a keeper gets none of the shared
        // opening part.
        Assert.Equal(
            [
                "GKGoalKick",
                "GKBallHoldStay",
                "GKGoToPenaltyPoint",
                "GKDegage",
                "RunForwardWithBallBehaviour",
                "GKSendAway",
                "BallChasingWithoutCondition",
                "TryToTackleBehaviour",
                "GKShieldBehaviour",
            ],
            keeper.Behaviours.ToArray().Select(behaviour => behaviour.GetType().Name)
        );
        Assert.All(keeper.Behaviours.ToArray(), behaviour => Assert.Same(keeper, behaviour.Player));
    }

    /// <summary>
    /// Builds Home's view of a match in play, as the trainee stands in for a Home player. Only the
    /// time differs between calls, so uneven steps come from skipped frames.
    /// </summary>
    private TeamFrame At(float time)
    {
        var match = ground.Match;
        return new TeamFrame(
            time,
            Clock.Delta,
            match.fieldEndX,
            match.fieldEndY,
            MatchStatus.Playing,
            TeamBehaviour.Attacking,
            match.fieldEndX,
            0,
            ground.Ball,
            match.goalNet1,
            match.goalNet2,
            ground.Home,
            ground.Away
        );
    }

    /// <summary>Always wants the player, and notes how much time each of its turns is given.</summary>
    private sealed class Timed : BaseBehaviour
    {
        public List<float> Steps { get; } = [];

        /// <summary>
        /// Answering true each time keeps the player with this behaviour, so the sum of the steps
        /// covers all his decisions.
        /// </summary>
        public override bool Behave(bool isAlreadyActive)
        {
            Steps.Add(deltaTime);
            return true;
        }
    }

    /// <summary>
    /// Borrows the team and match player of an existing player and swaps in a chosen list of
    /// behaviours, so a test controls what is weighed.
    /// </summary>
    private sealed class Trainee(PlayerBase like, BaseBehaviour[] behaviours)
        : PlayerBase(like.GameTeam, like.MatchPlayer, new Material())
    {
        /// <summary>
        /// The captured parameter is stored before the base constructor runs, so the list is there
        /// even if that constructor asks for it.
        /// </summary>
        protected override BaseBehaviour[] CreateBehaviours() => behaviours;
    }
}
