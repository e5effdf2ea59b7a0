namespace Velmora.Progression;

/// <summary>The parts of a footballer's model that the shop's choices change.</summary>
public sealed class PlayerUtils : Component
{
    public required MeshVisual body,
        shirt,
        pants,
        socks,
        shoes;
    public required SceneObject[] face;
}
