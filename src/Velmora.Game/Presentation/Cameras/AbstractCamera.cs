using Velmora.Utilities;

namespace Velmora.Graphics.Cameras;

/// <summary>Lets the rest of the game find the camera on the same object.</summary>
public abstract class AbstractCamera<T> : SceneObjectSingleton<T>
    where T : Component
{
    public Camera Camera => field ??= Object.Require<Camera>();
}

/// <summary>The camera that the match is seen through.</summary>
public sealed class MainCamera : AbstractCamera<MainCamera>;

/// <summary>The camera that draws the interface's own 3D objects, over the match.</summary>
public sealed class UICamera : AbstractCamera<UICamera>;

/// <summary>Ties the canvas on the same object to the interface's camera.</summary>
public sealed class UICanvas : Component
{
    protected override void OnEnable() => Object.Require<CanvasRoot>().WorldCamera = UICamera.Current?.Camera;
}
