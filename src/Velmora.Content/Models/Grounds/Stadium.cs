namespace Velmora.Content.Models;

/// <summary>The materials of a ground that change with who is playing.</summary>
public sealed record GroundMaterials(Material Crowd, Material Flags, Material Grass);

/// <summary>Velmora Park: the looks of the pitch and all that stands around it. Nothing in it is solid.</summary>
public static class Stadium
{
    public const string SceneName = "SmallStadium";

    private static readonly Following Locals = new(Color.Hex(0x2A62D6), Color.Hex(0xF4F5F7));
    private static readonly Following Visitors = new(Color.Hex(0xD8232F), Color.Hex(0xF2B829));
    private static readonly Texture UsualCrowd = Spectators.Sheet(Locals, Visitors);
    private static readonly Texture UsualFlags = Cloth.Sheet(Locals, Visitors);

    // PERF: a mesh for each bay, so that only the bays in view are built and drawn.
    private static readonly (Mesh Terrace, Mesh People, Mesh Flags)[] Bays =
    [
        .. Bowl.Bays.Select(bay =>
            (
                new Mesh($"Terrace {bay.Number}", mesh => Terraces.Build(mesh, bay)),
                new Mesh($"Crowd {bay.Number}", mesh => Crowd.Seat(mesh, bay)),
                new Mesh($"Flags {bay.Number}", mesh => Crowd.RaiseFlags(mesh, bay))
            )
        ),
    ];

    /// <summary>Builds it for a match: a corner flag at the origin, and the goals at x = 0 and x = 105.</summary>
    public static GroundMaterials Build(SceneObject root)
    {
        var ground = root.Child("Stadium", new Vector3(Pitch.HalfLength, 0, Pitch.HalfWidth));
        AddGoal(ground, end: 1);
        return BuildAroundCentreSpot(ground);
    }

    /// <summary>Builds it with the home end's goal line at the origin and the pitch towards -z, all but that goal.</summary>
    internal static GroundMaterials BuildFromHomeEnd(SceneObject root) =>
        BuildAroundCentreSpot(root.Child("Stadium", Vector3.Back * Pitch.HalfLength).Turned(-90));

    private static GroundMaterials BuildAroundCentreSpot(SceneObject ground)
    {
        var materials = new GroundMaterials(
            Spectators.Material(UsualCrowd),
            Cloth.Material(UsualFlags),
            Pitch.Build(ground)
        );
        var concrete = Scenery.Plain();
        // After the people, who hide most of it.
        concrete.Order = 5;
        foreach (var (terrace, people, flags) in Bays)
        {
            ground.Place(terrace, concrete);
            ground.Place(people, materials.Crowd);
            ground.Place(flags, materials.Flags);
        }
        ground.Place(Surroundings.Mesh, concrete);
        AddGoal(ground, end: -1);
        Boards.Build(ground);
        Touchline.Build(ground, materials.Crowd);
        Floodlights.Build(ground);
        return materials;
    }

    private static void AddGoal(SceneObject ground, int end) =>
        GoalModel.Build(ground.Child("Goal", Vector3.Right * Pitch.HalfLength * end).Turned(90 * end));
}
