/*
 * Builds the four corner masts and, as a separate additive mesh, the glow before their lamps and
 * before those under the stand roofs. AtEachHead sets up the same frame for both meshes, so the
 * glow stays on the lamps. The places of the roof lamps are worked out again here by the rule
 * Terraces uses, so a change there has to be made here as well.
 */
using static Velmora.Content.Models.Scenery;

namespace Velmora.Content.Models;

/// <summary>The four masts outside the corners, and the glare of their lamps.</summary>
internal static class Floodlights
{
    private static readonly Vector3 Head = new(76.5f, 36, 56);
    private static readonly Mesh Masts = new("Floodlights", mesh => AtEachHead(mesh, foot => BuildMast(mesh, foot)));
    private static readonly Mesh Glare = new("Glare", BuildGlare);

    /// <summary>Where each mast's lamps hang, from the centre spot.</summary>
    public static IEnumerable<Vector3> Heads =>
        from end in (int[])[-1, 1]
        from side in (int[])[-1, 1]
        select Head * new Vector3(end, 1, side);

    public static void Build(SceneObject ground)
    {
        ground.Place(Masts);
        ground.Place(Glare, new Material("Flare") { Color = Color.Hex(0xDCE8FF), Blend = BlendMode.Additive });
    }

    /// <summary>Builds with the origin at each head and -z towards the centre spot; the mast's foot is handed over.</summary>
    private static void AtEachHead(MeshBuilder mesh, Action<Vector3> build)
    {
        foreach (var head in Heads)
        {
            // Turning +z outwards leaves the lamps on the -z side, towards the pitch. The foot is
            // 36 below the head, at ground level, and 3 further out.
            using var placed = mesh.Placed(head, Quaternion.LookRotation(head.Flat));
            build(new Vector3(0, -Head.Y, 3));
        }
    }

    private static void BuildMast(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(Steel).Cylinder(foot, new Vector3(0, 0, 0.8f), 0.9f, sides: 8, endRadius: 0.4f);
        // Opened after the mast is built, so that only the lamp panel leans.
        using var tilted = mesh.Placed(Vector3.Zero, Quaternion.Euler(-20, 0, 0));
        mesh.Paint(DarkSteel).Box(Vector3.Zero, new Vector3(9.4f, 6.4f, 0.5f));
        // Six by four lamps, 1.5 apart and centred on the panel: the columns run from -3.75 to
        // 3.75. At -0.35 they clear its front, which is at -0.25.
        for (var column = 0; column < 6; column++)
        for (var row = 0; row < 4; row++)
            mesh.Paint(Lamp)
                .Disc(new Vector3((column - 2.5f) * 1.5f, (row - 1.5f) * 1.5f, -0.35f), Vector3.Back, 0.62f, sides: 8);
    }

    private static void BuildGlare(MeshBuilder mesh)
    {
        AtEachHead(mesh, _ => mesh.Panel(Vector3.Back * 2, 40, 32));
        // Stands without a roof have no lamps and get no glow. The others get theirs 0.3 nearer
        // the pitch than the lamp itself.
        foreach (var bay in Bowl.Bays)
            if (bay.Shape.RoofEdge is { } edge)
                for (var lamp = 0; lamp < Terraces.RoofLamps; lamp++)
                    using (bay.Enter(mesh, (lamp + 0.5f) / Terraces.RoofLamps, edge))
                        mesh.Panel(new Vector3(0, -0.16f, -0.3f), 3, 2.2f);
    }
}
