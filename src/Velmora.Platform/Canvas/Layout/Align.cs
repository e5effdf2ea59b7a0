namespace Velmora.Platform.Canvas;

/// <summary>Where something goes along an axis, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

internal static class Alignments
{
    /// <summary>How much of the spare room comes before what is aligned.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
