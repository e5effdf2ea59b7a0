/*
 * Aims the object along the line to its target in a late update, easing or snapping as smooth
 * says, and rests without a target.
 */
namespace Velmora.Shooting;

/// <summary>Turns its object to follow a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Transform? target;
    public float damping = 6;
    public bool smooth = true;

    protected override void OnAfterUpdate()
    {
        if (target is null)
            return;
        var towards = target.Position - Transform.Position;
        // The blend covers a share of the remaining turn: 0.02 seconds at damping 6 gives 0.12.
        Transform.Rotation = smooth
            ? Quaternion.Blend(Transform.Rotation, Quaternion.LookRotation(towards), Clock.Delta * damping)
            : Quaternion.FromTo(Vector3.Back, towards);
    }
}
