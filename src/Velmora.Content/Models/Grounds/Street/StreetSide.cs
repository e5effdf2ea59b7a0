/*
 * Builds one side of the court in its own space, with the court towards -z and the street level
 * 3.4 above it. The constructor ties each mesh to its builder, and Build places them with their
 * materials. Lamp places set the rhythm for the trees, benches, bunting and banners. Furniture,
 * onlookers and bunting each seed their own Scatter, so a change to the draws in one leaves the
 * others as they were.
 */
using static Velmora.Content.Models.Scenery;

namespace Velmora.Content.Models;

/// <summary>One side of the court, seen looking along +z: a painted wall at z = 0, and the street on top of it.</summary>
internal sealed class StreetSide
{
    /// <summary>Well above the crossbar, which would be lost against the top of the wall.</summary>
    private const float Level = 3.4f;
    private const float StreetWidth = 13;
    private const float PostSpacing = 3;
    private const float FenceHeight = 2.5f;
    private const float LampSpacing = 13.5f;
    private const float LampHeight = 5.8f;
    private const float LampSetback = 2.6f;

    private static readonly Color Iron = Color.Hex(0x24413F);

    private readonly float halfLength;
    private readonly int seed;
    private readonly Mesh furniture;
    private readonly Mesh mural;
    private readonly Mesh fence;
    private readonly Mesh onlookers;
    private readonly Mesh shadows;
    private readonly Mesh bunting;
    private readonly Mesh signs;
    private readonly House[] houses;

    public StreetSide(float halfLength, int seed)
    {
        (this.halfLength, this.seed) = (halfLength, seed);
        // The builders read the fields set above, the shadows need the onlookers, and the signs
        // need the houses, so this order matters.
        furniture = new Mesh("Street furniture", BuildFurniture);
        mural = new Mesh("Mural", mesh => Mural.Cover(mesh, halfLength, Level));
        fence = new Mesh("Fence", mesh => mesh.WireMesh(new Vector3(0, Level, 0.15f), halfLength * 2, FenceHeight));
        onlookers = new Mesh("Onlookers", GatherOnlookers);
        shadows = Spectators.ShadowsOf(onlookers);
        bunting = new Mesh("Bunting", HangBunting);
        // The rows run StreetWidth past both ends, to the corner where the next side's shops
        // begin. Collecting them in an array lets house meshes and signs use the same houses.
        houses = [.. House.Hillside(new Vector3(0, Level, StreetWidth), halfLength + StreetWidth, seed)];
        signs = new Mesh("Shop signs", mesh => Array.ForEach(houses, house => house.HangSign(mesh)));
    }

    private IEnumerable<float> LampPlaces =>
        Enumerable.Range(-4, 8).Select(lamp => (lamp + 0.5f) * LampSpacing).Where(x => Math.Abs(x) < halfLength + 8);

    public void Build(SceneObject side, GroundMaterials materials)
    {
        var plain = Plain();
        side.Place(furniture, plain);
        side.Place(mural, Sign(Mural.Picture, backlight: 0.25f));
        side.Place(fence, Netting.Material(Iron, cordWidth: 0.05f));
        // Crowd and flag materials come from the caller and are shared by the sides, so a change
        // to one shows on all of them.
        side.Place(onlookers, materials.Crowd);
        side.Place(shadows, Spectators.ShadowMaterial());
        side.Place(bunting, materials.Flags);
        foreach (var house in houses)
            side.Place(house.Mesh, plain);
        side.Place(signs, Sign(ShopSigns.Sheet, backlight: 0.3f));
    }

    private void BuildFurniture(MeshBuilder mesh)
    {
        var scatter = new Scatter(seed);
        // The street widens by as much as it deepens, 90 for 90, so its ends run at 45 degrees and
        // meet those of the neighbouring sides without overlap.
        var (corner, far) = (new Vector3(halfLength, Level, 0), new Vector3(halfLength + 90, Level, 90));
        mesh.Paint(Color.Hex(0x8B8580)).Quad(far with { X = -far.X }, far, corner, corner with { X = -corner.X });
        mesh.Paint(Color.Hex(0xD9CDBB))
            .Box(new Vector3(0, Level, 0.1f), new Vector3(halfLength * 2, 0.2f, 0.5f))
            .Box(new Vector3(0, 0.08f, -0.1f), new Vector3(halfLength * 2, 0.16f, 0.4f));
        // Rails and posts both use this paint, so it must be set before the loops.
        mesh.Paint(Iron);
        foreach (var rail in (float[])[1.05f, FenceHeight])
            mesh.Box(new Vector3(0, Level + rail, 0.15f), new Vector3(halfLength * 2, 0.06f, 0.06f));
        for (var x = -halfLength + PostSpacing / 2; x < halfLength; x += PostSpacing)
            mesh.Box(new Vector3(x, Level + FenceHeight / 2, 0.15f), new Vector3(0.08f, FenceHeight, 0.08f));
        foreach (var x in LampPlaces)
        {
            using (mesh.Placed(new Vector3(x, Level, LampSetback)))
                BuildLamp(mesh);
            // Stretching x by 1.55 moves the trees out of line with the lamps: the lamp at 6.75
            // has its tree near 10.5.
            mesh.Tree(
                scatter,
                new Vector3(x * 1.55f, Level, scatter.Between(7, 10)),
                scatter.Between(5.5f, 7),
                clumps: 6
            );
            // Benches stand on the court at the wall's foot, moved 3.5 away from the middle. The
            // margin of 6 keeps bench and bin within the wall: the lamp at 20.25 puts the bin's
            // far edge near 25.9.
            if (Math.Abs(x) < halfLength - 6)
                using (mesh.Placed(new Vector3(x + MathF.CopySign(3.5f, x), 0, -0.7f)))
                    BuildBench(mesh);
        }
    }

