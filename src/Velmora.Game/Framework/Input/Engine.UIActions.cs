/*
 * Holds the menu map's seventeen actions as typed properties and routes them to a handler's
 * methods. The properties are filled once, when Engine constructs the set, and Wiring reads them
 * whenever a handler is added or removed. The base ActionSet does the hooking, so a new action
 * means extending the interface, the properties and Wiring together.
 */
namespace Velmora.Input;

public sealed partial class Engine
{
    /// <summary>Answers every action of the menus.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// One method receives an action's start, performance and cancellation, so an
        /// implementation that should react once per press has to tell them apart itself.
        /// </summary>
        void OnNavigate(ActionContext context);
        void OnSubmit(ActionContext context);
        void OnCancel(ActionContext context);
        void OnPoint(ActionContext context);
        void OnClick(ActionContext context);
        void OnScrollWheel(ActionContext context);
        void OnMiddleClick(ActionContext context);
        void OnRightClick(ActionContext context);
        void OnTrackedDevicePosition(ActionContext context);
        void OnTrackedDeviceOrientation(ActionContext context);
        void OnScroll(ActionContext context);
        void OnLeft(ActionContext context);
        void OnRight(ActionContext context);
        void OnApprove(ActionContext context);
        void OnShowHideUI(ActionContext context);
        void OnSuperSlow(ActionContext context);
        void OnForceShoot(ActionContext context);
    }

    /// <summary>The controls of the menus.</summary>
    public sealed class UIActions(ActionMap map) : ActionSet<IUIActions>(map)
    {
        /// <summary>
        /// Initializers run during construction, so the map must already hold its actions by then;
        /// nameof makes the lookup key exactly "Navigate", which has to match the name in the
        /// actions document.
        /// </summary>
        public GameAction Navigate { get; } = map.Action(nameof(Navigate));
        public GameAction Submit { get; } = map.Action(nameof(Submit));
        public GameAction Cancel { get; } = map.Action(nameof(Cancel));
        public GameAction Point { get; } = map.Action(nameof(Point));
        public GameAction Click { get; } = map.Action(nameof(Click));
        public GameAction ScrollWheel { get; } = map.Action(nameof(ScrollWheel));
        public GameAction MiddleClick { get; } = map.Action(nameof(MiddleClick));
        public GameAction RightClick { get; } = map.Action(nameof(RightClick));
        public GameAction TrackedDevicePosition { get; } = map.Action(nameof(TrackedDevicePosition));
        public GameAction TrackedDeviceOrientation { get; } = map.Action(nameof(TrackedDeviceOrientation));
        public GameAction Scroll { get; } = map.Action(nameof(Scroll));
        public GameAction Left { get; } = map.Action(nameof(Left));
        public GameAction Right { get; } = map.Action(nameof(Right));
        public GameAction Approve { get; } = map.Action(nameof(Approve));
        public GameAction ShowHideUI { get; } = map.Action(nameof(ShowHideUI));
        public GameAction SuperSlow { get; } = map.Action(nameof(SuperSlow));
        public GameAction ForceShoot { get; } = map.Action(nameof(ForceShoot));

        /// <summary>
        /// All handler methods share one signature, so the compiler accepts any of them beside any
        /// action: pairing Submit with OnCancel would build and misroute the input.
        /// </summary>
        protected override (GameAction, Action<ActionContext>)[] Wiring(IUIActions handler) =>
            [
                (Navigate, handler.OnNavigate),
                (Submit, handler.OnSubmit),
                (Cancel, handler.OnCancel),
                (Point, handler.OnPoint),
                (Click, handler.OnClick),
                (ScrollWheel, handler.OnScrollWheel),
                (MiddleClick, handler.OnMiddleClick),
                (RightClick, handler.OnRightClick),
                (TrackedDevicePosition, handler.OnTrackedDevicePosition),
                (TrackedDeviceOrientation, handler.OnTrackedDeviceOrientation),
                (Scroll, handler.OnScroll),
                (Left, handler.OnLeft),
                (Right, handler.OnRight),
                (Approve, handler.OnApprove),
                (ShowHideUI, handler.OnShowHideUI),
                (SuperSlow, handler.OnSuperSlow),
                (ForceShoot, handler.OnForceShoot),
            ];
    }
}
