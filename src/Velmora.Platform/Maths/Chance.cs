namespace Velmora.Platform.Maths;

/// <summary>The one seeded generator that all of the game's chance comes from. Drawing never uses it.</summary>
public static class Chance
{
    private const int FloatSteps = (1 << 24) - 1;

    private static ulong state;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => min + (int)((long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    /// <summary>A real number between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => state = (ulong)seed * 0xD1342543DE82EF95;

    // SplitMix64, rather than the runtime's generator, whose sequence may change between versions.
    private static ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
