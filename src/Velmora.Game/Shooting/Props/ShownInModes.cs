using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Hides its object in the modes that have no use for it.</summary>
public sealed class ShownInModes(params LevelManager.GameMode[] modes) : Component
{
    protected override void OnStart() => Object.SetActive(modes.Contains(LevelManager.LevelGameMode));
}
