/*
 * Checks when two draw items may share one draw call, and what each copy then carries of its own.
 * Shadow builds visuals with equal mesh, material settings and blend, ItemOf wraps them as draw
 * items, and a test changes one thing before asking Batches. AlikeFrom gives the length of the run
 * of matching items, and CopyOf gives a copy's placement and shader inputs.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public sealed class BatchTests : IDisposable
{
    private static readonly Mesh Patch = new("Patch", mesh => mesh.Box(Vector3.Zero, Vector3.One));
    /// <summary>
    /// The same box as Patch, so a run that ends here does so because the mesh is another object
    /// and not because its shape differs.
    /// </summary>
    private static readonly Mesh Other = new("Other", mesh => mesh.Box(Vector3.Zero, Vector3.One));
    /// <summary>
    /// The inputs that each copy carries for itself. Power and gain may differ within a run only
    /// because they are named here.
    /// </summary>
    private static readonly string[] Darkness = ["_Power", "_Gain"];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Copies share the first one's material on the card: anything else that differs would be drawn wrongly.
    [Theory]
    [InlineData("the same", true)]
    [InlineData("another power", true)]
    [InlineData("another gain", true)]
    [InlineData("another colour", false)]
    [InlineData("another texture", false)]
    [InlineData("another blend", false)]
    [InlineData("another mesh", false)]
    [InlineData("another tint", false)]
    [InlineData("skinned", false)]
    public void OnlyThoseThatDifferInTheirPlaceAndTheirOwnInputsAreDrawnAsOne(string second, bool together)
    {
        var first = Shadow(new SceneObject("First").Add(new MeshVisual()), 0.3f);
        var other = Shadow(
            second == "skinned"
                ? new SceneObject("Second").Add(new SkinnedVisual())
                : new SceneObject("Second").Add(new MeshVisual()),
            0.3f
        );
        // The two items differ in place in every case, so "the same" also proves that position
        // alone does not split a run.
        other.Transform.Position = Vector3.Right * 3;
        switch (second)
        {
            case "another power":
                other.Material.Set(ShaderInputs.Power, 0.9f);
                break;
            case "another gain":
                other.Material.Set(ShaderInputs.Gain, 2);
                break;
            case "another colour":
                other.Material.Color = Color.Hex(0x102030);
                break;
            case "another texture":
                other.Material.MainTexture = Texture.White;
                break;
            case "another blend":
                other.Material.Blend = BlendMode.Additive;
                break;
            case "another mesh":
                other.Mesh = Other;
                break;
            case "another tint":
                other.Tint = Color.Hex(0x808080);
                break;
        }
        List<DrawItem> items = [ItemOf(first), ItemOf(other)];

        // The count includes the item at the start index, so 1 means that the first is drawn
        // alone.
        Assert.Equal(together ? 2 : 1, Batches.AlikeFrom(items, 0, Darkness));
    }

    [Fact]
    public void EachCopyBringsItsPlaceAndItsInputsInTheirOrder()
    {
        var shadow = Shadow(new SceneObject("Foot").Add(new MeshVisual()), 0.7f);
        shadow.Transform.Position = new Vector3(4, 0, -2);

        var copy = Batches.CopyOf(ItemOf(shadow), ["_Gain", "_Power", "_Least"]);

        Assert.Equal(shadow.Transform.LocalToWorld, copy.Placement);
        // Values follow the order of the names and not the order in which the material was given
        // them: gain 5, then power 0.7. The material never sets _Least, so its slot is zero, as is
        // the fourth, which has no name.
        Assert.Equal(new Vector4(5, 0.7f, 0, 0), copy.Data);
    }

    private static MeshVisual Shadow(MeshVisual visual, float power)
    {
        visual.Mesh = Patch;
        visual.Material = new Material("GroundShadow") { Blend = BlendMode.Alpha, Decal = true }
            .With(ShaderInputs.Gain, 5)
            .With(ShaderInputs.Power, power);
        return visual;
    }

    /// <summary>
    /// The last two arguments are the same for all items, so they cannot be what splits a run.
    /// </summary>
    private static DrawItem ItemOf(MeshVisual visual) =>
        new(visual, visual.Mesh, visual.Transform.LocalToWorld, default, 10);
}
