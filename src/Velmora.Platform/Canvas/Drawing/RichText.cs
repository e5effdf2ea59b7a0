using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Platform.Canvas;

/// <summary>A character with the style that the tags around it give it; no colour means the label's own.</summary>
public readonly record struct StyledGlyph(Glyph Glyph, float Size, Color? Color);

/// <summary>Reads the tags and the icons in a label's text.</summary>
public static partial class RichText
{
    /// <summary>Icon fonts live in the private planes, from here on.</summary>
    private const int FirstIcon = 0xF0000;

    public static bool IsIcon(int codePoint) => codePoint >= FirstIcon;

    /// <summary>The words alone, without tags and icons.</summary>
    public static string Plain(string text) =>
        string.Concat(Tag().Replace(text, "").EnumerateRunes().Where(rune => !IsIcon(rune.Value))).Trim();

    public static List<StyledGlyph> Read(Label label)
    {
        List<StyledGlyph> glyphs = [];
        var (face, size, color) = (label.Face, label.Size, (Color?)null);
        var done = 0;
        foreach (Match tag in Tag().Matches(label.IsRich ? label.Text : ""))
        {
            Append(label.Text[done..tag.Index]);
            done = tag.Index + tag.Length;
            var (opens, value) = (tag.Value[1] != '/', tag.Groups["value"].Value);
            if (tag.Value.Contains("color"))
                color = opens ? Color.Hex(uint.Parse(value, NumberStyles.HexNumber)) : null;
            else if (tag.Value.Contains("size"))
                size = opens ? int.Parse(value) : label.Size;
            else
                face = opens ? label.Face.Bold ?? label.Face : label.Face;
        }
        Append(label.Text[done..]);
        return glyphs;

        void Append(string run)
        {
            foreach (var rune in (label.Capitals ? run.ToUpperInvariant() : run).EnumerateRunes())
            {
                var source = IsIcon(rune.Value) ? label.Face.Icons ?? face : face;
                glyphs.Add(new StyledGlyph(new Glyph(source, rune.Value), size, color));
            }
        }
    }

    [GeneratedRegex("<b>|<color=#(?<value>[0-9A-Fa-f]{6})>|<size=(?<value>[0-9]{1,3})>|</(b|color|size)>")]
    private static partial Regex Tag();
}
