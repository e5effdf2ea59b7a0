/*
 * Compares the shortcut for two keys, KeyframeCurve.Between, with a full curve built from the same
 * keys, on random times, values and slopes.
 */
using CsCheck;

namespace Velmora.Platform.Tests.Maths;

public sealed class KeyframeCurveTests
{
    /// <summary>
    /// Times run from -2 to 3 and the keys stand at 0.25 and 1.5, so times before, between and
    /// after them are tried.
    /// </summary>
    [Fact]
    public void TwoKeysWithoutACurveGiveWhatTheirCurveGives() =>
        Gen.Select(Gen.Float[-2, 3], Gen.Float[-5, 5], Gen.Float[-5, 5], Gen.Float[-4, 4], Gen.Float[-4, 4])
            .Sample(
                (time, from, to, outSlope, inSlope) =>
                {
                    var (first, last) = (new Keyframe(0.25f, from, 0, outSlope), new Keyframe(1.5f, to, inSlope, 0));
                    // Bit for bit: baked poses must not move when the curve is left out.
                    return KeyframeCurve.Between(first, last, time) == new KeyframeCurve(first, last).Evaluate(time)
                        && KeyframeCurve.Between(first, last, first.Time) == from
                        && KeyframeCurve.Between(first, last, last.Time) == to;
                }
            );
}
