namespace Velmora.Shooting;

/// <summary>A box around its object, along the world's axes, in which a goal is worth more.</summary>
public sealed class ScoringZone : Component
{
    public required Vector3 Size { get; init; }

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(point - Transform.Position), Size / 2);
}
