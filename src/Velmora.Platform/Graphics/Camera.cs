namespace Velmora.Platform.Graphics;

/// <summary>What a camera paints before it draws anything.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,

    /// <summary>Keeps the picture so far and draws over it.</summary>
    DepthOnly,

    /// <summary>Keeps the picture so far, and what stands in it.</summary>
    Nothing,
}

/// <summary>An eye on the scene, looking along its object's +z. While enabled it draws every picture.</summary>
public sealed class Camera : Component
{
    public static Roster<Camera> Active { get; } = new();

    /// <summary>The first enabled camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active)
                if (camera.IsMain)
                    return camera;
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; set; }

    /// <summary>Where it draws; the window when there is none.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>From the world to the camera's own space.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>Draws into the target texture once, now, whether the camera is enabled or not.</summary>
    public void Render() => Display.Device?.Render(this);

    /// <summary>Half the width and height of the view at some distance ahead.</summary>
    public Vector2 HalfExtentAt(float distance) =>
        new Vector2(PixelSize.X / PixelSize.Y, 1)
        * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView * Scalar.ToRadians / 2));

    /// <summary>Pixels from the bottom left, and in z the distance ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfExtentAt(seen.Z == 0 ? Near : seen.Z);
        return new Vector3((seen.AsVector2() / half + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The point under a pixel, z ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.AsVector2() / PixelSize * 2 - Vector2.One) * HalfExtentAt(screen.Z);
        return Transform.Position + Transform.TransformDirection(new Vector3(across, screen.Z));
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(screen, Far)) - origin).Normalized);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
