namespace Velmora.Platform.Maths;

/// <summary>Chance of one's own, for whatever must repeat from its seed and leave the game's <see cref="Chance"/> alone.</summary>
public sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Share() => random.NextSingle();

    public float Between(float min, float max) => min + Share() * (max - min);

    public int Below(int count) => random.Next(count);

    public bool Odds(float share) => Share() < share;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[Below(items.Length)];
}
