namespace Velmora.Lab.Match;

/// <summary>One match's figures. Pairs are home, away.</summary>
/// <param name="LongestStall">The longest time, in seconds, for which the ball stayed within 2 m of one spot.</param>
/// <param name="ProcessorSeconds">The process's processor time over the same span, on all of its threads: on a busy
/// machine a fairer measure of speed than <paramref name="WallSeconds"/>.</param>
/// <param name="Digest">A hash of where the ball and the players were in every frame.</param>
/// <param name="Football">The lab's own count of what happened, apart from the game's statistics.</param>
public sealed record MatchResult(
    int Seed,
    int[] Clubs,
    string[] Levels,
    int[] Overall,
    int[] Goals,
    int[] Shots,
    int[] OnTarget,
    int[] Passes,
    int[] Completed,
    int[] Possession,
    int Corners,
    int ThrowIns,
    int GoalKicks,
    int Saves,
    int BallsWon,
    bool Finished,
    double LongestStall,
    double GameSeconds,
    double WallSeconds,
    double ProcessorSeconds,
    long BytesPerFrame,
    int Errors,
    string Digest,
    Football Football
);
