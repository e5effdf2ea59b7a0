/*
 * Draws a label as up to three layers of glyph quads: shadow, outline, then the letters
 * themselves, each layer over the one before. Paint takes the arranged glyphs from GlyphsOf, which
 * lays the text out again only when something in the label's Look has changed, and hands each
 * glyph to Stamp. Stamp asks the atlas for an image suited to the size on screen and adds one quad
 * to the batch. Arranged layouts stay in settings from one call to the next.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Canvas;

/// <summary>Turns a label into quads, with letters made for the size at which they appear on the screen.</summary>
internal sealed class LabelPainter(QuadBatch batch, GlyphAtlas atlas)
{
    /// <summary>Small letters come in this many versions a fraction of a pixel apart, or their spacing would be uneven.</summary>
    private const float Phases = 3;

    private static readonly Color ShadowColor = new(0, 0, 0, 0.7f);

    /// <summary>
    /// An entry does not keep its label alive, so labels that are gone need no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<Label, Setting> settings = [];

    public void Paint(Label label, in Shown shown)
    {
        if (label.Text.Length == 0)
            return;
        var glyphs = GlyphsOf(label);
        var scale = shown.PixelsPerUnit.Y;
        var corner = label.Box.Rect.Min;
        // A letter of size 20 at 2 pixels per unit gets a shadow 1 unit lower with a blur of 2.8
        // pixels, which ToHalves makes 3.
        if (label.Shadowed)
            foreach (var (letter, pen) in glyphs)
                Stamp(
                    label,
                    shown,
                    letter with
                    {
                        Color = ShadowColor,
                    },
                    corner + pen - Vector2.UnitY * letter.Size * 0.05f,
                    blur: letter.Size * scale * 0.07f
                );
        // Only the horizontal distance sets the outline's width. At zero it would add nothing
        // around the letters, so the pass is skipped.
        if (
            label.Object.Get<TextOutline>() is { Enabled: true } outline
            && Math.Abs(outline.Distance.X) * scale is var reach and > 0
        )
            foreach (var (letter, pen) in glyphs)
                Stamp(label, shown, letter with { Color = outline.Color }, corner + pen, edge: reach);
        foreach (var (letter, pen) in glyphs)
            Stamp(label, shown, letter, corner + pen);
    }

    /// <summary>
    /// Rounding up to half pixels lets nearby widths share an atlas key: 1.2 becomes 1.5, while 0
    /// stays 0.
    /// </summary>
    private static float ToHalves(float pixels) => MathF.Ceiling(pixels * 2) / 2;

    private List<PlacedGlyph> GlyphsOf(Label label)
    {
        // A new property that moves letters must be added here, or a changed label keeps its old
        // layout. The label's colour is left out because Stamp reads it afresh.
        var look = new Look(
            label.Text,
            label.Face,
            label.Size,
            label.Box.Size,
            label.Align,
            label.VerticalAlign,
            label.Tracking,
            (label.Wraps, label.Shrinks, label.Capitals, label.IsRich)
        );
        if (!settings.TryGetValue(label, out var setting) || setting.Look != look)
            settings.AddOrUpdate(
                label,
                setting = new Setting(look, new TextLayout(label, atlas.Fonts.AdvanceOf).Arrange())
            );
        return setting.Glyphs;
    }

    private void Stamp(Label label, in Shown shown, StyledGlyph letter, Vector2 pen, float edge = 0, float blur = 0)
    {
        var scale = shown.PixelsPerUnit.Y;
        var key = new GlyphKey(
            letter.Glyph,
            GlyphAtlas.SizeFor(letter.Size * scale),
            0,
            ToHalves(edge),
            ToHalves(blur)
        );
        var origin = Vector2.Transform(pen, shown.ToScreen);
        // The factor turns image pixels into canvas units, because the image's size need not equal
        // the letter's size.
        var placement = shown.ToScreen * (letter.Size / key.Size);
        if (
            key.Size <= GlyphAtlas.LargestExactSize
            && shown.ToScreen is { M12: 0, M22: > 0 } matrix
            && matrix.M11 == matrix.M22
        )
        {
            // An origin at 10.5 becomes pixel 10 with a shift of a third. The shift has to be in
            // the key before the atlas is asked for the image.
            key = key with { Shift = MathF.Floor((origin.X - MathF.Floor(origin.X)) * Phases) / Phases };
            (origin, placement) = (new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y)), Matrix3x2.Identity);
        }
        // This comes after the scaling above, which also scaled the matrix's translation.
        placement.Translation = origin;
        var image = atlas[key];
        // The label's alpha travels in Finish, so it is taken out of the colour here, or it would
        // count twice.
        var color = letter.Color ?? label.Color.WithAlpha(1);
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i % 2, i / 2);
            corners[i] = new QuadCorner
            {
                Position = Vector2.Transform(image.Pixels.At(share), placement),
                Uv = image.Uv.At(share),
                Color = color,
                Finish = new Vector4(0, 1, 0, shown.Alpha * label.Color.A),
            };
        }
        batch.Add(new QuadState(QuadFeatures.Lettered, shown.Clip, atlas.TextureId), corners);
    }

    /// <summary>All that decides where a label's letters go.</summary>
    private readonly record struct Look(
        string Text,
        Typeface Face,
        float Size,
        Vector2 Room,
        Align Across,
        Align Down,
        float Tracking,
        (bool, bool, bool, bool) Switches
    );

    private sealed record Setting(Look Look, List<PlacedGlyph> Glyphs);
}
