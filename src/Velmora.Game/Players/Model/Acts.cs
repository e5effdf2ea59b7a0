/*
 * Names the actions a player can be shown as doing, from attacking runs and passes to tackles,
 * marking and the user's own kicks. The numbers are implicit and follow the order of the list.
 */
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Statistics;

namespace Velmora.MatchEngine.Enums;

/// <summary>What a player is doing this frame. A label for whoever watches; no rule reads it.</summary>
public enum Acts
{
    /// <summary>
    /// Being 0, this is also what an Acts field holds before anything is assigned.
    /// </summary>
    Nothing,
    GoingToGoal,
    PassingToBetterChance,
    Crossing,
    PassingToClosestTeammate,
    PassingToAvailableClosestTeammate,
    Shoot,
    GoingToTackle,
    LastThingToDoWhenWeHaveTheBall,
    Tackling,
    TacklingFailed,
    Stunned,
    MarkingTheOpponent,
    ReachedToTheGoalButCouldNotShoot_PassingToClosestTeammate,
    NothingToDo_GoingToShoot,
    InMarking_LookingForTeammateToPass,
    NothingToDo_PassingToClosestTeammate,
    GoingToGetTheBall_BallChasing,
    GoingToGetTheBall_WithCaution,
    RunningForward,
    RunningBehindTheDefenseLine,
    PassingToBehindTheDefenseLine,
    ThrowIn,
    StrikerTacticalBehaviour,
    TacticalPositioning,
    DefensiveTacticalPositioningBehaviour,
    BecomeAPassOption,
    TargetMan,
    JoinTheAttack,
    PassAndRun,
    MarkTheLastGuy,
    Dribbling,
    /// <summary>
    /// Number 32 by position; a label inserted further up would shift it and the others below.
    /// </summary>
    InputPass,
    InputShoot,
}
