namespace Velmora.Shooting;

/// <summary>A zone inside the net that takes the pace off the ball.</summary>
public sealed class RedFrenador : Component, IZoneListener
{
    private const float BrakingOnEntry = 2;
    private const float BrakingOnExit = 3;

    public NET_POS netPosition;

    /// <summary>Colliders that are only there while the ball is in the zone.</summary>
    public SceneObject[] ghostColliders = [];

    /// <summary>The parts of the net.</summary>
    public enum NET_POS
    {
        TOP,
        BACK,
        LEFT,
        RIGHT,
    }

    public void OnZoneEnter(Collider other) => Brake(other, BrakingOnEntry, isInside: true);

    public void OnZoneExit(Collider other) => Brake(other, BrakingOnExit, isInside: false);

    protected override void OnStart() => ghostColliders.SetActive(false);

    private void Brake(Collider other, float braking, bool isInside)
    {
        if (other.Object.Tag != ShotTags.Ball)
            return;
        ghostColliders.SetActive(isInside);
        other.Body!.Velocity /= braking;
    }
}
