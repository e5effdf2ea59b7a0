/*
 * Builds one mesh for everything around the bowl, bay by bay, from a Scatter with a fixed seed, so
 * the layout follows from the order of the rolls. Each bay gets its ground, and those that qualify
 * get trees and then towers, placed in the bay's own space.
 */
namespace Velmora.Content.Models;

/// <summary>What lies outside the stadium: a concourse, a belt of trees and the city beyond.</summary>
internal static class Surroundings
{
    private const float ConcourseDepth = 34;

    private static readonly uint[] Towers = [0x9DABC0, 0xB9BDC4, 0x7F93B0, 0xC7B9A8];
    private static readonly uint[] Leaves = [0x3F8A3B, 0x569E3E, 0x2F7641];

    public static Mesh Mesh { get; } = new("Surroundings", Build);

    /// <summary>A tree of a few rounded clumps, with the foot of its trunk at a point.</summary>
    public static void Tree(this MeshBuilder mesh, Scatter scatter, Vector3 foot, float height, int clumps = 1)
    {
        mesh.Paint(Color.Hex(0x6B4A32)).Beam(foot, foot + Vector3.Up * height * 0.6f, height * 0.05f);
        for (var clump = 0; clump < clumps; clump++)
        {
            // The first clump sits over the trunk; later ones turn by 137 degrees each, to 137,
            // 274 and then 51, so they spread round it instead of lining up.
            var offset =
                clump == 0
                    ? Vector3.Zero
                    : Quaternion.Euler(scatter.Between(-30, 30), clump * 137, 0) * Vector3.Forward * 0.2f;
            mesh.Paint(Color.Hex(scatter.Pick<uint>(Leaves)))
                .Sphere(foot + (Vector3.Up * 0.7f + offset) * height, height * (clump == 0 ? 0.3f : 0.2f), sides: 8);
        }
    }

    private static void Build(MeshBuilder mesh)
    {
        var scatter = new Scatter(5);
        foreach (var bay in Bowl.Bays)
        {
            bay.Span(mesh, Color.Hex(0x8E939C), bay.Shape.Eaves with { Y = 0 }, new Vector2(ConcourseDepth, 0));
            bay.Span(mesh, Color.Hex(0x4C853C), new Vector2(ConcourseDepth, 0), new Vector2(400, 0));
            // Grand bays and those behind a goal keep their paving and grass but get no trees or
            // towers.
            if (bay.Shape == StandShape.Grand || bay.IsBehindGoal)
                continue;
            // Trees stand at 1/6, 1/2 and 5/6 of the bay, at least 40 out, which is beyond the
            // paving's edge at 34.
            for (var third = 0; third < 3; third++)
                mesh.Tree(
                    scatter,
                    bay.At((third + 0.5f) / 3, new Vector2(scatter.Between(40, 55), 0)),
                    scatter.Between(10, 15)
                );
            // Roughly one tower for each 24 of width, and at least one: a width of 60 gives 2 + 1
            // = 3.
            var towers = (int)(bay.WidthAt(120) / 24) + 1;
            for (var tower = 0; tower < towers; tower++)
                using (bay.Enter(mesh, (tower + 0.5f) / towers, new Vector2(scatter.Between(100, 170), 0)))
                    BuildTower(mesh, scatter);
        }
    }

    private static void BuildTower(MeshBuilder mesh, Scatter scatter)
    {
        const float Storey = 4;
        var (width, storeys) = (scatter.Between(13, 20), 5 + scatter.Below(8));
        // The box is pushed back by half its depth so that its front lies at zero, and the window
        // strips at -0.3 stand clear of it.
        mesh.Paint(Color.Hex(scatter.Pick<uint>(Towers)))
            .Box(new Vector3(0, storeys * Storey / 2, width / 2), new Vector3(width, storeys * Storey, width));
        for (var storey = 2; storey < storeys; storey++)
            mesh.Paint(scatter.Odds(0.4f) ? Color.Hex(0xE8D5AC).Shining(0.7f) : Color.Hex(0x566E92))
                .Panel(new Vector3(0, (storey + 0.4f) * Storey, -0.3f), width - 2, 1.6f);
    }
}
