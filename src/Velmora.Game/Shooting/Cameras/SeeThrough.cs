namespace Velmora.Shooting;

/// <summary>Thins out what stands between the camera behind the goal and the ball.</summary>
public static class SeeThrough
{
    private const float Alpha = 0.4f;

    /// <summary>For a material that always blends, such as the net's.</summary>
    public static void Fade(Material material, bool isSolid) =>
        material.Color = material.Color.WithAlpha(isSolid ? 1 : Alpha);

    public static void SetSolid(Material material, bool isSolid)
    {
        Fade(material, isSolid);
        material.Blend = isSolid ? BlendMode.Opaque : BlendMode.Alpha;
    }
}
