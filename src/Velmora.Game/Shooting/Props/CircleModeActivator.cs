using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Hides the rings in every mode but theirs.</summary>
public sealed class CircleModeActivator : Component
{
    public required SceneObject[] circles;

    protected override void OnStart()
    {
        if (LevelManager.LevelGameMode != LevelManager.GameMode.Circles)
            circles.SetActive(false);
    }
}
