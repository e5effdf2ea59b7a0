using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Brings the target board out in its mode.</summary>
public sealed class DianaActivator : Component
{
    public required SceneObject MyChild;

    // Once is enough, so it then switches itself off.
    protected override void OnUpdate()
    {
        if (LevelManager.LevelGameMode != LevelManager.GameMode.Diana)
            return;
        MyChild.SetActive(true);
        Enabled = false;
    }
}
