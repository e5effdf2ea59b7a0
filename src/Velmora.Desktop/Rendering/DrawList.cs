namespace Velmora.Desktop.Rendering;

/// <summary>A visual, with what was worked out about it for one picture.</summary>
internal readonly record struct DrawItem(Visual Visual, Mesh? Mesh, Matrix4x4 ToWorld, Bounds Bounds, float Distance)
{
    /// <summary>Whether it is small enough in the picture, or in the sun's, for its simpler mesh.</summary>
    public bool IsDistant { get; init; }

    /// <summary>Where the nearest solid thing drawn with the same program stands in the list; it is drawn with that one.</summary>
    public int Group { get; init; }
}

/// <summary>What one camera has to draw, in the order to draw it.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// The share of the picture's height below which a simpler mesh will do, for each quality level. PERF: a figure in
    /// the whole of its detail costs the drawing thread four times as much as a simpler one, and below a tenth of the
    /// picture's height the simpler one differs by a pixel or two of hair and face.
    /// </summary>
    private static readonly float[] DistantBelow = [0.24f, 0.17f, 0.12f, 0.1f, 0.08f];

    /// <summary>
    /// The share below which a figure with an outline mesh is drawn with that, for each quality level. PERF: without a
    /// graphics card, the driver sets up every triangle that faces the camera on the thread that draws, and a figure a
    /// few dozen pixels tall shows nothing that its outline's fewer triangles leave out.
    /// </summary>
    private static readonly float[] OutlineBelow = [0.12f, 0.09f, 0.055f, 0.035f, 0];

    /// <summary>
    /// The share below which a figure with a middle mesh is drawn with that, for each quality level. PERF: the whole
    /// figure's many sides and fine head cost the drawing thread half as much again, and show only when he fills much of
    /// the picture, as the kicker and his wall do close to the camera.
    /// </summary>
    private static readonly float[] MiddleBelow = [0.5f, 0.34f, 0.28f, 0.22f, 0];

    public List<DrawItem> Opaque { get; } = [];
    public List<DrawItem> SeeThrough { get; } = [];
    public List<DrawItem> Casters { get; } = [];

    /// <summary>How many metres across a solid thing may be to be drawn with others of its program.</summary>
    private const float SmallAcross = 4;

    private readonly Dictionary<object, int> groups = [];

    public void Gather(Camera camera, in Viewpoint view)
    {
        Clear();
        foreach (var visual in Visual.Showing)
        {
            if (!camera.CullingMask.Contains(visual.Object.Layer))
                continue;
            if (visual is not MeshVisual shape)
                Add(
                    new DrawItem(
                        visual,
                        null,
                        Matrix4x4.Identity,
                        default,
                        DistanceTo(camera, visual.Transform.Position)
                    )
                );
            else if (shape.Mesh is not null)
                Gather(shape, shape.Mesh, camera, view);
        }
        // Near things first hide what is behind them before it is shaded; see-through ones must come from the back.
        Opaque.Sort(static (one, other) => ByOrder(one, other) ?? one.Distance.CompareTo(other.Distance));
        SeeThrough.Sort(
            static (one, other) =>
                ByOrder(one, other) ?? ByShaderOfDecals(one, other) ?? other.Distance.CompareTo(one.Distance)
        );
    }

    /// <summary>
    /// PERF: a software driver pays about 20 µs for each change of program, and a match has two for each player, his
    /// body and his hair. Small solid things are drawn in runs of one program, each run where its nearest member would
    /// have come; they hide little, so little more is shaded for nothing. Bigger ones keep their place, nearest first.
    /// </summary>
    /// <param name="programOf">What they are drawn with; things drawn alike give equal answers.</param>
    public void GroupOpaqueBy(Func<DrawItem, object?> programOf)
    {
        groups.Clear();
        for (var index = 0; index < Opaque.Count; index++)
        {
            var item = Opaque[index];
            // Orders are kept: a run never reaches into the next.
            if (index > 0 && ByOrder(Opaque[index - 1], item) is not null)
                groups.Clear();
            var group = index;
            if (IsSmall(item) && programOf(item) is { } program && !groups.TryAdd(program, index))
                group = groups[program];
            Opaque[index] = item with { Group = group };
        }
        groups.Clear();
        Opaque.Sort(
            static (one, other) =>
                one.Group != other.Group ? one.Group.CompareTo(other.Group) : one.Distance.CompareTo(other.Distance)
        );
    }

    /// <summary>
    /// Every shape that shows but lies out of the camera's view, as it will most likely come into view: from afar, in
    /// its simpler form when it has one.
    /// </summary>
    public void Unseen(Camera camera, in Viewpoint view, List<DrawItem> into)
    {
        foreach (var visual in Visual.Showing)
        {
            if (visual is not MeshVisual { Mesh: { } mesh } shape || !camera.CullingMask.Contains(visual.Object.Layer))
                continue;
            var toWorld = shape.Transform.LocalToWorld;
            var bounds = shape.LocalBounds.Transformed(toWorld);
            if (view.Sees(bounds))
                continue;
            var item = new DrawItem(shape, mesh, toWorld, bounds, DistanceTo(camera, bounds.Centre));
            into.Add(shape.DistantMesh is { } distant ? item with { Mesh = distant, IsDistant = true } : item);
        }
    }

    private static bool IsSmall(in DrawItem item) =>
        item.Mesh is { Bounds.Size: var size } && size.Length() * item.Visual.Transform.Scale.Y < SmallAcross;

    public void Clear()
    {
        Opaque.Clear();
        SeeThrough.Clear();
        Casters.Clear();
    }

    private static float DistanceTo(Camera camera, Vector3 point) => Vector3.Distance(camera.Transform.Position, point);

    /// <summary>
    /// PERF: a software driver pays about 20 µs for each change of program. Decals of one order lie on the grass and
    /// are mostly shadows, all of one colour, which blend alike in any order; grouped by shader and mesh, a pitch of
    /// them changes program a few times instead of once for each, and each group can be drawn at once. A decal that must lie over the others takes a higher order.
    /// </summary>
    private static int? ByShaderOfDecals(in DrawItem one, in DrawItem other)
    {
        var (mine, theirs) = (one.Visual.Material, other.Visual.Material);
        if (!mine.Decal || !theirs.Decal)
            return null;
        var order = string.CompareOrdinal(mine.Shader, theirs.Shader);
        // Those of one mesh next to each other can be drawn as one.
        if (order == 0 && one.Mesh != other.Mesh)
            order = string.CompareOrdinal(one.Mesh?.Name, other.Mesh?.Name);
        return order == 0 ? null : order;
    }

    private static int? ByOrder(in DrawItem one, in DrawItem other)
    {
        var order = Rank(one.Visual.Material).CompareTo(Rank(other.Visual.Material));
        return order == 0 ? null : order;

        static (bool, int, bool) Rank(Material material) =>
            (material.AlwaysOnTop, material.Order, material.Decal == (material.Blend == BlendMode.Opaque));
    }

    private void Gather(MeshVisual visual, Mesh mesh, Camera camera, in Viewpoint view)
    {
        var toWorld = visual.Transform.LocalToWorld;
        var bounds = visual.LocalBounds.Transformed(toWorld);
        var item = new DrawItem(visual, visual.DistantMesh ?? mesh, toWorld, bounds, DistanceTo(camera, bounds.Centre));
        var seen = view.Sees(bounds);
        // Judged with its reach, so that the pieces of one figure all change at about the same distance.
        var share = seen
            ? Math.Max(item.Mesh!.Bounds.Size.Y, visual.Reach)
                * visual.Transform.Scale.Y
                / (2 * camera.HalfExtentAt(item.Distance).Y)
            : 0;
        var small = share < DistantBelow[Quality.Level];
        var near = share >= MiddleBelow[Quality.Level] || visual.MiddleMesh is null ? mesh : visual.MiddleMesh;
        // A small figure's shadow is small too, and the sun sees no more of it than an outline.
        if (visual is { CastsShadow: true, Material.Blend: BlendMode.Opaque })
            Casters.Add(
                small && visual.ShadowMesh is { } outline ? item with { Mesh = outline, IsDistant = true } : item
            );
        if (!seen)
            return;
        if (share < OutlineBelow[Quality.Level] && visual is { DistantMesh: not null, ShadowMesh: { } tiny })
            Add(item with { Mesh = tiny, IsDistant = true });
        else
            Add(small && visual.DistantMesh is not null ? item with { IsDistant = true } : item with { Mesh = near });
    }

    private void Add(in DrawItem item) =>
        (item.Visual.Material.Blend == BlendMode.Opaque ? Opaque : SeeThrough).Add(item);
}
