namespace Velmora.Desktop.Rendering;

/// <summary>The stretch of ground that one half of the shadow map covers, as the sun sees it.</summary>
internal sealed class ShadowRegion
{
    /// <summary>Shadows are looked for on the ground and on whatever stands up to this high.</summary>
    private const float Headroom = 3;

    /// <summary>Shadows fade out towards the region's edge, so it has to be a little larger than what is seen.</summary>
    private const float Margin = 1.1f;

    /// <summary>It grows and shrinks by this factor at a time, or shadows would crawl as the camera moves.</summary>
    private const float SizeStep = 1.2f;

    public Vector2 Centre { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The box, in the sun's space, of what a camera sees within some distance.</summary>
    public static Bounds SeenBy(Camera camera, float reach, in Matrix4x4 toSun)
    {
        var height = camera.Transform.Position.Y;
        var seen = Bounds.Empty;
        for (var column = 0; column <= 2; column++)
        for (var row = 0; row <= 4; row++)
        {
            var ray = camera.ScreenToRay(camera.PixelSize * new Vector2(column / 2f, row / 4f));
            var first = height > Headroom ? DistanceDownTo(Headroom, ray, reach) : 0;
            var last = DistanceDownTo(0, ray, reach);
            var end = ray.At(last);
            if (height > 0)
                end.Y = Math.Min(end.Y, Headroom);
            seen = seen.Including(Vector3.Transform(end, toSun));
            if (first < last)
                seen = seen.Including(Vector3.Transform(ray.At(first), toSun));
        }
        return seen;
    }

    /// <summary>Covers where the two boxes overlap, moving by whole pixels; false when they don't.</summary>
    public bool Fit(in Bounds seen, in Bounds casters, int pixels)
    {
        var (min, max) = (
            Vector3.Max(seen.Min, casters.Min).AsVector2(),
            Vector3.Min(seen.Max, casters.Max).AsVector2()
        );
        if (!Vector2.LessThanAll(min, max))
            return false;
        var needed = (max - min) * Margin;
        Size = new Vector2(Stepped(Size.X, needed.X), Stepped(Size.Y, needed.Y));
        var pixel = Size / pixels;
        Centre = Vector2.Round((min + max) / 2 / pixel) * pixel;
        return true;
    }

    private static float Stepped(float current, float needed) =>
        current >= needed && current < needed * SizeStep * SizeStep ? current : needed * SizeStep;

    private static float DistanceDownTo(float level, Ray ray, float limit) =>
        ray.Direction.Y < 0 && ray.Origin.Y > level ? Math.Min((level - ray.Origin.Y) / ray.Direction.Y, limit) : limit;
}
