namespace Velmora.Progression;

/// <summary>Brings the map back where it was scrolled to when a level was started.</summary>
public sealed class ScrollMapPosition : Element
{
    public static Vector2 OffMax;
    public static Vector2 OffMin;
    public static bool saved;

    static ScrollMapPosition() => GameHost.OnReset(() => (OffMax, OffMin, saved) = (default, default, false));

    public void SaveLastPos() => (OffMax, OffMin, saved) = (Box.UpperOffset, Box.LowerOffset, true);

    protected override void OnStart()
    {
        if (saved)
            (Box.UpperOffset, Box.LowerOffset) = (OffMax, OffMin);
    }
}
