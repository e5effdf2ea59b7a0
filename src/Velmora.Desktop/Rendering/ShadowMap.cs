using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The scene's depth as the sun sees it. The left half covers all the ground that a camera looks at. For a camera down
/// on the pitch, the right half covers the first few metres again, far more finely; a higher camera has a map of the
/// left half alone.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far shadows reach from a camera on the ground, and how much further for each metre it rises.</summary>
    private const float Reach = 38;
    private const float ReachPerHeight = 4;

    private const float CloseReach = 9;
    private const float HighestCloseCamera = 6;
    private const float DepthMargin = 40;

    /// <summary>A sun lower than this (the sine of its height) throws shadows no further than the longest.</summary>
    private const float MinimumSunHeight = 0.05f;
    private const float LongestShadow = 60;

    /// <summary>Room for a shadow's soft edge and for the lift that keeps surfaces from shadowing themselves.</summary>
    private const float ShadowSlack = 0.5f;

    /// <summary>A scale and an offset that put every point outside the close half.</summary>
    private static readonly Vector4 NoCloseHalf = new(0, 0, 2, 2);

    private readonly ShadowRegion whole = new();
    private readonly ShadowRegion close = new();
    private readonly List<Matrix4x4> halves = [];
    private Framebuffer? buffer;
    private uint texture;

    /// <summary>For each half in use, the move from the world into it, -1 to 1 each way.</summary>
    public IReadOnlyList<Matrix4x4> Halves => halves;

    /// <summary>Whether something lies over a half's ground, however near the sun.</summary>
    public static bool Covers(in Matrix4x4 half, in Bounds bounds)
    {
        var seen = bounds.Transformed(half);
        return Vector3.LessThanAll(seen.Min, Vector3.One) && seen.Max is { X: > -1, Y: > -1 };
    }

    /// <summary>
    /// Whether any of a caster's shadow can fall where the camera looks: the box it sweeps along the sunlight, down to
    /// the ground, reaches into the view. A player behind the camera with the sun behind him too casts nothing seen.
    /// </summary>
    public static bool CastsSeenShadow(in Viewpoint view, in Bounds caster, Vector3 sunlight)
    {
        var drop = sunlight.Y < -MinimumSunHeight ? Math.Max(caster.Max.Y, 0) / -sunlight.Y : LongestShadow;
        var shadow = new Bounds(caster.Min + sunlight * drop, caster.Max + sunlight * drop);
        return view.Sees(caster.Including(shadow).Grown(ShadowSlack));
    }

    /// <summary>Aims the map, clears it and makes it the place to draw; false when no shadow can be seen.</summary>
    public bool Begin(Camera camera, Light sun, List<DrawItem> casters)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(sun.Transform.Rotation.Inverted);
        var cast = Bounds.Empty;
        foreach (var caster in casters)
            cast = cast.Including(caster.Bounds.Transformed(toSun));

        var (height, pixels) = (Math.Max(camera.Transform.Position.Y, 0), Quality.Current.ShadowMapSize);
        var seen = ShadowRegion.SeenBy(camera, Math.Min(camera.Far, Reach + ReachPerHeight * height), toSun);
        halves.Clear();
        if (!whole.Fit(seen, cast, pixels))
            return false;
        halves.Add(Into(whole));
        if (height < HighestCloseCamera && close.Fit(ShadowRegion.SeenBy(camera, CloseReach, toSun), cast, pixels))
            halves.Add(Into(close));

        Prepare(pixels, halves.Count).Bind();
        Gl.Clear(Gl.DepthBit);
        return true;

        Matrix4x4 Into(ShadowRegion region) =>
            toSun
            * Matrix4x4.CreateTranslation(-new Vector3(region.Centre, seen.Centre.Z))
            * Matrix4x4.CreateScale(new Vector3(2) / new Vector3(region.Size, seen.Size.Z + DepthMargin));
    }

    public void DrawInto(int half) => Rlgl.Viewport(half * buffer!.Height, 0, buffer.Height, buffer.Height);

    /// <summary>Lets a shader read the finished map.</summary>
    public void Apply(ShaderProgram program)
    {
        var (scale, offset) = (whole.Size / close.Size, (whole.Centre - close.Centre) * 2 / close.Size);
        program.Set("toShadowMap", halves[0]);
        program.Set("toCloseHalf", halves.Count > 1 ? new Vector4(scale, offset.X, offset.Y) : NoCloseHalf);
        program.Set("shadowTexel", Math.Max(whole.Size.X, whole.Size.Y) / buffer!.Height);
        program.Set("shadowHalfWidth", (float)buffer.Height / buffer.Width);
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        if (buffer is null)
            return;
        buffer.Dispose();
        Rlgl.UnloadTexture(texture);
    }

    /// <summary>
    /// PERF: without a graphics card, clearing and filling the map costs in proportion to its texels, whether a half is
    /// used or not: a half that no camera asks for would cost a high camera's picture half a millisecond.
    /// </summary>
    private Framebuffer Prepare(int pixels, int halfCount)
    {
        if (buffer is not null && (buffer.Width, buffer.Height) == (pixels * halfCount, pixels))
            return buffer;
        Dispose();
        texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.EnableTexture(texture);
        // Sixteen bits tell millimetres apart, at half the memory of the window library's choice.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, pixels * halfCount, pixels, 0, Gl.Depth, Gl.Float, null);
        GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        return buffer = Framebuffer.OntoDepth(texture, pixels * halfCount, pixels);
    }
}
