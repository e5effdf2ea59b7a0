/*
 * Synthesises the sounds of the ball and of bodies. Each public method gives Track.Clip a name, a
 * length in seconds, a peak and a callback that layers strikes, bursts and whooshes on the track.
 * Kick, Post and Gloves share Thump, the ball's own sound, at different forces. Pitches drawn with
 * Between keep the layers from being fixed to one exact tone.
 */
namespace Velmora.Content.Sounds;

/// <summary>Boot, ball, post, net and bodies.</summary>
internal static class BallSounds
{
    /// <summary>The air inside a football rings at these pitches, which is what tells it from a drum.</summary>
    private static readonly float[] BallModes = [1030, 1660, 2240];

    /// <summary>An aluminium tube's partials, which are not in tune with each other.</summary>
    private static readonly float[] PostModes = [1, 2.76f, 3.31f, 5.4f, 8.93f];

    /// <param name="force">From 0, a cushioned touch, to 1, a full-blooded shot.</param>
    public static AudioClip Kick(string name, float force) =>
        Track.Clip(
            name,
            0.6f,
            0.9f,
            track =>
            {
                Thump(track, 0, force);
                // Echo works on what is already on the track, so it comes after the thump. A
                // harder kick gets more of it, from 0.03 up to 0.08.
                track.Echo(0.03f + 0.05f * force);
            }
        );

    public static AudioClip Post(string name) =>
        Track.Clip(
            name,
            1.6f,
            0.85f,
            track =>
            {
                Thump(track, 0, 0.5f);
                var root = track.Between(300, 340);
                // With a root of 320 the partials fall near 320, 883, 1059, 1728 and 2858 hertz.
                // Dividing by the square root of the mode makes the higher ones both fainter and
                // shorter.
                foreach (var mode in PostModes)
                {
                    track.Strike(0, root * mode, 0.34f / MathF.Sqrt(mode), 0.55f / MathF.Sqrt(mode));
                    // A twin 6 hertz above each partial beats against it six times a second, which
                    // gives the ring its shimmer.
                    track.Strike(0, root * mode + 6, 0.3f / MathF.Sqrt(mode), 0.25f / mode);
                }
                track.Echo(0.08f);
            }
        );

    public static AudioClip Net(string name) =>
        Track.Clip(
            name,
            0.7f,
            0.6f,
            track =>
            {
                track.Whoosh(0, 0.32f, 3800, 1300, 0.9f);
                track.Strike(0.03f, 85, 0.06f, 0.45f, startPitch: 1.4f);
                // The window for each cord widens by 0.02 seconds, so the ticks crowd at the start
                // and thin out by half a second. Level falls from 0.7 to 0.1; beyond 30 cords it
                // would turn negative.
                for (var cord = 0; cord < 26; cord++)
                    track.Burst(
                        track.Between(0, 0.02f * cord),
                        track.Between(1800, 5000),
                        0.006f,
                        0.7f - cord * 0.024f,
                        3
                    );
            }
        );

    public static AudioClip Gloves(string name) =>
        Track.Clip(
            name,
            0.4f,
            0.8f,
            track =>
            {
                Thump(track, 0, 0.2f);
                // Two short slaps 16 milliseconds apart, the second lower and weaker, over a soft
                // thump.
                track.Burst(0, 1300, 0.018f, 2.2f);
                track.Burst(0.016f, 900, 0.022f, 1.6f);
            }
        );

    /// <summary>Something soft being hit; a fall adds the ground a moment later.</summary>
    public static AudioClip Body(string name, bool falls = false) =>
        Track.Clip(
            name,
            0.7f,
            0.8f,
            track =>
            {
                track.Strike(0, track.Between(95, 115), 0.05f, 1, startPitch: 1.8f);
                track.Burst(0, 480, 0.035f, 2.6f);
                track.Whoosh(0, 0.16f, 1800, 900, 0.3f);
                // Without a fall only the hit is laid down, though the clip keeps its 0.7 seconds.
                if (!falls)
                    return;
                // The ground's strike comes 0.22 seconds after the hit and the rustle starts just
                // before it, ending at 0.55, inside the clip.
                track.Strike(0.22f, 70, 0.06f, 0.9f, startPitch: 1.6f);
                track.Whoosh(0.2f, 0.35f, 2200, 800, 0.45f);
            }
        );

    /// <summary>Studs through grass, or a shirt through the air.</summary>
    public static AudioClip Scuff(string name, float seconds) =>
        Track.Clip(
            name,
            seconds,
            0.7f,
            track =>
            {
                // Both layers scale with the length asked for; the low one stops at four fifths of
                // it, leaving the end to the high hiss.
                track.Whoosh(0, seconds, 2600, 900, 1);
                track.Whoosh(0, seconds * 0.8f, 380, 220, 1.2f);
            }
        );

    private static void Thump(Track track, float at, float force)
    {
        // Force lengthens the strike's decay from 0.028 to 0.05 and raises its starting pitch from
        // 1.7 to 2.7 times the final one.
        track.Strike(at, track.Between(105, 130), 0.028f + 0.022f * force, 1, startPitch: 1.7f + force);
        track.Burst(at, 420, 0.02f, 1.5f);
        // The click of contact carries most of the difference in force: it goes from 1500 to 2400
        // hertz and from level 0.4 to 1.7.
        track.Burst(at, 1500 + 900 * force, 0.007f, 0.4f + 1.3f * force);
        foreach (var mode in BallModes)
            track.Strike(at, mode * track.Between(0.98f, 1.02f), 0.025f, 0.02f + 0.045f * force);
    }
}
