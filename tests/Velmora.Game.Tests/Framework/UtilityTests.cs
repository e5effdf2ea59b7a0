/*
 * Checks a curve, a segment crossing and a weighted draw against values worked out by hand.
 */
using Shared;
using Velmora.Utilities;

namespace Velmora.Game.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// The keys are given out of order and 1 appears twice. The first of the two counts: 1.5 gives
    /// 20, midway between 10 and 30, so 99 plays no part.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1, 10)]
    [InlineData(1.5f, 20)]
    [InlineData(5, 30)]
    public void ACurveIsSortedStraightAndHeldAtItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve((2, 30), (1, 10), (1, 99), (0, 0)).Evaluate(time));

    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 2, 1, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(0, 0, 1, 0, false)]
    public void SegmentsCrossEndsIncludedButNeverWhenParallel(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        bool crosses
    )
    {
        // Height is ignored: this line runs from x = 0 to x = 2 on the ground. The last case lies
        // on top of it, yet counts as parallel and leaves the point at zero.
        var line = new LineSegment2f(Vector3.Zero, new Vector3(2, 5, 0));
        var other = new LineSegment2f(new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ));
        Assert.Equal(crosses, line.TryIntersect(other, out var point, out _, out _));
        Assert.Equal(new Vector3(crosses ? fromX : 0, 0, 0), point);
    }

    [Fact]
    public void ADrawFollowsTheWeights()
    {
        using var game = new TestGame();
        var dropper = new Dropper<Lot>([new(1), new(0), new(3)]);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => dropper.Select()!.Rate).ToDictionary();
        Assert.Equal([1, 3], draws.Keys.Order());
        // Weight 1 of 4 should get about 1000 of the 4000 draws.
        Assert.InRange(draws[1], 900, 1100);
        Assert.Null(new Dropper<Lot>([new(0)]).Select());
    }

    private sealed record Lot(int Rate) : IDroppable;
}
