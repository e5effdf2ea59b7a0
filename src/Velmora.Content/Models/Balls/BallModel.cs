namespace Velmora.Content.Models;

/// <summary>The one shape that every ball's look is wrapped around.</summary>
public static class BallModel
{
    /// <summary>A size five ball, in metres.</summary>
    public const float Diameter = 0.22f;

    /// <summary>The share of a match ball's colour that no shade takes away, so that it stays the brightest thing on the grass.</summary>
    private const float MatchGlow = 0.45f;

    /// <summary>One unit across.</summary>
    public static Mesh Mesh { get; } = new("Ball", mesh => mesh.Sphere(Vector3.Zero, 0.5f, sides: 40));

    /// <summary>The same, for when it is small in the picture.</summary>
    public static Mesh DistantMesh { get; } = new("Distant ball", mesh => mesh.Sphere(Vector3.Zero, 0.5f, sides: 16));

    /// <summary>A ball of real size, as the match's ball wears it.</summary>
    public static Template TemplateOf(BallLook look) =>
        new(
            look.Name,
            root =>
            {
                root.Transform.LocalScale = new Vector3(Diameter);
                root.Show(Mesh, look.Material.Copy().With(ShaderInputs.Glow, MatchGlow)).DistantMesh = DistantMesh;
            }
        );
}
