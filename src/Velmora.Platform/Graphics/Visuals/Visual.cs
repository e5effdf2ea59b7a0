namespace Velmora.Platform.Graphics;

/// <summary>Something that cameras draw, as long as it is enabled on an active object in a layer they see.</summary>
public abstract class Visual : Component
{
    public static Roster<Visual> Showing { get; } = new();

    /// <summary>Shared with whoever else was given it: copy it to change this one alone.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Multiplies the material's colour, for this visual alone.</summary>
    public Color Tint { get; set; } = Color.White;

    protected override void OnEnable()
    {
        Showing.Add(this);
        ArtWorkshop.Want(this);
    }

    protected override void OnDisable() => Showing.Remove(this);
}
