using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>The scene's depth as the sun sees it, over just the ground that a camera looks at.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far shadows reach from a camera on the ground, and how much further for each metre it rises.</summary>
    private const float Reach = 36;
    private const float ReachPerHeight = 4;

    /// <summary>Shadows are looked for on the ground and on whatever stands up to this high.</summary>
    private const float Headroom = 3;

    /// <summary>The covered area grows and shrinks by this factor at a time, or shadows would crawl as the camera moves.</summary>
    private const float SizeStep = 1.2f;

    private const float DepthMargin = 40;

    private Framebuffer? buffer;
    private uint texture;
    private Vector2 covered;

    /// <summary>From the world to the map, -1 to 1 each way.</summary>
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The width, in the world, of one pixel of the map.</summary>
    public float Texel => Math.Max(covered.X, covered.Y) / (buffer?.Width ?? 1);

    /// <summary>Aims the map and makes it the place to draw; false when no shadow can be seen.</summary>
    public bool Begin(Camera camera, Light sun, List<DrawItem> casters)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(sun.Transform.Rotation.Inverted);
        var (seen, cast) = (SeenBy(camera, toSun), Bounds.Empty);
        foreach (var caster in casters)
            cast = cast.Including(caster.Bounds.Transformed(toSun));
        var (min, max) = (Vector3.Max(seen.Min, cast.Min).AsVector2(), Vector3.Min(seen.Max, cast.Max).AsVector2());
        if (!Vector2.LessThanAll(min, max))
            return false;

        var size = Quality.Current.ShadowMapSize;
        covered = new Vector2(Fit(covered.X, max.X - min.X), Fit(covered.Y, max.Y - min.Y));
        var texel = covered / size;
        var centre = new Vector3(Vector2.Round((min + max) / 2 / texel) * texel, seen.Centre.Z);
        var extent = new Vector3(covered, seen.Size.Z + DepthMargin);
        ToClip = toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / extent);
        Prepare(size).Bind();
        Gl.Clear(Gl.DepthBit);
        return true;
    }

    /// <summary>Whether something lies over the covered ground, however near the sun.</summary>
    public bool Covers(in Bounds bounds)
    {
        var seen = bounds.Transformed(ToClip);
        return Vector3.LessThanAll(seen.Min, Vector3.One) && seen.Max is { X: > -1, Y: > -1 };
    }

    public void Bind()
    {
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

    private static float Fit(float current, float needed)
    {
        needed *= 1.1f;
        return current >= needed && current < needed * SizeStep * SizeStep ? current : needed * SizeStep;
    }

    private static Bounds SeenBy(Camera camera, in Matrix4x4 toSun)
    {
        var height = camera.Transform.Position.Y;
        var reach = Math.Min(camera.Far, Reach + ReachPerHeight * Math.Max(height, 0));
        var seen = Bounds.Empty;
        for (var column = 0; column <= 2; column++)
        for (var row = 0; row <= 4; row++)
        {
            var ray = camera.ScreenToRay(camera.PixelSize * new Vector2(column / 2f, row / 4f));
            var (last, first) = (
                DistanceDownTo(0, ray, reach),
                height > Headroom ? DistanceDownTo(Headroom, ray, reach) : 0
            );
            var end = ray.At(last);
            if (height > 0)
                end.Y = Math.Min(end.Y, Headroom);
            seen = seen.Including(Vector3.Transform(end, toSun));
            if (first < last)
                seen = seen.Including(Vector3.Transform(ray.At(first), toSun));
        }
        return seen;
    }

    private static float DistanceDownTo(float level, Platform.Maths.Ray ray, float limit) =>
        ray.Direction.Y < 0 && ray.Origin.Y > level ? Math.Min((level - ray.Origin.Y) / ray.Direction.Y, limit) : limit;

    private Framebuffer Prepare(int size)
    {
        if (buffer?.Width == size)
            return buffer;
        Dispose();
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableTexture(texture);
        GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.ActiveTextureSlot(0);
        return buffer = Framebuffer.OntoDepth(texture, size);
    }
}
