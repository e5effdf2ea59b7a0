/*
 * Turns an action document into live maps and settles which of their bindings count. Enabling
 * passes down to the maps, while each action asks Uses about its bindings whenever it is read, so
 * a new BindingMask or Devices list holds from the next reading without rebuilding anything.
 */
using System.Collections;

namespace Velmora.Platform.Input;

/// <summary>The live actions made from an action document.</summary>
public class ActionCollection : IEnumerable<GameAction>, IDisposable
{
    public ActionCollection(ActionDocument document)
    {
        ControlSchemes = document.Schemes;
        Maps = [.. document.Maps.Select(map => new ActionMap(map, this))];
    }

    public IReadOnlyList<ActionMap> Maps { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>The scheme whose bindings are in use; none uses all.</summary>
    public string? BindingMask { get; set; }

    /// <summary>The devices that are listened to; none listens to all.</summary>
    public IReadOnlyList<DeviceKind>? Devices { get; set; }

    public ActionMap Map(string name) =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new ContentException($"There is no action map '{name}'.");

    public ControlScheme Scheme(string name) => ControlSchemes.First(scheme => scheme.Name == name);

    /// <summary>
    /// Searches the maps in document order, so when two maps share an action name the first map's
    /// action is found.
    /// </summary>
    public GameAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();

    public IEnumerator<GameAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// With Devices holding only Gamepad, a "Keyboard/S" binding is refused, but "Any/Submit" still
    /// passes and reads the Enter key too.
    /// </summary>
    internal bool Uses(Binding binding, DeviceKind device) =>
        (BindingMask is null || binding.Schemes is null or [] || binding.Schemes.Contains(BindingMask))
        && (Devices is null || device == DeviceKind.Any || Devices.Contains(device));
}
