/*
 * Groups actions and keeps one roster, shared by all maps, of those that are enabled. Enabling
 * wakes a map's actions; UpdateEnabled then has them read their controls and tell their listeners.
 */
namespace Velmora.Platform.Input;

/// <summary>Actions that are on or off together, such as those of a match.</summary>
public sealed class ActionMap
{
    private static readonly Roster<ActionMap> EnabledMaps = new();

    private readonly ActionCollection owner;
    private readonly GameAction[] actions;
    private bool justEnabled;

    static ActionMap() => GameHost.OnReset(EnabledMaps.Clear);

    internal ActionMap(MapDescription description, ActionCollection owner)
    {
        this.owner = owner;
        Name = description.Name;
        actions = [.. description.Actions.Select(action => new GameAction(action))];
    }

    public string Name { get; }
    public IReadOnlyList<GameAction> Actions => actions;
    public bool Enabled => EnabledMaps.Contains(this);

    public GameAction? FindAction(string name) => Array.Find(actions, action => action.Name == name);

    public GameAction Action(string name) =>
        FindAction(name) ?? throw new ContentException($"The action map '{Name}' has no action '{name}'.");

    public void Enable()
    {
        // Waking twice would set a held button's value back to zero in the middle of its press.
        if (Enabled)
            return;
        EnabledMaps.Add(this);
        // Forces one update even if no device changes, so that what changed while the map was off
        // is still reported.
        justEnabled = true;
        foreach (var action in actions)
            action.Wake(owner);
    }

    public void Disable() => EnabledMaps.Remove(this);

    // PERF: most frames bring no input, and then no action can have changed.
    internal static void UpdateEnabled(bool devicesChanged)
    {
        foreach (var map in EnabledMaps)
            if (devicesChanged || map.justEnabled)
                map.Update();
    }

    private void Update()
    {
        // Cleared before listeners run: if one turns this map off and on again, the flag set by
        // Enable survives for the next round.
        justEnabled = false;
        // Enabled is asked before each action, because a listener of an earlier one may have
        // turned the map off.
        foreach (var action in actions)
            if (Enabled)
                Log.Guard((action, owner), static due => due.action.Update(due.owner));
    }
}
