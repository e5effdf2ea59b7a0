/*
 * Feeds a PressLedger one picture at a time with the presses counted and whether one was seen, and
 * checks what Settle returns as missed. The ledger carries state between calls, so the order of
 * the pictures matters.
 */
using Velmora.Desktop.Devices;

namespace Velmora.Desktop.Tests.Devices;

public class PressLedgerTests
{
    /// <summary>Each text has a figure for each picture.</summary>
    [Theory]
    [InlineData("0100", "0100", 0)]
    [InlineData("0100", "0010", 0)]
    [InlineData("0010", "0100", 0)]
    [InlineData("0100", "0000", 1)]
    [InlineData("0300", "0100", 2)]
    [InlineData("0110", "0100", 1)]
    [InlineData("00010", "10000", 1)]
    public void EveryPressCountsOnceWhoeverLearnsOfItFirst(string counted, string seen, int missed)
    {
        var ledger = new PressLedger();
        // The sequence is lazy and Sum runs it just once; a second pass would settle the same
        // pictures again. For "0300" and "0100", three counted less one seen leaves two.
        var pictures = counted.Zip(seen, (count, saw) => ledger.Settle(count - '0', saw == '1', Vector2.One));
        Assert.Equal(missed, pictures.Sum(picture => picture.Count));
    }

    [Theory]
    [InlineData(1f, 2f, 2f)]
    [InlineData(2f, 3f, 2f)]
    [InlineData(1f, null, null)]
    public void AMissedClickLandsWhereThePointerWentAndNeverOutside(float whenCounted, float? next, float? clicked)
    {
        var ledger = new PressLedger();
        ledger.Settle(0, false, Vector2.One);
        ledger.Settle(1, false, new Vector2(whenCounted));
        // A null next makes the whole product null, which stands for a pointer outside the window.
        var (count, place) = ledger.Settle(0, false, next * Vector2.One);
        Assert.Equal(clicked, count == 0 ? null : place.X);
    }
}
