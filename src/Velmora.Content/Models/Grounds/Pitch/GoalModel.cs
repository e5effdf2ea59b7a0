/*
 * Builds a goal from two shared meshes, a painted frame with its steel supports and four slack net
 * panels. Build places both under the given object and returns the net's material, made afresh on
 * each call so that one goal's net can be changed alone. Frame and net take their corners from the
 * same PostX, BarY and Depth, which keeps the net hanging on the posts, bar and ropes.
 */
namespace Velmora.Content.Models;

/// <summary>The looks of a regulation goal: its mouth is at the origin and its net lies towards +z.</summary>
public static class GoalModel
{
    public const float Width = 7.32f;
    public const float Height = 2.44f;
    public const float Depth = 2;
    public const float PostRadius = 0.06f;

    /// <summary>
    /// Centre line of a post, 3.66 + 0.06 = 3.72 from the middle, which leaves the full Width clear
    /// between the posts. BarY does the same for the height, with the bar's underside at 2.44.
    /// </summary>
    private const float PostX = Width / 2 + PostRadius;
    private const float BarY = Height + PostRadius;

    private static readonly Mesh Frame = new("Goal frame", BuildFrame);
    private static readonly Mesh Net = new("Goal net", BuildNet);

    /// <summary>Gives the net's material, which is this goal's own.</summary>
    public static Material Build(SceneObject root)
    {
        var net = Netting.Material(Color.Hex(0xE4EAF2), cordWidth: 0.075f);
        root.Place(
            Frame,
            new Material().With(ShaderInputs.Gloss, 0.5f).With(ShaderInputs.Glow, 0.6f),
            castsShadow: true
        );
        root.Place(Net, net);
        return net;
    }

    private static void BuildFrame(MeshBuilder mesh)
    {
        const float Rope = 0.014f;
        foreach (var side in (int[])[-1, 1])
        {
            var (foot, corner) = (new Vector3(PostX * side, 0, 0), new Vector3(PostX * side, BarY, 0));
            var back = Vector3.Forward * Depth;
            // The stay stands outside and behind the net, at x 3.97 and z 2.7, and its top is 0.35
            // above the bar, so the rope to it pulls the net's back corner up and outwards.
            var stay = new Vector3((PostX + 0.25f) * side, 0, Depth + 0.7f);
            var stayTop = stay with { Y = BarY + 0.35f };
            mesh.Paint(Color.White).Cylinder(foot, corner, PostRadius, sides: 14).Sphere(corner, PostRadius, sides: 14);
            // Each pass draws its own half of the back rail and back rope, ending at x = 0 where
            // the other side's half begins.
            mesh.Paint(Scenery.Steel.Shaded(0.9f))
                .Tube([foot, foot + back], 0.03f, sides: 6)
                .Tube([foot + back, back], 0.03f, sides: 6)
                .Tube([corner, corner + back], Rope, sides: 4)
                .Tube([foot + back, corner + back], Rope, sides: 4)
                .Tube([corner + back, back with { Y = BarY }], Rope, sides: 4)
                .Tube([corner + back, stayTop], Rope, sides: 4);
            mesh.Paint(Scenery.DarkSteel).Cylinder(stay, stayTop, 0.035f, sides: 6);
        }
        mesh.Paint(Color.White)
            .Cylinder(new Vector3(-PostX, BarY, 0), new Vector3(PostX, BarY, 0), PostRadius, sides: 14);
    }

    private static void BuildNet(MeshBuilder mesh)
    {
        // The four panels are the back, roof and two sides. The back bulges away from the mouth,
        // the roof hangs down and the sides lean inwards. Sag is zero along a panel's edges, so
        // neighbours still meet.
        var (across, down, back) = (Vector3.Right * PostX * 2, Vector3.Down * BarY, Vector3.Forward * Depth);
        mesh.Net(new Vector3(PostX, BarY, Depth), -across, down, sag: Vector3.Forward * 0.08f);
        mesh.Net(new Vector3(-PostX, BarY, Depth), across, -back, sag: Vector3.Down * 0.14f);
        mesh.Net(new Vector3(PostX, BarY, 0), back, down, sag: Vector3.Left * 0.05f);
        mesh.Net(new Vector3(-PostX, BarY, Depth), -back, down, sag: Vector3.Right * 0.05f);
    }
}
