using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Dresses the ground for the stage that the user has reached: crowd, flags, smoke, grass and keeper's kit.</summary>
public sealed class stageManager : Component
{
    public animacion_crowd? crowdMaterial,
        banderasMaterial;
    public required Perstage[] crowdTextures,
        banderasTextures;
    public required ParticleEmitter[] greenSmoke,
        yellowSmoke;
    public required Color[] greenSmokeColors,
        yellowSmokeColors;
    public required Material grassMaterial,
        goalKeeperMaterial;
    public required Texture[] grassTex,
        goalkeeperTex;

    protected override void OnCreate()
    {
        crowdMaterial?.Load(OfStage(crowdTextures).textures);
        banderasMaterial?.Load(OfStage(banderasTextures).textures);
        foreach (var (green, yellow) in greenSmoke.Zip(yellowSmoke))
            (green.StartColor, yellow.StartColor) = (OfStage(greenSmokeColors), OfStage(yellowSmokeColors));
        goalKeeperMaterial.MainTexture = OfStage(goalkeeperTex);
        grassMaterial.MainTexture = OfStage(grassTex);
    }

    // The map opens stages without end, so the looks go round.
    private static T OfStage<T>(T[] looks) => looks[DataSaver.instance.currentStage % looks.Length];

    /// <summary>The frames of one stage's flip-book.</summary>
    public sealed record Perstage(Texture[] textures);
}
