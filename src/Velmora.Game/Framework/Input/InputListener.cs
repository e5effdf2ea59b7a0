namespace Velmora.Input;

/// <summary>
/// Listens to named actions of one map. All listeners of an action share a stack: the newest is asked first, and one
/// that answers true consumes the input.
/// </summary>
public class InputListener
{
    public const int MAX_CONTROLLER = 4;

    private static readonly Dictionary<string, List<InputEntry>> registeredActions = [];

    private readonly string actionMap;
    private readonly Dictionary<string, InputEntry> myRegistrations = [];

    static InputListener() => GameHost.OnReset(registeredActions.Clear);

    /// <param name="layer">Has no effect.</param>
    public InputListener(string actionMap, int playerIndex, int layer = 0)
    {
        Log.Info($"[InputListener] Player: {playerIndex}");
        if (playerIndex is < 0 or >= MAX_CONTROLLER)
            Log.Error($"[InputListener] Maximum {MAX_CONTROLLER} players allowed to join the game.");
        this.actionMap = actionMap;
        playerHandle = PlayerInput.All.ElementAtOrDefault(playerIndex);
    }

    /// <summary>Answers whether it has consumed the input.</summary>
    public delegate bool InputEntry(ActionContext context);

    /// <summary>The callbacks on all stacks together.</summary>
    public static int CallbackCount => registeredActions.Values.Sum(stack => stack.Count);

    /// <summary>Without one, the listener does nothing.</summary>
    public PlayerInput? playerHandle { get; }

    public void RegisterAction(string actionId, InputEntry callback)
    {
        if (playerHandle is null)
            return;
        if (playerHandle.Actions.Map(actionMap).FindAction(actionId) is not { } action)
        {
            Log.Warning($"[InputListener] Action Id is not found {actionId}");
            return;
        }
        if (registeredActions.TryAdd(actionId, []))
        {
            action.Performed += InputCallback;
            Log.Info($"[{actionId}] Listening...");
        }
        registeredActions[actionId].Add(callback);
        myRegistrations[actionId] = callback;
    }

    public void Clear()
    {
        foreach (var (actionId, callback) in myRegistrations)
            registeredActions[actionId].Remove(callback);
        myRegistrations.Clear();
    }

    private static void InputCallback(ActionContext context)
    {
        // A copy, because a button that closes its screen takes that screen's listeners off the stack.
        var stack = registeredActions[context.Action.Name];
        foreach (var callback in stack.ToArray().Reverse())
            if (stack.Contains(callback) && callback(context))
                return;
    }
}
