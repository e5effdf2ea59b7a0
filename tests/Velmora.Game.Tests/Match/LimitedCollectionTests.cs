/*
 * A collection limited to two puts the newest first and drops the oldest, so first, second, third
 * leaves third, second.
 */
using Velmora.MatchEngine;

namespace Velmora.Game.Tests.Match;

public sealed class LimitedCollectionTests
{
    [Fact]
    public void ItKeepsTheLastFewNewestFirst()
    {
        LimitedCollection<string> names = new(2);
        Assert.False(names.IsAny());
        names.Add("first");
        Assert.Equal(["first"], names.Members);

        names.Add("second");
        names.Add("third");
        Assert.Equal(["third", "second"], names.Members);
        // Unfilled int places show as zeros, whereas the unfilled string place above was left out.
        Assert.Equal([0, 0], new LimitedCollection<int>(2).Members);
    }
}
