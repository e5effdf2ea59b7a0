/*
 * Loads the action document and hands out its maps and schemes as typed members. The base
 * constructor reads the document first, then the two sets are built over their maps. ActionSet
 * lists the added handlers and hooks each to the map's actions through Wiring, which the derived
 * sets supply. Enabling a set goes straight to its map and is separate from adding handlers.
 */
namespace Velmora.Input;

/// <summary>A copy of the game's actions with a typed accessor for every map, action and control scheme.</summary>
public sealed partial class Engine : ActionCollection
{
    public Engine()
        : base(ContentFile.Read<ActionDocument>(GameInput.ActionsFile))
    {
        MatchEngine = new MatchEngineActions(Map(GameInput.MatchEngineMap));
        UI = new UIActions(Map(GameInput.UIMap));
    }

    public MatchEngineActions MatchEngine { get; }
    public UIActions UI { get; }

    /// <summary>
    /// Looked up on first read and then kept; the text must match the scheme's name in the
    /// document.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");
    public ControlScheme TouchScheme => field ??= Scheme("Touch");
    public ControlScheme JoystickScheme => field ??= Scheme("Joystick");
    public ControlScheme XRScheme => field ??= Scheme("XR");
    public ControlScheme XBoxControllerScheme => field ??= Scheme("XBoxController");

    /// <summary>One map, and the handlers that answer all of its actions.</summary>
    public abstract class ActionSet<THandler>(ActionMap map)
    {
        private readonly List<THandler> handlers = [];

        public bool enabled => map.Enabled;

        public ActionMap Get() => map;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        public void AddCallbacks(THandler handler)
        {
            // A second add would hook the callbacks twice, and one input would be answered twice.
            if (handlers.Contains(handler))
                return;
            handlers.Add(handler);
            foreach (var (action, callback) in Wiring(handler))
            {
                action.Started += callback;
                action.Performed += callback;
                action.Canceled += callback;
            }
        }

        public void RemoveCallbacks(THandler handler)
        {
            if (handlers.Remove(handler))
                UnregisterCallbacks(handler);
        }

        public void SetCallbacks(THandler handler)
        {
            // UnregisterCallbacks leaves the list alone, as ForEach requires. The list must be
            // cleared before the add, because AddCallbacks skips a handler that is still listed.
            handlers.ForEach(UnregisterCallbacks);
            handlers.Clear();
            AddCallbacks(handler);
        }

        /// <summary>Unhooks a handler's answers, whether or not it was added.</summary>
        public void UnregisterCallbacks(THandler handler)
        {
            foreach (var (action, callback) in Wiring(handler))
            {
                action.Started -= callback;
                action.Performed -= callback;
                action.Canceled -= callback;
            }
        }

        /// <summary>
        /// Must give equal delegates for the same handler each time, or removal would find nothing
        /// to unhook.
        /// </summary>
        protected abstract (GameAction, Action<ActionContext>)[] Wiring(THandler handler);
    }
}
