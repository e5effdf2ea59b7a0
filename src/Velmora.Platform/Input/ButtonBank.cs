namespace Velmora.Platform.Input;

/// <summary>Which buttons of one device are down, and which have changed in this frame.</summary>
internal struct ButtonBank
{
    private ulong down;
    private ulong changed;

    public readonly bool AnyChanged => changed != 0;

    public readonly bool IsDown(int button) => (down >> button & 1) != 0;

    public readonly bool WasPressed(int button) => ((down & changed) >> button & 1) != 0;

    public readonly bool WasReleased(int button) => ((~down & changed) >> button & 1) != 0;

    public void BeginFrame() => changed = 0;

    /// <summary>Refuses a button's second change within a frame, which would hide the first.</summary>
    public bool TrySet(int button, bool isDown)
    {
        var bit = 1UL << button;
        if (IsDown(button) == isDown)
            return true;
        if ((changed & bit) != 0)
            return false;
        down ^= bit;
        changed |= bit;
        return true;
    }
}
