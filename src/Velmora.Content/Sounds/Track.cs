namespace Velmora.Content.Sounds;

/// <summary>A sound being put together from layers. Times are in seconds; a loop's tails wrap round to its start.</summary>
internal sealed class Track(float[] samples, bool loop, int seed)
{
    public const float Tick = 1f / AudioClip.SampleRate;

    /// <summary>After this many time constants a fading layer can't be heard.</summary>
    private const float Fades = 7;
    private const float Onset = 0.0015f;
    private const float Tail = 0.03f;

    private readonly Scatter dice = new(seed);

    public float Seconds => samples.Length * Tick;

    /// <summary>Makes a clip, brought to a peak level. One name always gives the same sound.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Track> compose, bool loop = false) =>
        new(
            name,
            seconds,
            samples =>
            {
                var track = new Track(samples, loop, name.Aggregate(17, (hash, letter) => hash * 31 + letter));
                compose(track);
                track.Finish(peak);
            }
        );

    /// <summary>The pitch of a piano key, 69 being concert A.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>Rises from 0 to 1, holds, and falls back to 0 at the end of a length.</summary>
    public static float Swell(float time, float length, float rise, float fall) =>
        Scalar.SmoothStep(0, rise, time) * Scalar.SmoothStep(length, length - fall, time);

    public float Between(float min, float max) => dice.Between(min, max);

    public float Hiss() => dice.Between(-1, 1);

    /// <summary>Adds a layer, given as its value at each moment of its own time.</summary>
    public void Layer(float at, float length, Func<float, float> wave)
    {
        var start = (int)(at * AudioClip.SampleRate);
        var count = (int)(length * AudioClip.SampleRate);
        for (var i = 0; i < count && (loop || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += wave(i * Tick);
    }

    /// <summary>A struck tone that dies away, starting higher by a factor as a drum skin does.</summary>
    public void Strike(float at, float hertz, float decay, float level, float startPitch = 1)
    {
        var phase = 0f;
        Layer(
            at,
            decay * Fades,
            time =>
            {
                phase = (phase + hertz * (1 + (startPitch - 1) * MathF.Exp(-time * 60)) * Tick) % 1;
                return MathF.Sin(phase * MathF.Tau) * Fade(time, decay) * level;
            }
        );
    }

    /// <summary>A burst of noise around a pitch: a slap, a scuff, a cymbal.</summary>
    public void Burst(float at, float hertz, float decay, float level, float sharpness = 0.8f)
    {
        var filter = new Resonator(hertz, sharpness);
        Layer(at, decay * Fades, time => filter.Pass(Hiss()) * Fade(time, decay) * level);
    }

    /// <summary>A rush of noise that swells and slides from one pitch to another.</summary>
    public void Whoosh(float at, float length, float fromHertz, float toHertz, float level)
    {
        var filter = new Resonator();
        Layer(
            at,
            length,
            time =>
            {
                filter.Tune(fromHertz * MathF.Pow(toHertz / fromHertz, time / length), 1.2f);
                return filter.Pass(Hiss()) * Swell(time, length, length * 0.3f, length * 0.7f) * level;
            }
        );
    }

    /// <summary>A soft mallet on a bar, with its overtones.</summary>
    public void Chime(float at, float key, float decay, float level = 1)
    {
        Strike(at, Hertz(key), decay, level);
        Strike(at, Hertz(key) * 2.005f, decay * 0.6f, level * 0.3f);
        Strike(at, Hertz(key) * 3.98f, decay * 0.25f, level * 0.2f);
        Burst(at, Hertz(key) * 2, 0.004f, level * 0.3f);
    }

    /// <summary>Lets the stands throw back what has been laid down so far.</summary>
    public void Echo(float level, float size = 1)
    {
        float[] dry = [.. samples];
        foreach (var delay in (float[])[0.043f, 0.061f, 0.079f, 0.113f, 0.149f])
        {
            var line = new float[(int)(delay * size * AudioClip.SampleRate)];
            var muffled = 0f;
            // A loop is run through twice, so that its start hears its end.
            for (var i = 0; i < samples.Length * (loop ? 2 : 1); i++)
            {
                muffled += (line[i % line.Length] - muffled) * 0.35f;
                line[i % line.Length] = dry[i % dry.Length] + muffled * 0.5f;
                if (!loop || i >= samples.Length)
                    samples[i % samples.Length] += muffled * level;
            }
        }
    }

    private static float Fade(float time, float decay) => Math.Min(time / Onset, 1) * MathF.Exp(-time / decay);

    private void Finish(float peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loop ? 1 : Scalar.InverseLerp(Seconds, Seconds - Tail, i * Tick));
    }
}
