namespace Velmora.Utilities;

/// <summary>Keeps its object spinning about one of its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;
    public Vector3 axis = Vector3.Up;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.AngleAxis(speed * Clock.Delta, axis)
        );
}
