/*
 * Synthesises the crowd's murmur, cheer and groan from three layers: Voice for single people,
 * Rumble for the mass behind them and Applause for claps. Each clip sets how many voices there
 * are, when they start, which vowels they use and how their pitch bends, then adds echo over the
 * whole. The vowels are pairs of resonant frequencies in hertz, lower first, which Voice and
 * Rumble both feed to their Resonators.
 */
namespace Velmora.Content.Sounds;

/// <summary>A crowd, made of many single voices over the rumble of thousands more.</summary>
internal static class CrowdSounds
{
    private static readonly Vector2 Ah = new(760, 1220);
    private static readonly Vector2 Eh = new(560, 1750);
    private static readonly Vector2 Oh = new(470, 850);
    private static readonly Vector2 Oo = new(340, 720);

    public static AudioClip Murmur(string name) =>
        Track.Clip(
            name,
            seconds: 12,
            peak: 0.32f,
            track =>
            {
                Vector2[] vowels = [Ah, Eh, Oh, Oo];
                // The calls average about 0.68 seconds, so some 19 of the 330 sound at any moment
                // of the 12 seconds. Taking vowels in turn keeps the four evenly mixed.
                for (var call = 0; call < 330; call++)
                {
                    var vowel = vowels[call % vowels.Length];
                    Voice(
                        track,
                        at: track.Between(0, track.Seconds),
                        length: track.Between(0.25f, 1.1f),
                        vowel,
                        inflection: track.Between(0.85f, 1.1f),
                        strain: 1
                    );
                }
                // Overlapping swells, so that the loop has no seam.
                for (var at = 0f; at < track.Seconds; at += 2)
                    Rumble(track, at, length: 4, rise: 2, fall: 2, Oh, level: track.Between(2.2f, 2.9f));
                // A passing ripple of claps from second 5 to second 9, well clear of both ends of
                // the loop.
                Applause(track, at: 5, length: 4, claps: 120, level: 0.5f);
                track.Echo(0.35f, size: 1.6f);
            },
            loop: true
        );

    public static AudioClip Cheer(string name) =>
        Track.Clip(
            name,
            seconds: 4.2f,
            peak: 0.8f,
            track =>
            {
                // The window for starting widens with each fan, from 0 to about 0.83 seconds, so
                // the cheer bursts out and then fills. The latest and longest voice ends near
                // 3.83, before the clip does.
                for (var fan = 0; fan < 70; fan++)
                    Voice(
                        track,
                        at: track.Between(0, 0.012f * fan),
                        length: track.Between(1.4f, 3),
                        fan % 3 == 0 ? Eh : Ah,
                        inflection: 0.92f,
                        strain: 1.65f
                    );
                Rumble(track, at: 0, length: 4, rise: 0.25f, fall: 3, Ah, level: 11);
                Applause(track, at: 0.5f, length: 3.4f, claps: 520, level: 2.6f);
                track.Echo(0.25f, size: 1.6f);
            }
        );

    public static AudioClip Groan(string name) =>
        Track.Clip(
            name,
            seconds: 2.6f,
            peak: 0.6f,
            track =>
            {
                // All voices start within 0.22 seconds and slide down to 62 percent of their first
                // pitch, which makes the sound one of disappointment.
                for (var fan = 0; fan < 60; fan++)
                    Voice(
                        track,
                        at: track.Between(0, 0.22f),
                        length: track.Between(1.1f, 1.9f),
                        fan % 2 == 0 ? Oh : Oo,
                        inflection: 0.62f,
                        strain: 1.4f
                    );
                Rumble(track, at: 0, length: 2.2f, rise: 0.2f, fall: 1.7f, Oo, level: 8);
                track.Echo(0.25f, size: 1.6f);
            }
        );

    /// <summary>A buzz through the two resonances of a vowel.</summary>
    /// <param name="inflection">The pitch at the end over the pitch at the start.</param>
    /// <param name="strain">How far above speaking pitch it is.</param>
    private static void Voice(Track track, float at, float length, Vector2 vowel, float inflection, float strain)
    {
        // Gives 105 to 230 hertz at strain 1, and about 173 to 380 at the cheer's 1.65.
        var pitch = track.Between(105, 230) * strain;
        // One factor moves both resonances together, so voices differ in size while the vowel
        // stays recognisable.
        var build = track.Between(0.88f, 1.15f);
        // The filters, phase and waver keep their state from sample to sample and belong to one
        // voice. Resonator is a mutable struct, so the callback must use these very variables; a
        // copy made for each sample would lose the ringing.
        var (throat, mouth) = (new Resonator(vowel.X * build, 5), new Resonator(vowel.Y * build, 6));
        var (phase, waver) = (0f, 0f);
        track.Layer(
            at,
            length,
            time =>
            {
                var air = track.Hiss();
                // A random walk with a slight pull back to zero, so the pitch wanders without
                // drifting off for good.
                waver += air * 0.0006f - waver * 0.0002f;
                // Phase is added up step by step instead of being computed from time, so the
                // gliding pitch causes no jumps. The remainder keeps it below 1, and the next line
                // stretches it to a sawtooth from -1 to 1 with breath mixed in.
                phase = (phase + pitch * (float.Lerp(1, inflection, time / length) + waver) * Track.Tick) % 1;
                var buzz = phase * 2 - 1 + air * 0.6f;
                return (throat.Pass(buzz) + mouth.Pass(buzz) * 0.6f)
                    * Track.Swell(time, length, length * 0.15f, length * 0.7f);
            }
        );
    }

    private static void Rumble(Track track, float at, float length, float rise, float fall, Vector2 vowel, float level)
    {
        // Much lower sharpness than in Voice, so the noise takes on the colour of the vowel
        // without ringing at a clear pitch.
        var (low, high) = (new Resonator(vowel.X, 1.3f), new Resonator(vowel.Y, 2));
        // Separate noises add in power, not in amplitude. The square root therefore keeps the
        // loudness level where one swell fades out as another comes in and their values sum to
        // one.
        track.Layer(
            at,
            length,
            time =>
                (low.Pass(track.Hiss()) + high.Pass(track.Hiss()) * 0.5f)
                * MathF.Sqrt(Track.Swell(time, length, rise, fall))
                * level
        );
    }

    private static void Applause(Track track, float at, float length, int claps, float level)
    {
        for (var clap = 0; clap < claps; clap++)
        {
            // Counted from the start of the applause, as Swell needs it; the start itself is added
            // only for the burst. Claps are spread evenly, and the swell makes the early and late
            // ones quieter.
            var time = track.Between(0, length);
            track.Burst(
                at + time,
                hertz: track.Between(1000, 2400),
                decay: 0.007f,
                level * Track.Swell(time, length, 0.5f, length * 0.7f),
                sharpness: 2
            );
        }
    }
}
