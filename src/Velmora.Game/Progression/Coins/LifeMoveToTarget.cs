namespace Velmora.Progression;

/// <summary>An item that flies to its place and grows to full size on the way.</summary>
public sealed class LifeMoveToTarget : Component
{
    private const float FlightSeconds = 0.5f;

    public required Transform TargetPos;

    public IEnumerable<Wait> MoveToTarget(float duration)
    {
        var (startPosition, startScale) = (Transform.Position, Transform.LocalScale);
        for (var share = 0f; share < 1; )
        {
            share += Clock.Delta / duration;
            Transform.Position = Vector3.Blend(startPosition, TargetPos.Position, share);
            Transform.LocalScale = Vector3.Blend(startScale, Vector3.One, share);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStart() => Run(MoveToTarget(FlightSeconds));
}
