/*
 * Paints one picture at a time by copying it and its placement into fields that the helper methods
 * share. Paint picks one route, by icon, texture, two-colour material or plain shape, and each
 * route may narrow outline before it draws. Textured areas go through Cropped, which applies the
 * fill, and everything ends in Quad, which builds four corners and adds them to the batch. Because
 * the fields are overwritten by each call to Paint, the helpers are only meaningful within one.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Canvas;

/// <summary>Turns a picture into quads: its shadow, then its shape, texture or icon.</summary>
internal sealed partial class PicturePainter(QuadBatch batch, GlyphAtlas atlas)
{
    /// <summary>
    /// The softness, in screen pixels, of edges that are not shadows.
    /// </summary>
    private const float CrispEdge = 0.7f;

    /// <summary>How far a shadow falls, as a share of its spread.</summary>
    private const float ShadowDrop = 0.35f;

    private static readonly Sprite Plain = new();

    /// <summary>A texture's coordinates at a box's lower left and upper right; they count from its top.</summary>
    private static readonly Rect WholeTexture = new(Vector2.UnitY, Vector2.UnitX);

    private Picture picture = null!;
    private Sprite sprite = Plain;
    private Shown shown;
    private Vector2 pixelsPerUnit;

    /// <summary>The rectangle over which the shape and its gradient are laid.</summary>
    private Rect outline;

    /// <summary>
    /// A slant or a turn rules out the shortcuts for plain boxes in PaintShape and LargeMiddle.
    /// </summary>
    private bool IsUpright => sprite.Slant == 0 && shown.ToScreen.M12 == 0;

    public void Paint(Picture subject, in Shown where)
    {
        (picture, sprite, shown, outline) = (subject, subject.Sprite ?? Plain, where, subject.Box.Rect);
        pixelsPerUnit = where.PixelsPerUnit;
        // Stopping at an empty outline also keeps later divisions by its size from dividing by
        // zero.
        if (picture.Fill <= 0 || outline.IsEmpty)
            return;
        // The order matters: an icon outranks a texture, the material's mask outranks the sprite's
        // own texture, and a material colours two halves only when neither texture exists. A clear
        // sprite without gradient or border draws nothing, not even its shadow.
        if (sprite.Icon is { } icon)
            PaintIcon(icon);
        else if ((picture.Material?.GetTexture(Picture.MaskTexture) ?? sprite.Texture) is { } texture)
            PaintTexture(texture);
        else if (picture.Material is { } colors)
            PaintHalves(colors);
        else if (sprite is not { Color.A: 0, EndColor: null, Border: 0 })
            PaintShape();
    }

    private void PaintHalves(Material colors)
    {
        // Both halves are cut from one outline, so the rounded shape runs across the seam instead
        // of each half getting its own corners.
        var (whole, middle) = (WithSoftEdge(outline), outline.Centre.X);
        var state = State(QuadFeatures.Shaped);
        Quad(
            state,
            whole with
            {
                Max = whole.Max with { X = middle },
            },
            picture.Color * colors.GetColor(Picture.FirstColor)
        );
        Quad(
            state,
            whole with
            {
                Min = whole.Min with { X = middle },
            },
            picture.Color * colors.GetColor(Picture.SecondColor)
        );
    }

    private void PaintIcon(Glyph icon)
    {
        // The icon font's square reaches this far below the baseline.
        const float Descent = 0.125f;
        // The icon keeps its proportions in the largest centred square. Replacing outline makes
        // the fill crop that square and not the whole box.
        var side = Math.Min(outline.Width, outline.Height);
        outline = Rect.Around(outline.Centre, new Vector2(side));
        var pixels = GlyphAtlas.SizeFor(side * pixelsPerUnit.Y);
        // A side of 32 puts the baseline 4 units above the square's bottom.
        var pen = outline.At(new Vector2(0, Descent));
        if (sprite.Shadow > 0)
        {
            // Whole-pixel blurs keep down the number of different keys asked of the atlas.
            var blur = MathF.Round(sprite.Shadow * pixelsPerUnit.Y / 2);
            Stamp(
                new GlyphKey(icon, pixels, Blur: blur),
                pen - Vector2.UnitY * sprite.Shadow * ShadowDrop,
                sprite.ShadowColor
            );
        }
        Stamp(new GlyphKey(icon, pixels), pen, null);

        void Stamp(GlyphKey key, Vector2 origin, Color? shade)
        {
            var image = atlas[key];
            // Multiplying by side / pixels turns image pixels into canvas units: with a side of 24
            // and an image size of 48, 12 pixels become 6 units.
            var area = new Rect(origin + image.Pixels.Min * side / pixels, origin + image.Pixels.Max * side / pixels);
            Cropped(State(QuadFeatures.Lettered) with { Texture = atlas.TextureId }, area, image.Uv, shade);
        }
    }

    private void PaintTexture(Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        // A texture of 200 by 100 in a box of 100 by 100 is scaled by 0.5 to 100 by 50 and
        // centred. This precedes the shadow, which takes its shape from outline.
        if (picture.KeepsAspect)
            outline = Rect.Around(outline.Centre, size * Math.Min(outline.Width / size.X, outline.Height / size.Y));
        PaintShadow();
        var features = QuadFeatures.Textured | (sprite is { Radius: 0, Border: 0 } ? 0 : QuadFeatures.Shaped);
        var state = State(features) with { Texture = GpuTextures.Get(texture).Id };
        // The two colours belong to the state, so pictures that differ in them cannot share a
        // batch.
        if (picture.Material is { } colors)
            state = state with
            {
                Features = state.Features | QuadFeatures.Masked,
                First = colors.GetColor(Picture.FirstColor),
                Second = colors.GetColor(Picture.SecondColor),
            };
        if (sprite.Slice > 0)
            PaintSlices(state, size);
        else
            Cropped(state, outline, WholeTexture);
    }

    private void PaintSlices(QuadState state, Vector2 textureSize)
    {
        // Edges are shares of the box and stop at half, so opposite ones never cross. A slice of
        // 10 in a box of 100 by 16 gives 0.1 and 0.5, leaving the middle row no height.
        var edge = Vector2.Min(new Vector2(sprite.Slice) / outline.Size, new Vector2(0.5f));
        // The same number counts canvas units on the box and pixels in the texture, so corners
        // keep their size while the middle stretches.
        var textureEdge = new Vector2(sprite.Slice) / textureSize;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Cropped(state, Cell(outline, edge, column, row), Cell(WholeTexture, textureEdge, column, row));

        static Rect Cell(Rect whole, Vector2 edge, int column, int row)
        {
            // Four cuts bound three cells on each axis; cell n runs from cut n to cut n + 1.
            ReadOnlySpan<Vector2> cuts = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
            return new Rect(
                whole.At(new Vector2(cuts[column].X, cuts[row].Y)),
                whole.At(new Vector2(cuts[column + 1].X, cuts[row + 1].Y))
            );
        }
    }

    /// <summary>
    /// A clockwise fill cannot be made by trimming a rectangle, so Filled leaves it whole and the
    /// shader gets the Swept feature instead.
    /// </summary>
    private QuadState State(QuadFeatures features) =>
        new(
            features | (picture is { FillDirection: FillDirection.Clockwise, Fill: < 1 } ? QuadFeatures.Swept : 0),
            shown.Clip
        );

    /// <summary>
    /// The quad reaches 1.5 screen pixels past the outline, so that the softened edge is not cut
    /// off.
    /// </summary>
    private Rect WithSoftEdge(Rect area) => area.Grown(1.5f / pixelsPerUnit.Y);

    /// <summary>
    /// With a fill of 0.25, a box 200 wide keeps its first 50 units rightwards, or its last 50
    /// leftwards.
    /// </summary>
    private Rect Filled() =>
        picture.FillDirection switch
        {
            FillDirection.Rightwards => outline with { Max = outline.At(new Vector2(picture.Fill, 1)) },
            FillDirection.Leftwards => outline with { Min = outline.At(new Vector2(1 - picture.Fill, 0)) },
            FillDirection.Upwards => outline with { Max = outline.At(new Vector2(1, picture.Fill)) },
            FillDirection.Downwards => outline with { Min = outline.At(new Vector2(0, 1 - picture.Fill)) },
            _ => outline,
        };

    /// <summary>Draws as much of a textured area as the picture's fill leaves.</summary>
    private void Cropped(QuadState state, Rect area, Rect uv, Color? shade = null)
    {
        // The texture coordinates are cut by the same shares as the area, so a partly filled
        // picture is cropped and not squeezed. Slices wholly beyond the fill are dropped.
        var part = picture.Fill < 1 ? area.Overlap(Filled()) : area;
        if (!part.IsEmpty)
            Quad(
                state,
                part,
                picture.Color,
                new Rect(uv.At((part.Min - area.Min) / area.Size), uv.At((part.Max - area.Min) / area.Size)),
                shade
            );
    }

    /// <param name="shade">Makes the quad a shadow of this colour.</param>
    private void Quad(QuadState state, Rect area, Color tint, Rect uv = default, Color? shade = null)
    {
        // Size and radius come from outline, not from area, so that several quads can draw parts
        // of one shape. The radius stops at half the shorter side.
        var half = outline.Size * pixelsPerUnit / 2;
        var radius = Math.Min(sprite.Radius * pixelsPerUnit.Y, Math.Min(half.X, half.Y));
        var (border, softness, highlight) = shade is null
            ? (sprite.Border * pixelsPerUnit.Y, CrispEdge, picture.Highlight)
            : (0, sprite.Shadow * pixelsPerUnit.Y, 0);
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i % 2, i / 2);
            var point = area.At(share);
            var fromCentre = point - outline.Centre;
            // Slant moves a point sideways by its height above the centre: at 0.2, a point 10
            // units up moves 2 right. The local position stays unslanted, so the shape leans along
            // with the quad. The tint's alpha goes only into the last value, so that it counts
            // once.
            corners[i] = new QuadCorner(
                Vector2.Transform(point + Vector2.UnitX * fromCentre.Y * sprite.Slant, shown.ToScreen),
                fromCentre * pixelsPerUnit,
                uv.At(share),
                shade ?? ColorAt(point) * tint.WithAlpha(1),
                new Vector4(half, radius, border),
                sprite.BorderColor * tint.WithAlpha(1),
                new Vector4(softness, picture.Fill, highlight, shown.Alpha * tint.A)
            );
        }
        batch.Add(state, corners);
    }

    private Color ColorAt(Vector2 point)
    {
        // The share is measured over outline, so quads that split a box carry one continuous
        // gradient. It runs from Color at the top to EndColor at the bottom, or from left to right
        // when Sideways is set.
        var share = (point - outline.Min) / outline.Size;
        return Color.Lerp(sprite.Color, sprite.EndColor ?? sprite.Color, sprite.Sideways ? share.X : 1 - share.Y);
    }
}
