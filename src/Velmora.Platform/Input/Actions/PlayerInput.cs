/*
 * Keeps the list of enabled players and gives each one current map. A change of device reaches
 * them through FollowDevice, which swaps the collection's binding mask and leaves the map alone.
 */
namespace Velmora.Platform.Input;

/// <summary>One player's controls: one map at a time, under the scheme of whichever device was last used.</summary>
public sealed class PlayerInput : Component
{
    private static readonly List<PlayerInput> Players = [];

    private DeviceKind? device;

    public static IReadOnlyList<PlayerInput> All => Players;

    public required ActionCollection Actions { get; init; }
    public required string DefaultMap { get; init; }

    public ActionMap? CurrentMap { get; private set; }
    public string? CurrentScheme => Actions.BindingMask;

    public void SwitchMap(string name)
    {
        // Asking for the map already in use leaves it on, so a button held in it is not
        // interrupted.
        if (CurrentMap?.Name != name)
            CurrentMap?.Disable();
        CurrentMap = Actions.Map(name);
        CurrentMap.Enable();
    }

    protected override void OnEnable()
    {
        // The order matters: FollowDevice only reaches listed players, and the scheme must be set
        // before the map wakes, since waking reads the controls through it.
        Players.Add(this);
        FollowDevice(InputFeed.LastUsed);
        SwitchMap(CurrentMap?.Name ?? DefaultMap);
    }

    protected override void OnDisable()
    {
        Players.Remove(this);
        CurrentMap?.Disable();
    }

    internal static void FollowDevice(DeviceKind used)
    {
        foreach (var player in Players)
            if (player.device != used)
                player.SwitchScheme(used);
    }

    /// <summary>
    /// When no scheme takes the device the mask becomes null, which lets the bindings of every
    /// scheme through.
    /// </summary>
    private void SwitchScheme(DeviceKind used)
    {
        device = used;
        Actions.BindingMask = Actions.ControlSchemes.FirstOrDefault(scheme => scheme.Devices.Contains(used))?.Name;
    }
}
