namespace Velmora.Platform.Maths;

/// <summary>Colours blended along a line, held beyond the first and the last stop.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (before, after) = (stops[i - 1], stops[i]);
            if (time <= after.Time)
                return Color.Lerp(before.Color, after.Color, Scalar.InverseLerp(before.Time, after.Time, time));
        }
        return stops[^1].Color;
    }
}
