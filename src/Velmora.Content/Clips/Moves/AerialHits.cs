/*
 * Describes headers, a volley, a throw-in and a punt as stances set at seconds from the start,
 * each beginning and ending near a player's ordinary bearing. BallHit takes each movement for the
 * right side and mirrors it for the left, so a change here alters both. It also divides Contact by
 * the movement's length to time the hit event, and for these hits it poses the figure at Contact
 * to find where the ball must be. MatchAnimator then makes the clips, and lets a running player
 * leave after 60% of the movement, so a later last key also delays that moment.
 */
using static Velmora.Content.Clips.Idles;

namespace Velmora.Content.Clips;

/// <summary>Right-sided ways of hitting a ball that is off the grass, or in the hands.</summary>
public static class AerialHits
{
    /// <summary>
    /// The head's -28 cancels the pelvis's 20 and the torso's 8 taken together, so change one with
    /// the others in mind.
    /// </summary>
    private static readonly Stance Crouched = Alert
        .Hips(0, -0.19f, -0.03f)
        .Pelvis(20)
        .Torso(8)
        .Head(-28)
        .Arms(new(-25, 22, 45));

    /// <summary>Both feet behind the line, the ball over the head.</summary>
    public static Stance ThrowInReady { get; } =
        Alert
            .Hips(0, -0.03f, 0)
            .Pelvis(0)
            .Torso(-5)
            .Head(6)
            .Feet(new(0.13f, 0, 0.14f), new(0.14f, 0, -0.2f, 8, 16))
            .Arms(new(162, 11, 55, 32, 0, 0.1f));

    /// <summary>
    /// A standing jump off both feet: the trunk is drawn back at 0.12 s and snaps forward at 0.22
    /// s, at the top of the leap. He is down again at 0.52 s, close to the 0.48 s (60% of 0.8 s)
    /// from which he may run on.
    /// </summary>
    public static Choreography Header
    {
        get
        {
            var tucked = Alert.Feet(new(0.12f, 0.12f, -0.1f, 55), new(0.13f, 0.28f, -0.36f, 90));
            return new(
                (0, Crouched),
                (
                    0.12f,
                    tucked
                        .Pelvis(-4, 10)
                        .Torso(-24, 12)
                        .Head(-12, -12)
                        .Arms(new(55, 50, 75, Grip: 0.8f))
                        .Flying(0, 0.24f, 0)
                ),
                (
                    0.22f,
                    tucked
                        .Pelvis(4)
                        .Torso(20, -10)
                        .Head(14, -8)
                        .Arms(new(-10, 48, 80, Grip: 0.8f))
                        .Flying(0, 0.36f, 0.1f)
                ),
                (
                    0.36f,
                    Alert
                        .Torso(26, -18)
                        .Head(-8, -8)
                        .Feet(new(0.13f, 0.05f, 0.1f, 35))
                        .Arms(new(-28, 36, 60))
                        .Flying(0, 0.2f, 0.1f)
                ),
                (0.52f, Crouched.Arms(new(15, 26, 50)).Flying(0, 0, 0.06f)),
                (0.8f, Alert)
            )
            {
                // Must match the key where the brow goes through the ball, since the ball's place
                // is read from the head in that pose. As a share of the movement it is 0.22 / 0.8,
                // or 0.275.
                Contact = 0.22f,
            };
        }
    }

    /// <summary>He stoops into a lunge and meets the ball at chest height.</summary>
    public static Choreography GroundHeader
    {
        get
        {
            // Shared by the keys at 0.18 and 0.3 s, so both feet stay where they are while the
            // hips and trunk carry on past the ball. The right foot is in front, and the left
            // trails with its heel up.
            var lunge = Alert.Feet(new(0.14f, 0, -0.28f, 42), new(0.13f, 0, 0.42f));
            return new(
                (0, Alert),
                (
                    0.08f,
                    Alert
                        .Hips(0, -0.13f, -0.02f)
                        .Pelvis(12)
                        .Torso(-4, 10)
                        .Head(-14)
                        .Arms(new(35, 34, 70))
                        .Feet(new(0.14f, 0, -0.2f, 15), new(0.13f, 0.08f, 0.25f, -10))
                ),
                (0.18f, lunge.Hips(0, -0.2f, 0.16f).Pelvis(38).Torso(22, -8).Head(-30, -10).Arms(new(-35, 40, 40))),
                (0.3f, lunge.Hips(0, -0.24f, 0.22f).Pelvis(42).Torso(24, -14).Head(-42, -8).Arms(new(-48, 36, 30))),
                (0.6f, Alert)
            )
            {
                // The hit falls on the first lunging key, 30% of the way through; the deeper stoop
                // at 0.3 s is follow-through.
                Contact = 0.18f,
            };
        }
    }

