namespace Velmora.Platform.Canvas;

/// <summary>A component of the interface; it shares its object with the box that says where it is.</summary>
public abstract class Element : Component
{
    public Box Box => field ??= Object.Require<Box>();

    /// <summary>Makes an empty box inside this one. Later children are drawn over earlier ones.</summary>
    public Box Child(string name, Place place) => Box.On(Object.Child(name), place);

    /// <summary>Switches the whole object on or off.</summary>
    public void Show(bool shown = true) => Object.SetActive(shown);

    public void Hide() => Show(false);
}
