namespace Velmora.Lab.Match;

/// <summary>A batch of matches in the figures that football is measured by, each side counted, per match where it says so.</summary>
/// <param name="NearLooseBall">Players within 12 m of a loose ball on the ground, on average.</param>
/// <param name="NearSecondBall">The same for a second ball: one back on the ground after a clearance, header or long ball.</param>
/// <param name="SecondBallCrowd">The most players within 12 m of a second ball at once, on average over second balls.</param>
/// <param name="SecondBallsSwarmed">The share of second balls that had eight or more players within 12 m at once.</param>
public sealed record BatchSummary(
    int Matches,
    double GoalsPerMatch,
    double GoallessShare,
    double GoalsVarianceOverMean,
    double ShotsPerMatch,
    double GoalsPerShot,
    double OnTargetShare,
    double KeeperStopsShare,
    Dictionary<string, double> ShotOutcomes,
    double MeanShotDistance,
    double MeanGoalDistance,
    double PassesCompleted,
    double GamePassesCompleted,
    Dictionary<string, double> GoalsByPhase,
    double GoalsPerCorner,
    double HeadedGoalsShare,
    double HeadedShotsShare,
    double SpellsPerMatch,
    double SpellsEndingInShot,
    double PassRunsShare,
    double OwnBallChasesShare,
    double ThrowInNearestMate,
    double ThrowInsWithMateNear,
    double NearLooseBall,
    double NearSecondBall,
    double SecondBallCrowd,
    double SecondBallsSwarmed,
    Tells Tells,
    Upkeep Upkeep
);

/// <summary>Whether ability tells and the pitch is fair, in whatever of these the batch holds.</summary>
/// <param name="StrongerWins">Of decided matches between sides rated 10 or more apart, the share the higher rated won.</param>
/// <param name="HomeGoalsShare">The home sides' share of all goals.</param>
/// <param name="HigherLevel">Of matches between two computer levels, the higher level's wins, draws and losses.</param>
public sealed record Tells(int RatedApart, double StrongerWins, double HomeGoalsShare, int[] HigherLevel);

/// <summary>What the batch cost, and whether every match finished cleanly.</summary>
/// <param name="RealTimeFactor">Seconds of play for each second of the lab's time.</param>
public sealed record Upkeep(
    int Unfinished,
    int Errors,
    double LongestStall,
    double RealTimeFactor,
    long MostBytesPerFrame
);
