using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players;

/// <summary>The match as one side sees it in one frame.</summary>
/// <param name="OffsideLine">The x beyond which this side's attackers stand offside.</param>
/// <param name="OurOffsideLine">The x of the offside line in front of this side's own goal.</param>
/// <param name="GoalNet">The goal this side defends.</param>
/// <param name="Teammates">All eleven, in slot order.</param>
public readonly record struct TeamFrame(
    float Time,
    float DeltaTime,
    int FieldEndX,
    int FieldEndY,
    MatchStatus MatchStatus,
    TeamBehaviour Tactics,
    float OffsideLine,
    float OurOffsideLine,
    Ball Ball,
    GoalNet GoalNet,
    GoalNet TargetGoalNet,
    PlayerBase[] Teammates,
    PlayerBase[] Opponents
);
