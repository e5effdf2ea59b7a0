namespace Velmora.Desktop.Devices;

/// <summary>
/// Sets the presses that the system counted against those that the window saw. Either may learn of a press one picture
/// before the other, so only what is still unmatched after that was missed.
/// </summary>
public sealed class PressLedger
{
    /// <summary>The presses that only the system knows of; below zero, that only the window does.</summary>
    private int unmatched;
    private Vector2? lastPointer;
    private bool hadMoved;

    /// <summary>Takes one picture's news, and gives the presses that were missed in the window.</summary>
    /// <param name="pointer">None while it is outside the window.</param>
    public (int Count, Vector2 Place) Settle(int counted, bool seen, Vector2? pointer)
    {
        var presses = seen ? 1 : 0;
        var missed = Math.Max(unmatched - presses, 0);
        var neverCounted = Math.Max(-unmatched - counted, 0);
        unmatched += counted - presses - missed + neverCounted;

        // If the pointer seemed at rest when the press was counted, the window may not yet have heard of its move.
        var place = hadMoved ? lastPointer : pointer;
        (hadMoved, lastPointer) = (pointer != lastPointer, pointer);
        return place is { } inside ? (missed, inside) : default;
    }
}
