namespace Velmora.Content.Grounds;

/// <summary>Chance for scenery, which must come out the same every time and leave the game's own chance alone.</summary>
internal sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float min, float max) => min + random.NextSingle() * (max - min);

    public int Below(int count) => random.Next(count);

    public bool Odds(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[random.Next(items.Length)];
}
