namespace Velmora.Utilities;

/// <summary>Keeps its object at an offset from another.</summary>
public sealed class FollowTarget : Component
{
    public Transform? target;
    public Vector3 offset;

    /// <summary>Keeps the object's own height, as a shadow stays on the ground.</summary>
    public bool ignoreY;

    public void SetTarget(Transform? target) => this.target = target;

    protected override void OnUpdate()
    {
        if (!target.IsAlive())
            return;
        var place = target.Position + offset;
        Transform.Position = ignoreY ? place with { Y = Transform.Position.Y } : place;
    }
}
