namespace Velmora.Utilities;

/// <summary>Lets its object live through scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
