namespace Velmora.Desktop.Rendering;

/// <summary>Where a pass looks from and what it can see.</summary>
internal readonly struct Viewpoint
{
    /// <param name="upsideDown">Textures keep their top row first, and OpenGL draws from the bottom.</param>
    public Viewpoint(Camera camera, bool upsideDown)
    {
        var (near, far) = (camera.Near, camera.Far);
        var scale = new Vector2(1, upsideDown ? -1 : 1) / camera.HalfExtentAt(1);
        var projection = Matrix4x4.CreateScale(scale.X, scale.Y, 1);
        // The game's axes are the mirror image of OpenGL's: here, and only here, +z becomes "away".
        if (camera.Orthographic)
            (projection.M33, projection.M43) = (2 / (far - near), (far + near) / (near - far));
        else
            (projection.M33, projection.M34, projection.M43, projection.M44) = (
                (far + near) / (far - near),
                1,
                2 * far * near / (near - far),
                0
            );
        (ToClip, UpsideDown) = (camera.View * projection, upsideDown);
    }

    public Matrix4x4 ToClip { get; }
    public bool UpsideDown { get; }

    public bool Sees(in Bounds bounds)
    {
        var rows = Matrix4x4.Transpose(ToClip);
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in (ReadOnlySpan<Vector4>)[rows.X, -rows.X, rows.Y, -rows.Y, rows.Z, -rows.Z])
            if (Vector4.Dot(rows.W + plane, centre) + Vector4.Dot(Vector4.Abs(rows.W + plane), half) < 0)
                return false;
        return true;
    }
}
