/*
 * Keeps one shared set of body, clothing, hair and beard meshes for each level of detail. The
 * private constructor wraps a modelling routine in each mesh, and the routine gets a new sculptor
 * at that set's detail, so the same code shapes the near and the far figure. The merged mesh draws
 * on the five pieces, which must therefore be assigned before it. The flag has no level of detail
 * and stands apart from the sets.
 */
using Velmora.Data;

namespace Velmora.Content.Models;

/// <summary>The footballer's meshes at one level of detail, each built when it is first drawn.</summary>
public sealed class FootballerMeshes
{
    private FootballerMeshes(Detail detail)
    {
        (Skin, Shirt, Shorts) = (
            Make("skin", Anatomy.Model),
            Make("shirt", Clothes.Shirt),
            Make("shorts", Clothes.Shorts)
        );
        (Socks, Boots) = (Make("socks", Clothes.Socks), Make("boots", Clothes.Boots));
        Whole = new Mesh("Footballer", mesh => mesh.Merge(Skin).Merge(Shirt).Merge(Shorts).Merge(Socks).Merge(Boots));
        // The first value of the enum is skipped and has no entry, so look styles up with
        // TryGetValue, as Figure does.
        Hairs = Enum.GetValues<HairStyles>()[1..]
            .ToDictionary(style => style, style => Make($"{style}", sculptor => Hair.Model(sculptor, style)));
        Beards = Enum.GetValues<FacialHairStyles>()[1..]
            .ToDictionary(style => style, style => Make($"{style}", sculptor => Hair.Model(sculptor, style)));

        Mesh Make(string name, Action<Sculptor> model) =>
            new($"Footballer's {name}", mesh => model(new Sculptor(mesh, detail)));
    }

    /// <summary>
    /// Figure chooses its distant, middle and shadow meshes by comparing references with these
    /// instances, so each level must stay a single object.
    /// </summary>
    public static FootballerMeshes Distant { get; } = new(Detail.Distant);
    public static FootballerMeshes Silhouette { get; } = new(Detail.Silhouette);
    public static FootballerMeshes Middle { get; } = new(Detail.Middle);
    public static FootballerMeshes Close { get; } = new(Detail.Close);
    public static FootballerMeshes Portrait { get; } = new(Detail.Portrait);

    /// <summary>The assistant referee's chequered flag, in the right fist.</summary>
    public static Mesh Flag { get; } = new("Assistant's flag", ModelFlag);

    public Mesh Skin { get; }
    public Mesh Shirt { get; }
    public Mesh Shorts { get; }
    public Mesh Socks { get; }
    public Mesh Boots { get; }

    /// <summary>Skin and clothes in one piece, for one draw.</summary>
    public Mesh Whole { get; }

    public IReadOnlyDictionary<HairStyles, Mesh> Hairs { get; }
    public IReadOnlyDictionary<FacialHairStyles, Mesh> Beards { get; }

    private static void ModelFlag(MeshBuilder mesh)
    {
        const float Square = 0.16f;
        var (yellow, red) = (Color.Hex(0xFFE11A), Color.Hex(0xF2421B));
        mesh.Bones = (int)Bones.RightHand;
        // The placements nest: first the hand at rest, then the grip within it, so the offset and
        // tilt below are measured in the hand's own axes.
        using var inHand = mesh.Placed(Rig.At(Bones.RightHand), Rig.ArmRest(Side.Right));
        using var inFist = mesh.Placed(new Vector3(-0.024f, -0.085f, 0), Quaternion.Euler(-35, 0, 0));
        mesh.Paint(Color.Hex(0x22252B)).Cylinder(Vector3.Up * 0.06f, Vector3.Down * 0.48f, 0.009f, sides: 6);
        for (var along = 0; along < 2; along++)
        for (var across = 0; across < 2; across++)
        {
            // Centres lie one square apart, at heights -0.23 and -0.39 and at depths -0.08 and
            // -0.24; equal indices give yellow, which puts each colour on a diagonal.
            var centre = new Vector3(0, -0.23f - along * Square, -(across + 0.5f) * Square);
            mesh.Paint(along == across ? yellow : red).Rectangle(centre, Vector3.Forward * Square, Vector3.Up * Square);
        }
    }
}
