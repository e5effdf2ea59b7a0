namespace Velmora.Content.Models;

/// <summary>What the buildings around a pitch are made with.</summary>
internal static class Scenery
{
    public static readonly Color Navy = Color.Hex(0x16244D);
    public static readonly Color Concrete = Color.Hex(0xB9BEC6);
    public static readonly Color Steel = Color.Hex(0xEEF1F5);
    public static readonly Color DarkSteel = Color.Hex(0x39414F);
    public static readonly Color Lime = Color.Hex(0xB4EB33);
    public static readonly Color Lamp = Color.Hex(0xFFFBEA).Shining();

    /// <summary>The same colour on something that gives its own light after dark.</summary>
    public static Color Shining(this Color color, float strength = 1) => color.WithAlpha(1 - strength);

    public static Material Plain() => new("Scenery");

    public static Material Sign(Texture picture, float backlight) =>
        new Material("Sign") { MainTexture = picture }.With(ShaderInputs.Backlight, backlight);

    /// <summary>Adds a child that shows a mesh, without a shadow unless one is asked for.</summary>
    public static SceneObject Place(
        this SceneObject parent,
        Mesh mesh,
        Material? material = null,
        bool castsShadow = false
    )
    {
        var child = parent.Child(mesh.Name);
        child.Show(mesh, material ?? Plain(), castsShadow);
        return child;
    }

    public static SceneObject Turned(this SceneObject item, float yaw)
    {
        item.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return item;
    }

    /// <summary>An upright face that is read looking along +z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 centre, float width, float height) =>
        mesh.Rectangle(centre, Vector3.Right * width, Vector3.Up * height);
}
