/*
 * Supplies the concrete actions that AnimationQuery runs. BaseAction.Step advances Progress and
 * calls Apply, also at exactly 1, so a normal end shows the curve's last value. Finish serves
 * StopWithInstantFinish and goes to the end without playing the rest.
 */
namespace Velmora.Animation;

/// <summary>Only waits: the match mode's timed delay, in real seconds.</summary>
public sealed class TimerAction(float time) : BaseAction(1 / time)
{
    public override void Finish() => Progress = 1;

    /// <summary>
    /// Step's own advance of Progress is the wait: a time of 2 gives speed 0.5, so it ends after 2
    /// seconds. A time of 0 gives an infinite speed, and the first step ends it.
    /// </summary>
    protected override void Apply() { }
}

/// <summary>Drives a number along a curve.</summary>
public sealed class DynamicFloatAction(
    IDynamicFloat dynamicFloat,
    float start,
    float end,
    float speed,
    KeyframeCurve curve
) : BaseAction(speed)
{
    public override void Finish() => dynamicFloat.SetFloat(end);

    /// <summary>
    /// The curve turns progress into a share of the way: from 10 to 20, a curve value of 0.25 gives
    /// 12.5.
    /// </summary>
    protected override void Apply() => dynamicFloat.SetFloat(Scalar.Lerp(start, end, curve.Evaluate(Progress)));
}

/// <summary>Drives a named colour through a gradient.</summary>
public sealed class ColorAction(IColorable colorable, string colorName, float speed, Gradient gradient, float intensity)
    : BaseAction(speed)
{
    public override void Finish() => colorable.SetColor(colorName, gradient.Evaluate(1));

    protected override void Apply() => colorable.SetColor(colorName, gradient.Evaluate(Progress).Shaded(intensity));
}

/// <summary>Moves something to a point, in an arc when given a height curve.</summary>
public sealed class MovementAction(
    IMovable movable,
    Vector3 targetPosition,
    float speed,
    KeyframeCurve movementCurve,
    KeyframeCurve? heightCurve = null,
    bool lookForward = false
) : BaseAction(speed)
{
    /// <summary>
    /// Read when the action is constructed, not on its first step, so a later move doesn't change
    /// where the tween begins.
    /// </summary>
    private readonly Vector3 start = movable.GetPosition();

    public override void Finish() => movable.SetPosition(targetPosition);

    protected override void Apply()
    {
        var next = Vector3.Blend(start, targetPosition, movementCurve.Evaluate(Progress));
        // Added to a fresh blend from start, so height doesn't pile up over frames: a blend at Y 1
        // with height 3 gives 4.
        next.Y += heightCurve?.Evaluate(Progress) ?? 0;
        // Done before the move, since the facing is the direction from the old position to the
        // new; equal points give none.
        if (lookForward && next != movable.GetPosition())
            movable.SetRotation(Quaternion.LookRotation(next - movable.GetPosition()));
        movable.SetPosition(next);
    }
}

/// <summary>Turns something to a rotation.</summary>
public sealed class RotateAction(IRotatable rotatable, Quaternion targetRotation, float speed, KeyframeCurve curve)
    : BaseAction(speed)
{
    private readonly Quaternion start = rotatable.GetRotation();

    public override void Finish() => rotatable.SetRotation(targetRotation);

    protected override void Apply() =>
        rotatable.SetRotation(Quaternion.Blend(start, targetRotation, curve.Evaluate(Progress)));
}

/// <summary>Grows or shrinks something to a size.</summary>
public sealed class ScaleAction(IScalable scalable, Vector3 targetScale, float speed, KeyframeCurve scaleCurve)
    : BaseAction(speed)
{
    /// <summary>
    /// Each step blends from this fixed size, not the current one, so growth doesn't compound.
    /// </summary>
    private readonly Vector3 start = scalable.GetScale();

    public override void Finish() => scalable.SetScale(targetScale);

    protected override void Apply() =>
        scalable.SetScale(Vector3.Blend(start, targetScale, scaleCurve.Evaluate(Progress)));
}