    private static void BuildLamp(MeshBuilder mesh)
    {
        var top = Vector3.Up * LampHeight;
        mesh.Paint(Iron)
            .Cylinder(Vector3.Zero, top, 0.1f, sides: 6, endRadius: 0.06f)
            .Cylinder(top + Vector3.Up * 0.55f, top + Vector3.Up * 0.85f, 0.42f, sides: 6, endRadius: 0);
        mesh.Paint(Color.Hex(0xFFEDB8).Shining())
            .Cylinder(top, top + Vector3.Up * 0.55f, 0.18f, sides: 6, endRadius: 0.3f);
    }

    private static void BuildBench(MeshBuilder mesh)
    {
        mesh.Paint(Color.Hex(0xB9793F))
            .Box(new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.08f, 0.5f))
            .Box(new Vector3(0, 0.8f, 0.25f), new Vector3(2.2f, 0.3f, 0.06f));
        foreach (var leg in (float[])[-0.9f, 0.9f])
            mesh.Paint(Iron).Box(new Vector3(leg, 0.22f, 0), new Vector3(0.08f, 0.44f, 0.45f));
        // The bin keeps the iron paint of the last leg.
        mesh.Cylinder(new Vector3(1.8f, 0, 0), new Vector3(1.8f, 0.85f, 0), 0.26f, sides: 8, endRadius: 0.32f);
    }

    private void GatherOnlookers(MeshBuilder mesh)
    {
        var scatter = new Scatter(seed + 10);
        // Most steps are 0.62, shoulder to shoulder, and the others leave a gap that breaks the
        // crowd into groups.
        for (var x = -halfLength + 1; x < halfLength - 1; x += scatter.Odds(0.7f) ? 0.62f : scatter.Between(1.2f, 2.6f))
        {
            var side = scatter.Odds(0.6f) ? Allegiance.Home : Allegiance.Neutral;
            mesh.Standing(scatter, new Vector3(x, Level, scatter.Between(0.6f, 1.3f)), Vector3.Back, side);
            // Nobody stands behind the goal's mouth, where he would be taken for a defender.
            if (Math.Abs(x) > 12 && scatter.Odds(0.35f))
                mesh.Standing(scatter, new Vector3(x, 0, scatter.Between(-2.2f, -1.3f)), Vector3.Back, side);
        }
    }

    private void HangBunting(MeshBuilder mesh)
    {
        const int Pennants = 24;
        var scatter = new Scatter(seed + 20);
        foreach (var x in LampPlaces)
        {
            // Each lamp carries the string to the next one, so the last carries none. A pennant
            // fills 0.9 of its share, which leaves a small gap.
            for (var pennant = 0; pennant < Pennants && x < LampPlaces.Max(); pennant++)
                mesh.Pennant(OnString(x, pennant), OnString(x, pennant + 0.9f), pennant);
            // Banners hang from the lower rail, just in front of it and centred on the lamp. The
            // draw stays below DesignsPerSide, so only the home side's designs appear.
            if (Math.Abs(x) < halfLength - 4)
                mesh.Banner(
                    new Vector3(x - 0.8f, Level + 1.05f, 0.05f),
                    new Vector2(1.6f, 1),
                    scatter.Below(Cloth.DesignsPerSide)
                );
        }

        static Vector3 OnString(float lamp, float pennant)
        {
            // The string sags as a parabola, by nothing at the lamps and by 0.85 halfway, where
            // 3.4 is multiplied by 0.5 twice.
            var share = pennant / Pennants;
            return new Vector3(
                lamp + share * LampSpacing,
                Level + LampHeight - 3.4f * share * (1 - share),
                LampSetback
            );
        }
    }
}
