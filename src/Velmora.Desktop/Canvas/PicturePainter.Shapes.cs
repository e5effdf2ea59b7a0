/*
 * Draws pictures that have neither icon, texture nor material, and the shadows of both these
 * shapes and textured pictures. PaintShape trims the outline to the fill, lays the shadow, then
 * draws the box over it. For large upright boxes LargeMiddle finds an inner rectangle that needs
 * no edge work, and Frame covers what surrounds it with four strips. All of them pass through
 * Quad, which measures the shape from the shared outline, so outline must be right before each
 * call.
 */
namespace Velmora.Desktop.Canvas;

internal sealed partial class PicturePainter
{
    /// <summary>How far a rounded corner cuts into a box on each axis, as a share of its radius.</summary>
    private const float CornerCut = 0.3f;

    private const float LargeArea = 20_000;

    private void PaintShape()
    {
        // A bar keeps its round end as it fills.
        outline = Filled();
        PaintShadow();
        if (sprite is { Radius: 0, Border: 0 } && IsUpright)
            Quad(State(QuadFeatures.None), outline, picture.Color);
        else if (LargeMiddle() is { } middle)
        {
            // With a clear fill only the border shows, and the middle lies wholly inside the
            // border.
            if (sprite is not { Color.A: 0, EndColor: null })
                Quad(State(QuadFeatures.None), middle, picture.Color);
            Frame(State(QuadFeatures.Shaped), WithSoftEdge(outline), middle);
        }
        else
            Quad(State(QuadFeatures.Shaped), WithSoftEdge(outline), picture.Color);
    }

    private void PaintShadow()
    {
        if (sprite.Shadow <= 0)
            return;
        var opaque =
            sprite is { Texture: null, Color.A: 1, EndColor: null or { A: 1 } } && picture.Color.A * shown.Alpha == 1;
        // The middle is found before outline moves, so the hole sits under the picture and not
        // under its shadow. A picture that lets anything through gets no hole, as the gap would
        // show.
        var (casting, covered) = (outline, opaque ? LargeMiddle() : null);
        var drop = Vector2.UnitY * sprite.Shadow * ShadowDrop;
        var state = new QuadState(QuadFeatures.Shaped, shown.Clip);
        // Quad takes the shadow's shape from outline, so it is moved for the drawing and put back
        // afterwards. A shadow of 10 falls 3.5 but spreads 10, so it still reaches 6.5 above the
        // picture and surrounds the hole.
        outline = new Rect(casting.Min - drop, casting.Max - drop);
        if (covered is { } hole)
            Frame(state, outline.Grown(sprite.Shadow), hole, sprite.ShadowColor);
        else
            Quad(state, outline.Grown(sprite.Shadow), picture.Color, shade: sprite.ShadowColor);
        outline = casting;
    }

    // PERF: most of a card's pixels are far from its edge, and need neither its shape nor its shadow worked out.
    private Rect? LargeMiddle()
    {
        var radius = Math.Min(sprite.Radius, Math.Min(outline.Width, outline.Height) / 2);
        // With radius 20, border 2 and 1 pixel per unit, the inset is 6 + 2 + 2 = 10 on each side.
        // A box of 300 by 200 then keeps a middle of 280 by 180, which is above LargeArea.
        var middle = outline.Grown(-(radius * CornerCut + sprite.Border + 2 / pixelsPerUnit.Y));
        var pixels = middle.Size * pixelsPerUnit;
        return IsUpright && !middle.IsEmpty && pixels.X * pixels.Y > LargeArea ? middle : null;
    }

    private void Frame(QuadState state, Rect outer, Rect hole, Color? shade = null)
    {
        // The bottom and top strips take the full width, and the left and right ones only the
        // hole's height. No strips overlap, so translucent pixels are not blended twice. The hole
        // must lie inside outer.
        ReadOnlySpan<Rect> sides =
        [
            outer with
            {
                Max = outer.Max with { Y = hole.Min.Y },
            },
            outer with
            {
                Min = outer.Min with { Y = hole.Max.Y },
            },
            new(hole.Min with { X = outer.Min.X }, hole.Max with { X = hole.Min.X }),
            new(hole.Min with { X = hole.Max.X }, hole.Max with { X = outer.Max.X }),
        ];
        foreach (var side in sides)
            Quad(state, side, picture.Color, shade: shade);
    }
}
