using System.Runtime.InteropServices;

namespace Velmora.Content.Clips;

/// <summary>Stances at given seconds, and the flowing movement through them.</summary>
public sealed class Choreography(params (float Time, Stance Stance)[] keys)
{
    /// <summary>When foot, head or hands meet the ball, in a movement that hits it.</summary>
    public float Contact { get; init; }

    public float Seconds => keys[^1].Time;

    public Choreography Mirrored => new([.. keys.Select(key => (key.Time, key.Stance.Mirrored))]) { Contact = Contact };

    public PoseClip Once() => new(Seconds, (pose, time) => At(time).Strike(pose));

    /// <summary>The last stance should be the first again.</summary>
    public PoseClip Looped() => new(Seconds, (pose, time) => At(time).Strike(pose), loops: true);

    public Stance At(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && time > keys[next].Time)
            next++;
        var blended = new Stance();
        var numbers = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref blended));
        for (var number = 0; number < numbers.Length; number++)
            numbers[number] = KeyframeCurve.Between(KeyOf(next - 1, number), KeyOf(next, number), time);
        return blended;
    }

    /// <summary>The slope is one that never overshoots, so a foot that two keys plant stays exactly where it is.</summary>
    private Keyframe KeyOf(int key, int number)
    {
        var (before, after) = (Slope(key - 1, number), Slope(key, number));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Keyframe(keys[key].Time, Value(key, number), slope, slope);
    }

    private float Slope(int from, int number) =>
        from < 0 || from + 1 >= keys.Length
            ? 0
            : (Value(from + 1, number) - Value(from, number)) / (keys[from + 1].Time - keys[from].Time);

    private float Value(int key, int number) =>
        MemoryMarshal.Cast<Stance, float>(new ReadOnlySpan<Stance>(in keys[key].Stance))[number];
}
