namespace Velmora.Platform.Canvas;

/// <summary>A character at the start of its baseline, measured from the lower left corner of the label's box.</summary>
public readonly record struct PlacedGlyph(StyledGlyph Letter, Vector2 Pen);

/// <summary>Sets a label's text in its box: breaks the lines, shrinks the type and aligns it.</summary>
/// <param name="advanceOf">The width that a character takes at size 1, before the character that follows it, if any.</param>
public sealed class TextLayout(Label label, Func<Glyph, Glyph?, float> advanceOf)
{
    // As shares of the size. Text is centred on its capitals, so that it looks centred on a button.
    private const float CapitalHeight = 0.7f;
    private const float LineHeight = 1.22f;

    private const float SmallestScale = 0.3f;
    private const float ShrinkStep = 0.96f;

    private readonly List<StyledGlyph> letters = RichText.Read(label);
    private readonly Vector2 room = label.Box.Size;

    public List<PlacedGlyph> Arrange()
    {
        var scale = 1f;
        var lines = Break(room.X);
        while (label.Shrinks && scale > SmallestScale && !Fits(lines, room / scale))
        {
            scale *= ShrinkStep;
            lines = Break(room.X / scale);
        }
        return Place(lines, scale);
    }

    private static bool IsSpace(StyledGlyph letter) => letter.Glyph.CodePoint == ' ';

    private float Advance(List<StyledGlyph> line, int index) =>
        (advanceOf(line[index].Glyph, index + 1 < line.Count ? line[index + 1].Glyph : null) + label.Tracking)
        * line[index].Size;

    private float Width(List<StyledGlyph> line) =>
        line.Index().Sum(letter => Advance(line, letter.Index)) - label.Tracking * SizeOf(line);

    private float SizeOf(List<StyledGlyph> line) => line.Count > 0 ? line.Max(letter => letter.Size) : label.Size;

    private float Height(List<List<StyledGlyph>> lines) => lines.Sum(SizeOf) * LineHeight;

    /// <summary>The room between lines may stand out above and below.</summary>
    private bool Fits(List<List<StyledGlyph>> lines, Vector2 size) =>
        lines.Max(Width) <= size.X && Height(lines) - (LineHeight - 1) * SizeOf(lines[0]) <= size.Y;

    private List<List<StyledGlyph>> Break(float width)
    {
        List<List<StyledGlyph>> lines =
        [
            [],
        ];
        foreach (var letter in letters)
        {
            if (letter.Glyph.CodePoint == '\n')
            {
                lines.Add([]);
                continue;
            }
            var line = lines[^1];
            line.Add(letter);
            if (
                label.Wraps
                && !IsSpace(letter)
                && Width(line) > width
                && line.FindLastIndex(IsSpace) is var space and > 0
            )
            {
                lines.Add(line[(space + 1)..]);
                line.RemoveRange(space, line.Count - space);
            }
        }
        return lines;
    }

    private List<PlacedGlyph> Place(List<List<StyledGlyph>> lines, float scale)
    {
        List<PlacedGlyph> placed = [];
        var top = room.Y - (room.Y - Height(lines) * scale) * label.VerticalAlign.Share();
        foreach (var line in lines)
        {
            var size = SizeOf(line) * scale;
            var pen = new Vector2(
                (room.X - Width(line) * scale) * label.Align.Share(),
                top - size * (LineHeight + CapitalHeight) / 2
            );
            foreach (var (index, letter) in line.Index())
            {
                if (!IsSpace(letter))
                    placed.Add(new PlacedGlyph(letter with { Size = letter.Size * scale }, pen));
                pen.X += Advance(line, index) * scale;
            }
            top -= size * LineHeight;
        }
        return placed;
    }
}
