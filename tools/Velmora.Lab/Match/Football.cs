using System.Text.Json.Serialization;

namespace Velmora.Lab.Match;

/// <summary>How a shot ended, judged by where the ball went.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ShotOutcome>))]
public enum ShotOutcome
{
    Goal,
    Saved,
    Wide,
    Blocked,
    Woodwork,
}

/// <summary>What brought the ball into play before a goal: open play, or a restart that the scoring side took.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<PlayPhase>))]
public enum PlayPhase
{
    OpenPlay,
    KickOff,
    Corner,
    ThrowIn,
    GoalKick,
}

/// <summary>One shot. Side 0 is home; the distance is in metres from the middle of the goal.</summary>
public sealed record ShotLine(int Side, double Distance, ShotOutcome Outcome, bool Headed, PlayPhase Phase);

/// <summary>A goal, with the phase of play it came from and the seconds of play since the last restart.</summary>
public sealed record GoalLine(int Side, PlayPhase Phase, bool FromShot, double AfterRestart);

/// <summary>A match's football as it happened, counted by the lab from the game's events and the ball's path.</summary>
/// <param name="Spells">Each side's spells of possession: from taking the ball until the other side takes it.</param>
/// <param name="SpellsWithShot">Of those, the spells in which the side shot.</param>
/// <param name="Passes">Passes and crosses of each side, and how many the side itself took under control next.</param>
/// <param name="GroundPasses">Ground passes in play, throw-ins aside.</param>
/// <param name="PassRuns">Ground passes after which the passer ran on towards goal for half a second or more.</param>
/// <param name="OwnBallChases">Ground passes that the passer himself was the next to reach.</param>
/// <param name="ThrowInGaps">For each throw-in, the metres from the thrower to his nearest outfield team-mate.</param>
/// <param name="NearLooseBall">Players within 12 m of a loose ball on the ground, on average over its frames.</param>
/// <param name="NearSecondBall">The same for a second ball: one back on the ground after it was in the air.</param>
/// <param name="SecondBallCrowds">For each second ball, the most players within 12 m of it at once.</param>
/// <param name="NearSecondBallBy">Of the players near a second ball, how many ran each behaviour, on average.</param>
/// <param name="SecondBallChasersBy">Of each side's players running a chase meanwhile, how many ran each kind.</param>
public sealed record Football(
    ShotLine[] ShotLog,
    GoalLine[] GoalLog,
    int[] Spells,
    int[] SpellsWithShot,
    int[] Passes,
    int[] Completed,
    int GroundPasses,
    int PassRuns,
    int OwnBallChases,
    double[]? ThrowInGaps = null,
    double NearLooseBall = 0,
    double NearSecondBall = 0,
    int[]? SecondBallCrowds = null,
    Dictionary<string, double>? NearSecondBallBy = null,
    Dictionary<string, double>? SecondBallChasersBy = null
);
