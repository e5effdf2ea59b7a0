namespace Velmora.Platform.Maths;

/// <summary>A half-line from a point along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's whole line meets a plane; none when it runs alongside.</summary>
    public Vector3? Meets(Vector3 planePoint, Vector3 planeNormal)
    {
        var approach = Vector3.Dot(Direction, planeNormal);
        return approach == 0 ? null : At(Vector3.Dot(planePoint - Origin, planeNormal) / approach);
    }
}
