namespace Velmora.Content.Models;

/// <summary>A level cut through an upright shape, in metres.</summary>
public readonly record struct Section(float Height, float HalfWidth, float Front, float Back, float Centre = 0)
{
    public static Section Round(float height, float radius, float centre = 0) =>
        new(height, radius, radius, -radius, centre);

    /// <summary>The cut some way through a list, 1.5 being half way from the second to the third, on a smooth curve.</summary>
    public static Section Along(IReadOnlyList<Section> sections, float place)
    {
        var first = Math.Min((int)place, sections.Count - 2);
        var (before, from, to, after) = (At(first - 1), At(first), At(first + 1), At(first + 2));
        return new Section(
            Curve(cut => cut.Height),
            Curve(cut => cut.HalfWidth),
            Curve(cut => cut.Front),
            Curve(cut => cut.Back),
            Curve(cut => cut.Centre)
        );

        Section At(int index) => sections[Math.Clamp(index, 0, sections.Count - 1)];

        float Curve(Func<Section, float> measure) =>
            new KeyframeCurve(
                new Keyframe(0, measure(from), 0, (measure(to) - measure(before)) / 2),
                new Keyframe(1, measure(to), (measure(after) - measure(from)) / 2)
            ).Evaluate(place - first);
    }

    /// <summary>A point of the outline, some radians round from the front towards -x.</summary>
    /// <param name="squareness">0 is an ellipse; towards 1 its corners fill out.</param>
    public Vector3 PointAt(float angle, float squareness = 0)
    {
        var (across, ahead) = (-MathF.Sin(angle), MathF.Cos(angle));
        var fullness = 1 + 1.6f * squareness * across * across * ahead * ahead;
        return new Vector3(
            Centre + across * HalfWidth * fullness,
            Height,
            (Front + Back) / 2 + ahead * (Front - Back) / 2 * fullness
        );
    }
}
