using Velmora.Animation;

namespace Velmora.UI.Animators;

/// <summary>Lets a tween fade a group.</summary>
public sealed class UIAlphaAnimation(FadeGroup group) : IDynamicFloat
{
    public float GetFloat() => group.Alpha;

    public void SetFloat(float value) => group.Alpha = value;
}

/// <summary>Lets a tween turn a box.</summary>
public class UIRectRotateAnimation(Box box) : IRotatable
{
    protected Box Box => box;

    public Quaternion GetRotation() => box.Transform.LocalRotation;

    public void SetRotation(Quaternion rotation) => box.Transform.LocalRotation = rotation;
}

/// <summary>Lets a tween move a box from its anchors.</summary>
public sealed class UIRectMovementAnimation(Box box) : UIRectRotateAnimation(box), IMovable
{
    public Vector3 GetPosition() => new(Box.Position, 0);

    public void SetPosition(Vector3 position) => Box.Position = position.AsVector2();
}

/// <summary>Lets a tween grow and shrink a box.</summary>
public sealed class UIRectScaleAnimation(Box box) : IScalable
{
    public Vector3 GetScale() => box.Transform.LocalScale;

    public void SetScale(Vector3 scale) => box.Transform.LocalScale = scale;
}
