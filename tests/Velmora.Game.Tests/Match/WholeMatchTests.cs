/*
 * Plays whole matches through MatchObserver and holds their figures to broad limits, then checks
 * the stall counter on a hand-made path. Exact results are not fixed, so play may be retuned, but
 * equal seeds must give equal digests.
 */
using Velmora.Lab.Match;

namespace Velmora.Game.Tests.Match;

public sealed class WholeMatchTests
{
    [Fact]
    public void MatchesPlayToTheEndLikeFootballAndRepeatFromTheirSeed()
    {
        // Seed 1 comes first and last, so the outer two results must agree while the second
        // differs.
        MatchResult[] played = [.. ((int[])[1, 2, 3, 1]).Select(seed => MatchObserver.Play(new Fixture(seed)))];

        Assert.All(
            played,
            match =>
            {
                Assert.True(match.Finished);
                Assert.Equal(0, match.Errors);
                Assert.InRange(match.LongestStall, 0, 15);
                Assert.InRange(match.BytesPerFrame, 0, 1000);
                // Passes for each hundred seconds of the match, whatever its length.
                Assert.InRange(match.Passes.Sum() * 100 / match.GameSeconds, 14, 60);
                Assert.InRange(match.Completed.Sum(), match.Passes.Sum() / 2, match.Passes.Sum());
                // Every match has balls that come down loose, and each is crowded by some of the 22 at most.
                Assert.NotEmpty(match.Football.SecondBallCrowds!);
                Assert.All(match.Football.SecondBallCrowds!, crowd => Assert.InRange(crowd, 0, 22));
                Assert.InRange(match.Football.NearSecondBall, 0.1, 22);
            }
        );
        // Shots and goals are judged over the four matches together, so a single goalless match is
        // allowed.
        Assert.InRange(played.Average(match => match.Shots.Sum()), 4, 30);
        Assert.InRange(played.Sum(match => match.Goals.Sum()), 1, 30);
        Assert.Equal(played[0].Digest, played[^1].Digest);
        Assert.NotEqual(played[0].Digest, played[1].Digest);
    }

    [Fact]
    public void AStallIsCountedFromWhereverTheBallSettles()
    {
        StallWatch watch = new(maxFrames: 10);
        foreach (var x in (float[])[0, 1.5f, 3, 3.2f, 0.1f, 3, 9])
            watch.Add(new Vector3(x, 0, 0));

        // The run is 1.5, 3, 3.2, 0.1, 3: each lies within 1.7 of its first point, and the jump to
        // 9 ends it.
        Assert.Equal(5, watch.LongestFrames);
    }
}
