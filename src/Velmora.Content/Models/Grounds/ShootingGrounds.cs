namespace Velmora.Content.Models;

/// <summary>
/// The places where free kicks are taken, each with its own light. The middle of the goal line is at the origin and
/// the pitch lies towards -z; the goal itself is left to the caller.
/// </summary>
public static class ShootingGrounds
{
    /// <summary>Far enough for the stand to sink below the night sky, and into the haze, behind the menu.</summary>
    private const float BackdropGoalDistance = 68;

    /// <summary>The stand is in shade, so that the goal, the ball and the props stand out against it.</summary>
    private static readonly Color UnderTheRoof = Color.Hex(0x9698B0);

    private static readonly Following Greens = new(Color.Hex(0x17934F), Color.Hex(0xFBD92B));
    private static readonly Following Reds = new(Color.Hex(0xD8232F), Color.Hex(0xF4F5F7));
    private static readonly Following Blues = new(Color.Hex(0x2459D0), Color.Hex(0xFF9A2E));

    private static readonly StageLook[] StadiumStages = StagesOn(Turf.Lush, Turf.Dry, Turf.Deep);
    private static readonly StageLook[] StreetStages =
    [
        .. StadiumStages.Zip(Court.Surfaces, (look, surface) => look with { Grass = surface }),
    ];

    public static Dressing Stadium(SceneObject root)
    {
        Weather.Noon.Apply(root);
        var materials = Models.Stadium.BuildFromHomeEnd(root);
        (materials.Crowd.Color, materials.Flags.Color) = (UnderTheRoof, Color.Lerp(UnderTheRoof, Color.White, 0.3f));
        return Dress(root, materials, StadiumStages, flare: new Vector3(7, 1.8f, 11.5f));
    }

    public static Dressing Street(SceneObject root)
    {
        Weather.Evening.Apply(root);
        return Dress(root, Neighbourhood.Build(root), StreetStages, flare: new Vector3(9.5f, 4, 13));
    }

    /// <summary>The stadium by floodlight behind someone who stands at the origin, with its goal.</summary>
    public static void Backdrop(SceneObject root)
    {
        var goalLine = root.Child("Backdrop", Vector3.Forward * BackdropGoalDistance);
        Weather.Floodlit.Apply(root);
        Models.Stadium.BuildFromHomeEnd(goalLine);
        GoalModel.Build(goalLine);
    }

    private static StageLook[] StagesOn(Texture first, Texture second, Texture third) =>
        [StageLook.Of(Greens, Blues, first), StageLook.Of(Reds, Greens, second), StageLook.Of(Blues, Reds, third)];

    private static Dressing Dress(SceneObject root, GroundMaterials materials, StageLook[] stages, Vector3 flare)
    {
        return new Dressing(
            materials.Crowd,
            materials.Flags,
            materials.Grass,
            [Smoke(-1), Smoke(1.9f)],
            [Smoke(1), Smoke(-1.9f)],
            stages
        ).Wear(0);

        ParticleEmitter Smoke(float aside) =>
            root.Child("Smoke", flare with { X = flare.X * aside })
                .Add(
                    new ParticleEmitter
                    {
                        PerSecond = 4,
                        Seconds = 4.5f,
                        Speed = 1.2f,
                        Spread = 14,
                        Acceleration = new Vector3(0.12f, 0, 0),
                        StartSize = 0.9f,
                        EndSize = 4,
                    }
                );
    }
}
