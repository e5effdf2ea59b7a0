namespace Velmora.Platform.Graphics;

/// <summary>One trade of looks for speed.</summary>
/// <param name="RenderScale">The size of the 3D picture as a share of the window's.</param>
/// <param name="ShadowMapSize">The side of the sun's shadow picture; 0 leaves only painted shadows.</param>
/// <param name="Samples">Samples for each pixel along edges.</param>
/// <param name="Anisotropy">How sharp textures stay at a glancing angle; 1 is off.</param>
public sealed record QualityLevel(string Name, float RenderScale, int ShadowMapSize, int Samples, int Anisotropy);

/// <summary>The graphics quality that the game is drawn at.</summary>
public static class Quality
{
    public const int DefaultLevel = 1;

    static Quality() => GameHost.OnReset(() => Level = DefaultLevel);

    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", 1, 0, 1, 1),
        new("Medium", 1, 1024, 4, 2),
        new("High", 1, 1536, 4, 4),
        new("Very High", 1, 2048, 4, 8),
        // PERF: 1.4 times the window each way is twice its pixels; 1.5 cost a software renderer an eighth more of
        // its time for edges that look no smoother.
        new("Ultra", 1.4f, 2560, 4, 16),
    ];

    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    } = DefaultLevel;

    public static QualityLevel Current => Levels[Level];
}
