/*
 * Paints one ring texture, shared by all users, and lays it on a holder whose scale it overwrites.
 */
namespace Velmora.Content.Scenes;

/// <summary>A white ring that lies on the grass to point something out.</summary>
internal static class GrassRing
{
    /// <summary>
    /// The band fades out at 0.42 + 0.075 = 0.495, just inside the tile's edge at 0.5.
    /// </summary>
    private static readonly Texture Ring = Texture.Shaded(
        "Ring",
        128,
        128,
        uv =>
            Color.White.WithAlpha(
                Scalar.SmoothStep(0.075f, 0.055f, Math.Abs(Vector2.Distance(uv, new(0.5f)) - 0.42f)) * 0.9f
            )
    );

    public static MeshVisual AddTo(SceneObject holder, float radius)
    {
        holder.Transform.LocalScale = new Vector3(2 * radius);
        var material = Material.Overlay(Ring);
        material.Decal = true;
        return holder.Show(Mesh.Tile, material, castsShadow: false);
    }
}
