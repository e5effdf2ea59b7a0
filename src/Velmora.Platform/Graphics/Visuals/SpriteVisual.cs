namespace Velmora.Platform.Graphics;

/// <summary>A flat picture in the world: the material's texture, read from behind the object (looking along its +z).</summary>
public class SpriteVisual : FacingVisual
{
    public Texture? Sprite
    {
        get => Material.MainTexture;
        set => Material.MainTexture = value;
    }

    /// <summary>Its height before the object's scale; the width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>In the world; a wider picture is narrowed to fit.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>Whether it turns to the camera, whichever way the object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The picture's height before the object's scale.</summary>
    protected virtual float PictureHeight => Height;

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        if (Sprite is not { } sprite)
            return;
        var plane = FacesCamera ? camera.Transform : Transform;
        var size = Transform.Scale * PictureHeight;
        var width = Math.Min(size.X * sprite.Width / sprite.Height, MaxWidth);
        mesh.Rectangle(Transform.Position, plane.Right * width, plane.Up * size.Y);
    }
}
