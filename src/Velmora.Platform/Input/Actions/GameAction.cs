namespace Velmora.Platform.Input;

/// <summary>What listeners are told when an action happens.</summary>
public readonly record struct ActionContext(GameAction Action, Vector2 Vector)
{
    /// <summary>A button's value: 1 pressed, 0 released.</summary>
    public float Value => Vector.X;

    public bool IsPressed => Value >= GameAction.PressPoint;
}

/// <summary>Something the user can do, such as pass or move, whichever control does it.</summary>
public sealed class GameAction
{
    internal const float PressPoint = 0.5f;

    private const float DeadZone = 0.125f;

    private readonly ActionDescription description;
    private readonly (Binding Binding, DeviceKind Device, Func<Vector2> Read)[] controls;
    private bool heldFromBefore;

    internal GameAction(ActionDescription description)
    {
        this.description = description;
        controls =
        [
            .. from binding in description.Bindings
            let control = ControlPath.Resolve(binding.Path)
            select (binding, control.Device, control.Read),
        ];
    }

    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Canceled;

    public string Name => description.Name;
    public IReadOnlyList<Binding> Bindings => description.Bindings;

    /// <summary>The value last reported.</summary>
    public Vector2 Vector { get; private set; }

    private bool IsButton => description.Value is ActionValue.Button or ActionValue.Any;

    /// <summary>
    /// The press that switched maps must not act a second time in the new one, so a held button waits for its release.
    /// A stick keeps its last value, so that a listener learns what changed while the map was off. So does a button
    /// that acts for as long as it is held, if it was let go meanwhile.
    /// </summary>
    internal void Wake(ActionCollection owner)
    {
        var isHeld = Read(owner) != Vector2.Zero;
        if (!IsButton || description.InitialStateCheck && !isHeld)
            return;
        Vector = Vector2.Zero;
        heldFromBefore = isHeld && !description.InitialStateCheck;
    }

    internal void Update(ActionCollection owner)
    {
        var value = Read(owner);
        heldFromBefore &= value != Vector2.Zero;
        if (heldFromBefore || value == Vector)
            return;
        var wasPressed = Vector.X >= PressPoint;
        Vector = value;
        var context = new ActionContext(this, value);
        if (description.Kind == ActionKind.PassThrough)
        {
            Performed?.Invoke(context);
        }
        else if (context.IsPressed && !wasPressed)
        {
            Started?.Invoke(context);
            Performed?.Invoke(context);
        }
        else if (wasPressed && !context.IsPressed)
        {
            Canceled?.Invoke(context);
        }
    }

    /// <summary>The value of whichever control is pushed furthest.</summary>
    private Vector2 Read(ActionCollection owner)
    {
        var strongest = Vector2.Zero;
        var (towards, away) = (Vector2.Zero, Vector2.Zero);
        foreach (var (binding, device, read) in controls)
        {
            if (!owner.Uses(binding, device))
                continue;
            var value = read();
            if (binding.Part is null && value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
            else if (binding.Part is { } part && value.X >= PressPoint)
                (towards, away) = (Vector2.Max(towards, Unit(part)), Vector2.Min(away, Unit(part)));
        }
        if (towards + away != Vector2.Zero)
            strongest = (towards + away).Normalized;
        return description.DeadZone && strongest.Length() < DeadZone ? Vector2.Zero : strongest;
    }

    private static Vector2 Unit(BindingPart part) =>
        part switch
        {
            BindingPart.Up => Vector2.UnitY,
            BindingPart.Down => -Vector2.UnitY,
            BindingPart.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
}
