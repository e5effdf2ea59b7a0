namespace Velmora.Platform.Audio;

/// <summary>One playing of a clip. The game sets its loudness; the sound device's thread reads it.</summary>
internal sealed class Voice(AudioClip clip, bool loop)
{
    /// <summary>How much of a change of loudness is made in each sample: quickly, but without a click.</summary>
    private const float Glide = 0.002f;
    private const float Inaudible = 0.0005f;

    private double cursor;
    private float? loudness;

    public float Gain { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Stopped { get; set; }

    /// <summary>Adds the next stretch to the mix, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (!clip.Samples.IsCompleted)
            return !Stopped;
        var samples = clip.Samples.Result;
        var target = Stopped ? 0 : Scalar.Clamp01(Gain);
        var level = loudness ?? (loop ? 0 : target);
        foreach (ref var sum in mix)
        {
            if (cursor >= samples.Length && !loop)
                return false;
            cursor %= samples.Length;
            var index = (int)cursor;
            level += (target - level) * Glide;
            sum += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index)) * level;
            cursor += Math.Max(Pitch, 0);
        }
        loudness = level;
        return !Stopped || level > Inaudible;
    }
}
