namespace Velmora.Progression;

/// <summary>Holds the markers of the computer shooter's path.</summary>
public sealed class MyMultiSelection : Component
{
    public readonly List<SceneObject> _gos = [];
    public int count;
}