    /// <summary>A scissor kick: he throws himself sideways and whips the boot round at shoulder height.</summary>
    public static Choreography Volley
    {
        get
        {
            // Holds only what the airborne keys have in common, the hips and arms. The legs make
            // the scissors: the left swings up first while the right is drawn back, then they
            // change places by 0.24 s. After that the tilt stays near 70 while the flight drops
            // from 0.2 to -0.7, which brings him down on his side.
            var open = Alert.Hips(0, 0, 0).Arms(new(10, 75, 20, Grip: 0), new(30, 55, 60));
            return new(
                (0, Crouched.Pelvis(12, 25)),
                (
                    0.12f,
                    open.Torso(-8, -10)
                        .Head(20, -20)
                        .Feet(new(0.1f, 0.45f, 0.45f, 10), new(0.16f, 0.25f, -0.42f, 95))
                        .Tilt(-8, 30, 42)
                        .Flying(-0.1f, 0.12f, 0)
                ),
                (
                    0.24f,
                    open.Torso(24, 10)
                        .Head(22, 10)
                        .Feet(new(0.1f, 0.12f, -0.2f, 55), new(0.16f, 0.62f, 0.78f, -25))
                        .Tilt(-18, -5, 72)
                        .Flying(-0.2f, 0.2f, 0)
                ),
                (
                    0.4f,
                    open.Torso(32, 24)
                        .Head(0, 20)
                        .Feet(new(0.12f, 0.2f, -0.15f, 60), new(0.02f, 0.8f, 0.72f, -55))
                        .Tilt(-22, -30, 66)
                        .Flying(-0.26f, -0.12f, 0)
                ),
                (
                    0.6f,
                    open.Torso(20, 10, -25)
                        .Head(0, 20, -15)
                        .Feet(new(0.12f, 0.3f, 0, 60), new(0.1f, 0.3f, 0.45f, 10))
                        .Tilt(-20, -25, 68)
                        .Flying(0, -0.7f, 0)
                        .Grounded(-0.28f)
                ),
                (0.95f, Falls.Rising.Mirrored.Grounded(-0.15f)),
                (1.35f, Alert)
            )
            {
                // At this key the right boot is farthest forward, 0.78 against 0.72 at the next,
                // and the ball's place is taken from its toes.
                Contact = 0.24f,
            };
        }
    }

    /// <summary>
    /// Opens on ThrowInReady, the stance that MatchAnimator keeps breathing while he waits, so the
    /// throw starts from where the waiting leaves him.
    /// </summary>
    public static Choreography ThrowIn
    {
        get
        {
            // Only the pitch of the rear foot changes, from 8 to 48: its heel comes up while it
            // keeps its spot and its lift of 0. Both feet thus stay on the grass through the
            // throw, as the laws of the game demand.
            var dragging = ThrowInReady.Feet(ThrowInReady.LeftFoot, ThrowInReady.RightFoot with { Pitch = 48 });
            return new(
                (0, ThrowInReady),
                (
                    0.17f,
                    ThrowInReady
                        .Hips(0, -0.08f, 0.04f)
                        .Pelvis(-8)
                        .Torso(-24)
                        .Head(20)
                        .Arms(new(188, 16, 88, 26, 0, 0.1f))
                ),
                (0.3f, dragging.Hips(0, -0.02f, 0.09f).Pelvis(6).Torso(8).Head(-10).Arms(new(140, 1, 28, 20, 0, 0.1f))),
                (
                    0.46f,
                    dragging
                        .Hips(0, -0.05f, 0.11f)
                        .Pelvis(14)
                        .Torso(18, -6)
                        .Head(-24)
                        .Arms(new(95, 8, 12, 10, 70, 0.1f))
                ),
                (0.8f, Alert)
            )
            {
                // The moment of release, while the arms are still coming over: their first angle
                // goes from 188 through 140 here to 95 at 0.46 s.
                Contact = 0.3f,
            };
        }
    }

    /// <summary>The keeper punts the ball that he has let fall.</summary>
    public static Choreography Punt
    {
        get
        {
            // The left foot stands on this one spot from 0.18 to 0.72 s, rising only a little at
            // the height of the swing, so the body turns over a fixed support. Sideways distances
            // count outwards for each foot, so the right foot's -0.04 at 0.48 s takes it across to
            // the left.
            var planted = new Foot(0.13f, 0, 0.22f);
            return new(
                (0, Alert.Head(20).Arms(new(20, 22, 40))),
                (
                    0.18f,
                    Alert
                        .Hips(-0.03f, -0.08f, 0.1f)
                        .Pelvis(14, 14)
                        .Torso(12, -12)
                        .Head(14)
                        .Feet(planted, new(0.14f, 0.36f, -0.48f, 110))
                        .Arms(new(50, 50, 25), new(-25, 32, 25))
                ),
                (
                    0.32f,
                    Alert
                        .Hips(-0.05f, -0.04f, 0.16f)
                        .Pelvis(-12, -4)
                        .Torso(18, 6)
                        .Head(22)
                        .Feet(planted, new(0.06f, 0.17f, 0.56f, 22))
                        .Arms(new(45, 55, 25), new(0, 45, 25))
                ),
                (
                    0.48f,
                    Alert
                        .Hips(-0.05f, 0.07f, 0.2f)
                        .Pelvis(-30, -16)
                        .Torso(32, 28)
                        .Head(-12, -10)
                        .Feet(planted with { Lift = 0.06f, Pitch = 45 }, new(-0.04f, 1.2f, 1.02f, -70))
                        .Arms(new(75, 18, 25), new(-35, 50, 20))
                ),
                (0.72f, Alert.Hips(0, -0.09f, 0.2f).Feet(planted with { Pitch = 20 }, new(0.12f, 0, 0.4f))),
                (0.95f, Alert)
            )
            {
                // Comes before the highest point of the leg, which is follow-through.
                // MatchAnimator blends this movement with the goal kick at a common length and
                // fires one event for both, at 0.32 / 0.95, about 34% of the way.
                Contact = 0.32f,
            };
        }
    }
}
