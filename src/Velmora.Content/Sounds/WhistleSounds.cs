/*
 * Makes whistle clips of one or more blasts: Blasts lays them one after another on a Track through
 * Blow, with a breather after each, then echoes the whole.
 */
namespace Velmora.Content.Sounds;

/// <summary>The referee's pea whistle.</summary>
internal static class WhistleSounds
{
    private const float Pitch = 2850;
    private const float TrillHertz = 34;
    private const float Breather = 0.16f;

    public static AudioClip Blasts(string name, params float[] lengths) =>
        Track.Clip(
            name,
            lengths.Sum() + lengths.Length * Breather + 0.5f,
            0.7f,
            track =>
            {
                var at = 0f;
                foreach (var length in lengths)
                {
                    Blow(track, at, length);
                    at += length + Breather;
                }
                track.Echo(0.07f, size: 1.4f);
            }
        );

    private static void Blow(Track track, float at, float length)
    {
        var breath = new Resonator(Pitch, 5);
        var phase = 0f;
        track.Layer(
            at,
            length,
            time =>
            {
                var pressure = Track.Swell(time, length, 0.025f, 0.06f);
                var pea = MathF.Sin(MathF.Tau * TrillHertz * time + 1.5f * MathF.Sin(time * 23));
                // The phase is summed step by step, so that the tone stays smooth while its pitch
                // moves; this relies on Layer asking for the moments in order. At full pressure
                // the pea sways the pitch between 2736 and 2964 Hz.
                phase = (phase + Pitch * (0.9f + 0.1f * pressure + 0.04f * pea) * Track.Tick) % 1;
                var tone = MathF.Sin(phase * MathF.Tau) + 0.12f * MathF.Sin(2 * phase * MathF.Tau);
                return pressure * (tone * (0.65f + 0.35f * pea) + breath.Pass(track.Hiss()) * 0.8f);
            }
        );
    }
}
