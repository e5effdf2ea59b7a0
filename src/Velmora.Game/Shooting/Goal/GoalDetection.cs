namespace Velmora.Shooting;

/// <summary>Closes the net around a ball that has come into the goal.</summary>
public sealed class GoalDetection : Component, IZoneListener
{
    public required SceneObject[] netWalls;

    public void RestartLevel() => netWalls.SetActive(false);

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Tag == ShotTags.Ball)
            netWalls.SetActive(true);
    }
}
