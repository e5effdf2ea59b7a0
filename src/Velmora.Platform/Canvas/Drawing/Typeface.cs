namespace Velmora.Platform.Canvas;

/// <summary>A font file of the content folder, with the faces that serve for its bold and for the icons it lacks.</summary>
public sealed record Typeface(string File, Typeface? Bold = null, Typeface? Icons = null)
{
    // PERF: every letter drawn is looked up by its face.
    private readonly int hash = File.GetHashCode();

    public override int GetHashCode() => hash;
}

/// <summary>One character of a typeface.</summary>
public readonly record struct Glyph(Typeface Face, int CodePoint);
