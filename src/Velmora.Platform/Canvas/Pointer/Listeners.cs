namespace Velmora.Platform.Canvas;

/// <summary>Where the pointer is on the screen, how far it came in this frame and where its button went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressedAt = default);

/// <summary>Hears the pointer come over its object, or any child of it, and leave again.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears the button go down on its object, and come up wherever the pointer then is.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears the button go down and come up on its object, with no drag between.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on its object.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer) { }
    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the wheel turn over its object, in notches away from the user.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}

/// <summary>Hears the arrow keys while its object is the selection.</summary>
public interface IMoveListener
{
    void OnMove(Vector2 direction);
}

/// <summary>Hears its object become the selection, and stop being it.</summary>
public interface ISelectionListener
{
    void OnSelected() { }
    void OnDeselected() { }
}
