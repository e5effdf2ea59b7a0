/*
 * Paints a footballer's face features with Skia as one square texture that a material lays over
 * its skin colour. Texture holds the finished picture, and Draw is the callback that fills it:
 * first both halves with cheeks, nostrils, eyes and brows, then the mouth across the middle. The
 * helpers draw in millimetres around the bridge of the nose, so they depend on the scale and shift
 * that Draw sets first.
 */
using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>Eyes, brows and mouth, painted over any skin. Measures are millimetres from the bridge of the nose, y down.</summary>
/// <param name="Smile">How far the corners of the mouth are raised.</param>
/// <param name="Frown">How far the inner ends of the brows are lowered.</param>
public sealed record FacePaint(
    Color Eyes,
    Color Brows,
    float Smile = 4.5f,
    float Frown = 0,
    float BrowWeight = 5,
    bool Grins = false
)
{
    private const int Side = 512;

    /// <summary>The width and height of face that the picture covers; the footballer's shader lays it on.</summary>
    private const float Span = 200;

    private const float EyesFromTop = 65;
    private const string EyeOpening = "M19 2C23 -9 42 -10 48 0.5C42 8 26 8 19 2z";

    private static readonly Color Lashes = Color.Hex(0x24160F);
    private static readonly Color Shadow = Color.Hex(0x4A1E10);
    private static readonly Color Lips = Color.Hex(0xA8423A);

    /// <summary>The face of the players in a match.</summary>
    public static FacePaint Plain { get; } = new(Color.Hex(0x5A3820), Color.Hex(0x2E1E14), Smile: 2, Frown: 1);

    public Texture Texture => field ??= Painter.Paint("Face", Side, Side, Draw);

    private void Draw(SKCanvas canvas)
    {
        canvas.Scale(Side / Span);
        canvas.Translate(Span / 2, EyesFromTop);
        foreach (var side in Models.Side.Both)
        {
            // The move by nothing is there for its disposal, which undoes the mirroring below
            // before the next half and the mouth are drawn.
            using var half = canvas.Moved(0, 0);
            canvas.Scale(side.Sign, 1);
            canvas.Smudge(46, 36, 17, 13, Lips.WithAlpha(0.18f));
            canvas.Smudge(30, -4, 19, 10, Shadow.WithAlpha(0.16f));
            canvas.Smudge(9, 49, 4.2f, 2, Shadow.WithAlpha(0.65f));
            canvas.Smudge(29, 73 - Smile * 1.5f, 2.5f, 5, Shadow.WithAlpha(0.035f * Smile));
            Eye(canvas, side);
            Brow(canvas);
        }
        canvas.Smudge(0, 52, 12, 3, Shadow.WithAlpha(0.16f));
        Mouth(canvas);
    }

    private void Eye(SKCanvas canvas, Side side)
    {
        using var enlarged = canvas.Moved(-4.2f, 0, scale: 1.14f);
        // The lids cut the iris: its dark rim reaches up to y -7.9, while the opening ends near
        // -6.8 at its middle.
        using (canvas.Within(EyeOpening))
        {
            canvas.FillOutline(EyeOpening, Color.Hex(0xF7F4EF));
            canvas.FillDisc(33, -0.6f, 7.3f, Eyes.Shaded(0.5f));
            canvas.FillDisc(33, -0.2f, 6.2f, Eyes);
            canvas.FillDisc(33, -0.6f, 3.5f, Color.Hex(0x0C0A0A));
            canvas.FillFade(15, -8, 40, 7, Lashes.WithAlpha(0.45f), Lashes.WithAlpha(0));
            // The sign cancels the mirroring of the half, so both glints lie to the same side of
            // their pupils, as from one lamp.
            canvas.FillDisc(33 + 2.4f * side.Sign, -2.6f, 1.5f, Color.White);
        }
        // The lid lines come after the clip has ended, or it would cut away the outer half of
        // their width.
        canvas.TraceOutline("M19 2C23 -9 42 -10 48.5 0.5", Lashes, 1.7f);
        canvas.TraceOutline("M48 0.5C42 8 26 8 19 2", Shadow.WithAlpha(0.4f), 0.8f);
        canvas.TraceOutline("M20 -5C27 -13 41 -13 48 -5", Shadow.WithAlpha(0.28f), 0.9f);
    }

    private void Brow(SKCanvas canvas)
    {
        using var raised = canvas.Moved(0, -1.5f);
        var inner = -18 + Frown;
        // Invariant formatting keeps a decimal comma out of the path. A Frown of 4 with a
        // BrowWeight of 5 puts the inner end between y -14 and -19, while the outer tip stays at
        // -16.
        var outline = FormattableString.Invariant(
            $"M15 {inner}L16 {inner - BrowWeight}Q30 {-21 - BrowWeight} 43 {-19.5f - BrowWeight}L54 -16L42 -19.5Q29 -20.5 15 {inner}z"
        );
        canvas.FillOutline(outline, Brows);
        canvas.TraceOutline(outline, Brows, 1.2f);
    }

    private void Mouth(SKCanvas canvas)
    {
        using var placed = canvas.Moved(0, 73, scale: 1.16f);
        // Smile raises the corners and lowers the control point equally, so the middle of the line
        // stays at y 1, or -2 with Grins. The path is left open for the lips and teeth to close.
        var line = FormattableString.Invariant($"M-23 {-Smile}Q0 {Smile + (Grins ? -4 : 2)} 23 {-Smile}");
        canvas.FillOutline(
            line + (Grins ? "Q0 27 " : "Q0 18 ") + FormattableString.Invariant($"-23 {-Smile}z"),
            Lips.WithAlpha(0.36f)
        );
        canvas.FillOutline(
            line + FormattableString.Invariant($"Q10 -5 4 -5.4L0 -4.2L-4 -5.4Q-10 -5 -23 {-Smile}z"),
            Lips.WithAlpha(0.42f)
        );
        if (Grins)
            canvas.FillOutline(line + FormattableString.Invariant($"Q0 18 -23 {-Smile}z"), Color.Hex(0xFAF7F0));
        canvas.TraceOutline(line, Shadow.WithAlpha(0.85f), 1.3f);
        canvas.Smudge(0, Grins ? 16 : 13, 12, 2.5f, Shadow.WithAlpha(0.18f));
    }
}
