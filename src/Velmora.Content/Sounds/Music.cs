/*
 * Composes the theme from note tables. Theme turns the tempo into the length of a sixteenth and
 * sizes the clip to the bars in Tune; Harmony then lays the melody and chords, and Rhythm the
 * drums and bass. Both take their chord from Changes by bar number, so its four rows go round
 * twice under the tune.
 */
namespace Velmora.Content.Sounds;

/// <summary>The game's theme: eight bars of drums, bass, chords and mallets that loop.</summary>
internal static class Music
{
    private const int StepsPerBar = 16;

    /// <summary>
    /// Rows are picked by bar modulo 4. The number of bars in Tune should stay a multiple of that,
    /// or the loop would restart in the middle of the sequence.
    /// </summary>
    private static readonly (int Bass, int[] Chord)[] Changes =
    [
        (38, [62, 66, 69]),
        (45, [61, 64, 69]),
        (47, [62, 66, 71]),
        (43, [62, 67, 71]),
    ];

    /// <summary>Each bar's notes, as the sixteenth they fall on and their key.</summary>
    private static readonly (int Step, int Key)[][] Tune =
    [
        [(0, 78), (3, 81), (6, 78), (8, 76), (10, 74)],
        [(0, 76), (3, 73), (6, 76), (12, 69)],
        [(0, 74), (3, 78), (6, 83), (8, 81), (10, 78)],
        [(0, 79), (6, 78), (10, 76), (12, 74)],
        [(0, 78), (3, 81), (6, 86), (8, 85), (10, 81)],
        [(0, 85), (3, 81), (6, 76), (12, 81)],
        [(0, 83), (3, 81), (6, 78), (8, 74), (10, 78)],
        [(0, 79), (3, 78), (6, 76), (8, 74), (14, 76)],
    ];

    /// <param name="driving">Adds a drum on every beat and a busier bass.</param>
    public static AudioClip Theme(string name, float beatsPerMinute, bool driving)
    {
        // A sixteenth is a quarter of a beat, 60 / 4 = 15 over the tempo. At 120 beats a minute it
        // lasts 0.125 seconds, a bar 2 and the clip 16.
        var step = 15 / beatsPerMinute;
        return Track.Clip(
            name,
            step * StepsPerBar * Tune.Length,
            0.4f,
            track =>
            {
                for (var bar = 0; bar < Tune.Length; bar++)
                    Harmony(track, bar, step);
                // Must stand between the two loops: the echo takes in the melody and chords
                // already laid, and the drums and bass added afterwards stay dry and crisp.
                track.Echo(0.12f, size: 2);
                for (var bar = 0; bar < Tune.Length; bar++)
                    Rhythm(track, bar, step, driving);
            },
            loop: true
        );
    }

    private static void Harmony(Track track, int bar, float step)
    {
        var start = bar * StepsPerBar * step;
        foreach (var (offset, key) in Tune[bar])
            track.Chime(start + offset * step, key, 0.22f, 0.34f);
        // None of these steps falls on a beat (0, 4, 8, 12), so the chords answer the drums
        // instead of doubling them.
        foreach (var offset in (int[])[2, 5, 10, 13])
        foreach (var key in Changes[bar % Changes.Length].Chord)
            Pluck(track, start + offset * step, key, 0.11f, 0.09f);
    }

    private static void Rhythm(Track track, int bar, float step, bool driving)
    {
        var root = Changes[bar % Changes.Length].Bass;
        for (var offset = 0; offset < StepsPerBar; offset++)
        {
            var at = (bar * StepsPerBar + offset) * step;
            // Driving strikes on all four beats; otherwise on steps 0, 8 and 11. The pitch starts
            // at three times 52 hertz and drops.
            if (driving ? offset % 4 == 0 : offset is 0 or 8 or 11)
                track.Strike(at, 52, 0.07f, 0.75f, startPitch: 3);
            // Steps 4 and 12, the second and fourth beats.
            if (offset % 8 == 4)
                track.Burst(at, 1700, 0.04f, 0.75f);
            // A tick on every step, louder on even ones and ringing longer halfway between beats.
            track.Burst(at, 8500, offset % 4 == 2 ? 0.03f : 0.011f, offset % 2 == 0 ? 0.16f : 0.08f);
            // The bass leaps 12 keys at steps 6 and 14, which both patterns play.
            if (driving ? offset % 2 == 0 : offset is 0 or 3 or 6 or 8 or 14)
                Pluck(track, at, offset is 6 or 14 ? root + 12 : root, 0.16f, 0.36f);
        }
    }

    /// <summary>A string, whose higher harmonics die first.</summary>
    private static void Pluck(Track track, float at, int key, float decay, float level)
    {
        // The fourth harmonic has a quarter of the level and half the decay of the first.
        for (var harmonic = 1; harmonic <= 4; harmonic++)
            track.Strike(at, Track.Hertz(key) * harmonic, decay / MathF.Sqrt(harmonic), level / harmonic);
    }
}
