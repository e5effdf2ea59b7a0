/*
 * MoveHere stores a target and sets moving; from then on OnUpdate steps towards it and faces it.
 */
namespace Velmora.Shooting;

/// <summary>Sends its object to a point in a straight line.</summary>
public sealed class BallScript : Component
{
    private const float Speed = 100;

    public bool moving;
    public Vector3 ThisPos;

    public void MoveHere(Vector3 ThisPoint) => (ThisPos, moving) = (ThisPoint, true);

    protected override void OnUpdate()
    {
        if (!moving)
            return;
        // Limits the step by time, not by frame: 0.02 seconds allow 2 units.
        Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, ThisPos, Speed * Clock.Delta);
        Transform.LookAt(ThisPos);
    }
}
