namespace Velmora.Content.Scenes;

/// <summary>The shadows that are painted on the grass, with or without the sun's own.</summary>
public static class GroundShadows
{
    /// <summary>Where pooled copies wait, out of every camera's sight.</summary>
    private static readonly Vector3 OutOfSight = new(0, -1000, -1000);

    /// <summary>A patch to stand on and four streaks, which the shader lays out away from the lights.</summary>
    private static readonly Mesh PatchAndStreaks = new(
        "Player shadow",
        mesh =>
        {
            for (var part = 0; part <= 4; part++)
                mesh.Paint(new Color(part, 0, 0)).Rectangle(Vector3.Zero, Vector3.Right * 8, Vector3.Forward * 8);
        }
    );

    /// <summary>Put it at a player's feet.</summary>
    public static Template Player { get; } =
        new(
            "Player shadow",
            root =>
            {
                root.Transform.Position = OutOfSight;
                root.Show(PatchAndStreaks, Decal("PlayerShadow"));
            }
        );

    /// <summary>Lies flat when pitched by 90 degrees; as dark as its material's <see cref="ShaderInputs.Power"/> says.</summary>
    public static Template Foot { get; } =
        new(
            "Foot shadow",
            root =>
            {
                root.Transform.Position = OutOfSight;
                var patch = root.Child("Patch", new Vector3(0, -0.13f, 0));
                patch.Transform.LocalScale = new Vector3(0.3f, 0.5f, 1);
                patch.Show(Mesh.Card, Decal("GroundShadow").With(ShaderInputs.Gain, 5));
            }
        );

    /// <summary>
    /// Adds the patch that lies on the ground under a ball, however high its object is. <see cref="ShaderInputs.Power"/> darkens it; a trace
    /// always stays, to show where a high ball is.
    /// </summary>
    public static MeshVisual AddToBall(SceneObject shadow, float ballDiameter = 0.22f)
    {
        shadow.Transform.LocalScale = new Vector3(ballDiameter * 2.4f);
        var patch = shadow.Show(
            Mesh.Tile,
            Decal("GroundShadow").With(ShaderInputs.Gain, 1.3f).With(ShaderInputs.Least, 0.4f)
        );
        patch.Reach = 100;
        return patch;
    }

    private static Material Decal(string shader) =>
        new(shader)
        {
            Blend = BlendMode.Alpha,
            Decal = true,
            TwoSided = true,
        };
}
