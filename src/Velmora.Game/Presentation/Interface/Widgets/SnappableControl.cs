/*
 * Gives the cursor default answers, so that a control overrides only what it needs; gObject is
 * null once the control is destroyed, and the cursor's Pointed is then null too.
 */
using Velmora.UI.GamepadInput;

namespace Velmora.UI.Utilities;

/// <summary>Lets the cursor point at one of the canvas's own controls.</summary>
public abstract class SnappableControl : Component, ISnappable
{
    public Vector3 position => Transform.Position;
    public virtual bool blockHorizontalNavigation => false;
    public bool isSnappable => IsRunning;
    public SceneObject? gObject => IsDestroyed ? null : Object;
    public bool IsInteractable => true;

    public virtual ScrollView? OnSnap() => Object.GetInParents<ScrollView>();

    public virtual void OnSnapLeft() { }

    public virtual void OnClick() { }
}
