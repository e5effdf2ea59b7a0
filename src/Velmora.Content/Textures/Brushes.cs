using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>One-line strokes of the brush. Outlines are given as SVG path data.</summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        public void FillOutline(string outline, Color color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Painter.Fill(color);
            canvas.DrawPath(path, paint);
        }

        public void TraceOutline(string outline, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Painter.Stroke(color, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Keeps what is drawn inside an outline until the result is disposed.</summary>
        public SKAutoCanvasRestore Within(string outline)
        {
            var restore = new SKAutoCanvasRestore(canvas, doSave: true);
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.ClipPath(path, antialias: true);
            return restore;
        }

        /// <summary>Moves, scales and turns what is drawn until the result is disposed.</summary>
        public SKAutoCanvasRestore Moved(float x, float y, float scale = 1, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas, doSave: true);
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.RotateDegrees(degrees);
            return restore;
        }

        public void FillBox(float left, float top, float width, float height, Color color, float rounding = 0)
        {
            using var paint = Painter.Fill(color);
            canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
        }

        public void FillDisc(float x, float y, float radius, Color color)
        {
            using var paint = Painter.Fill(color);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>An oval that fades away towards its edge.</summary>
        public void Smudge(float x, float y, float halfWidth, float halfHeight, Color color)
        {
            using var paint = Painter.Fill(color);
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Min(halfWidth, halfHeight) / 2);
            paint.MaskFilter = softness;
            canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
        }

        /// <summary>Fills a box with colours that run into each other from its top to its bottom.</summary>
        public void FillFade(float left, float top, float width, float height, params Color[] colors)
        {
            using var fade = SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, top + height),
                [.. colors.Select(color => color.ToSkia())],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(left, top, width, height, paint);
        }

        /// <summary>Writes a line around a point, with a rim behind it if one is given.</summary>
        public void Write(
            string text,
            Vector2 centre,
            SKTypeface face,
            float size,
            Color color,
            float maxWidth = float.MaxValue,
            (Color Color, float Width)? rim = null
        )
        {
            if (rim is var (rimColor, rimWidth))
            {
                using var stroke = Painter.Stroke(rimColor, rimWidth * 2);
                canvas.DrawCentred(text, centre, face, size, stroke, maxWidth);
            }
            using var fill = Painter.Fill(color);
            canvas.DrawCentred(text, centre, face, size, fill, maxWidth);
        }

        public void DrawEmblem(
            Emblem emblem,
            Vector2 centre,
            float size,
            Color color,
            (Color Color, float Width)? rim = null
        )
        {
            using var font = new SKFont(Typefaces.Icons, size);
            var glyph = font.GetGlyph((int)emblem);
            // The font's signs fill their squares unevenly; this gives them all about the same weight.
            using (var natural = font.GetGlyphPath(glyph))
                font.Size *= size * 1.55f / (natural.TightBounds.Width + natural.TightBounds.Height);
            using var path = font.GetGlyphPath(glyph);
            using var centred = canvas.Moved(centre.X - path.TightBounds.MidX, centre.Y - path.TightBounds.MidY);
            if (rim is var (rimColor, rimWidth))
            {
                using var stroke = Painter.Stroke(rimColor, rimWidth * 2);
                canvas.DrawPath(path, stroke);
            }
            using var fill = Painter.Fill(color);
            canvas.DrawPath(path, fill);
        }
    }
}
