/*
 * Collects the visible items of the canvases each frame and paints them in list order, back to
 * front. Pictures and labels go through two painters that share one batch of quads and one glyph
 * atlas, so the batch has to be flushed before the atlas is wiped and at the end of the frame.
 */
using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Canvas;

/// <summary>Draws the canvases over the 3D picture.</summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    private readonly List<Shown> shown = [];
    private readonly QuadBatch batch = new();
    private readonly GlyphAtlas atlas;
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;

    public CanvasRenderer()
    {
        // Quads waiting in the batch still point at places in the atlas, so they must be drawn
        // before those are reused.
        atlas = new GlyphAtlas(beforeClearing: batch.Flush);
        pictures = new PicturePainter(batch, atlas);
        labels = new LabelPainter(batch, atlas);
    }

    public void Draw()
    {
        CanvasWalk.Collect(shown);
        Gl.Disable(Gl.CullFace);
        // Alpha has its own factors so that coverage adds up: 0.5 over 0.5 gives 0.5 + 0.5 × 0.5 =
        // 0.75.
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableScissorTest();
        try
        {
            // Starts at the last item that hides the whole screen, as nothing before it would
            // show. Without one the index is -1, raised to 0.
            for (var i = Math.Max(shown.FindLastIndex(HidesAllBehind), 0); i < shown.Count; i++)
                Draw(shown[i]);
            batch.Flush();
        }
        finally
        {
            Rlgl.DisableScissorTest();
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private static bool HidesAllBehind(Shown item) =>
        item
            is {
                Alpha: 1,
                ToScreen.M12: 0,
                Visual: Picture
                {
                    Fill: 1,
                    Color.A: 1,
                    Material: null,
                    Sprite: { Texture: null, Icon: null, Radius: 0, Slant: 0, Color.A: 1, EndColor: null or { A: 1 } }
                }
            }
        && item.Bounds.Width > Screen.Width - 0.5f
        && item.Bounds.Height > Screen.Height - 0.5f;

    private void Draw(in Shown item)
    {
        // Shadows and slants reach a little beyond their box.
        const float Reach = 64;
        // A zero determinant means that the item is squashed to a line or a point.
        if (item.Alpha * item.Visual.Color.A <= 0 || item.ToScreen.GetDeterminant() == 0 || item.Clip.IsEmpty)
            return;
        // The reach is added before the transform, so at scale 2 it covers 128 pixels.
        if (item.Visual.Box.Rect.Grown(Reach).Transformed(item.ToScreen).Overlap(item.Clip).IsEmpty)
            return;
        if (item.Visual is Picture picture)
            pictures.Paint(picture, item);
        else if (item.Visual is Label label)
            labels.Paint(label, item);
    }
}
