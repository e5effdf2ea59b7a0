namespace Velmora.Content.Models;

/// <summary>How a ground of the shooting game looks in one stage of the map. The frames are played back and forth.</summary>
public sealed record StageLook(
    Texture[] CrowdFrames,
    Texture[] FlagFrames,
    Color FirstSmoke,
    Color SecondSmoke,
    Texture Grass
)
{
    private const int Frames = 3;
    private const float SmokeDensity = 0.4f;

    internal static StageLook Of(Following home, Following away, Texture grass) =>
        new(
            [.. Enumerable.Range(0, Frames).Select(frame => Spectators.Sheet(home, away, frame))],
            [.. Enumerable.Range(0, Frames).Select(frame => Cloth.Sheet(home, away, frame))],
            SmokeOf(home.First),
            SmokeOf(home.Second),
            grass
        );

    /// <summary>Paler than the shirts, or it would not show against them.</summary>
    private static Color SmokeOf(Color dye) => Color.Lerp(dye, Color.White, 0.3f).WithAlpha(SmokeDensity);
}

/// <summary>The parts of a ground that change from stage to stage, and each stage's looks for them.</summary>
public sealed record Dressing(
    Material Crowd,
    Material Flags,
    Material Grass,
    ParticleEmitter[] FirstSmoke,
    ParticleEmitter[] SecondSmoke,
    StageLook[] Stages
)
{
    /// <summary>Puts on a stage's looks, standing still.</summary>
    public Dressing Wear(int stage)
    {
        var look = Stages[stage];
        (Crowd.MainTexture, Flags.MainTexture, Grass.MainTexture) = (
            look.CrowdFrames[0],
            look.FlagFrames[0],
            look.Grass
        );
        foreach (var (first, second) in FirstSmoke.Zip(SecondSmoke))
            (first.StartColor, second.StartColor) = (look.FirstSmoke, look.SecondSmoke);
        return this;
    }
}
