using Velmora.Events;

namespace Velmora.UI;

/// <summary>Announces the pointer's comings, goings and clicks on the event bus, where the sounds listen.</summary>
public abstract class AbstractInteractiveUI : Element, IHoverListener, IClickListener
{
    public virtual void OnPointerEnter(PointerEvent pointer) => EventManager.Trigger(new UIPointerEnterEvent());

    public virtual void OnPointerExit(PointerEvent pointer) => EventManager.Trigger(new UIPointerExitEvent());

    public virtual void OnPointerClick(PointerEvent pointer) => EventManager.Trigger(new UIClickEvent());
}
