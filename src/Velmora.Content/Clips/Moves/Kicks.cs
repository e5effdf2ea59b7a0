/*
 * Builds the kicks as timed stances that a Choreography blends between, from Stepping, through
 * back swing, strike and follow-through, to Recovered. The left foot bears him while the right
 * swings. Contact records the second at which the boot meets the ball, and Gait.Kicking uses it to
 * fit a kick into a running stride. GoalKick has no swing of its own: it samples LongBall and
 * spreads it over the timing of AerialHits.Punt.
 */
using static Velmora.Content.Clips.Idles;

namespace Velmora.Content.Clips;

/// <summary>Right-footed kicks of a ball on the grass, a little over half a metre ahead.</summary>
public static class Kicks
{
    /// <summary>
    /// Where the standing foot stays, 0.2 out and 0.3 ahead; sharing it between stances stops the
    /// foot sliding. In a running kick, Gait.Kicking keeps only the outward value and takes the
    /// rest from the stride. It must stay declared above Recovered, since static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Foot Planted = new(0.2f, 0, 0.3f);

    /// <summary>
    /// The left foot is still in the air, 0.07 up and 0.2 ahead, about to come down on the Planted
    /// spot.
    /// </summary>
    private static readonly Stance Stepping = Alert
        .Hips(0, -0.03f, 0.04f)
        .Feet(new(0.16f, 0.07f, 0.2f, -12), new(0.1f, 0, -0.18f, 25));

    /// <summary>
    /// He ends a step further on, with the right foot drawn up to 0.26 ahead, almost level with the
    /// standing foot, whose heel is lifting.
    /// </summary>
    private static readonly Stance Recovered = Alert
        .Hips(-0.02f, -0.05f, 0.2f)
        .Feet(Planted with { Pitch = 15 }, new(0.13f, 0, 0.26f));

    /// <summary>Side-footed: the hip opens and the instep pushes through the ball.</summary>
    public static Choreography Pass =>
        new(
            (0, Stepping),
            (
                0.1f,
                Alert
                    .Hips(-0.06f, -0.08f, 0.14f)
                    .Pelvis(6, 24)
                    .Torso(8, -18)
                    .Head(18)
                    .Feet(Planted, new(0.17f, 0.17f, -0.24f, 40, 45))
                    .Arms(new(22, 36, 40), new(-14, 24, 35))
            ),
            (
                0.2f,
                Alert
                    .Hips(-0.08f, -0.09f, 0.21f)
                    .Pelvis(2, 16)
                    .Torso(14, -14)
                    .Head(22)
                    .Feet(Planted, new(0.0f, 0.05f, 0.38f, 0, 72))
                    .Arms(new(12, 42, 35), new(-18, 26, 30))
            ),
            (
                0.33f,
                Alert
                    .Hips(-0.08f, -0.06f, 0.25f)
                    .Pelvis(-6, 2)
                    .Torso(12, 8)
                    .Head(6)
                    .Feet(Planted, new(-0.03f, 0.2f, 0.7f, -15, 62))
                    .Arms(new(28, 30, 50, 20), new(-30, 24, 28))
            ),
            (0.56f, Recovered)
        )
        {
            // Must match the time of the stance where the boot is at the ball. Gait.Kicking
            // subtracts it, so at 0.2 seconds the left leg is at phase 0, the middle of its time
            // on the ground.
            Contact = 0.2f,
        };

    /// <summary>Leaning back, the boot cuts under the ball and rises high across the body.</summary>
    public static Choreography LongBall =>
        new(
            (0, Stepping),
            (
                0.14f,
                Alert
                    .Hips(-0.03f, -0.1f, 0.06f)
                    .Pelvis(2, 34, 6)
                    .Torso(-6, -34, 4)
                    .Head(26)
                    .Feet(Planted, new(0.26f, 0.4f, -0.42f, 100, 25))
                    .Arms(new(40, 78, 22), new(-30, 38, 25))
            ),
            (
                0.26f,
                Alert
                    .Hips(-0.08f, -0.12f, 0.15f)
                    .Pelvis(-12, 6, 10)
                    .Torso(4, -4, 2)
                    .Head(32)
                    .Feet(Planted, new(0.05f, 0.02f, 0.34f, 25, 42))
                    .Arms(new(25, 74, 25), new(-8, 40, 25))
            ),
            (
                0.42f,
                Alert
                    .Hips(-0.1f, -0.03f, 0.2f)
                    .Pelvis(-24, -24, 8)
                    .Torso(10, 38)
                    .Head(4, -10)
                    .Feet(Planted with { Pitch = 22 }, new(-0.2f, 0.72f, 1.03f, -35, 10))
                    .Arms(new(45, 42, 45, 25), new(-38, 48, 20))
            ),
            (0.72f, Recovered)
        )
        {
            // Goes with the stance at 0.26 seconds, and GoalKick samples the swing at this moment
            // too.
            Contact = 0.26f,
        };

    /// <summary>With the laces: head over the ball, and a follow-through that takes him off the ground.</summary>
    public static Choreography Shot =>
        new(
            (0, Stepping),
            (0.14f, BackSwing),
            (0.25f, Strike),
            (0.4f, FollowThrough),
            (
                0.58f,
                Alert
                    .Hips(-0.03f, -0.11f, 0.36f)
                    .Pelvis(12, -10)
                    .Torso(14, 14)
                    .Head(-18)
                    .Feet(new(0.16f, 0.2f, -0.05f, 65), new(0.02f, 0, 0.48f))
                    .Arms(new(30, 28, 60, 20), new(-25, 32, 45))
            ),
            (0.8f, Recovered)
        )
        {
            // The time of Strike above; move the two together.
            Contact = 0.25f,
        };

    /// <summary>A step and a long ball, for a ball that lies a metre ahead. It keeps the time of a punt.</summary>
    public static Choreography GoalKick
    {
        get
        {
            // How far the whole body is carried ahead: the boot, 0.34 ahead at LongBall's contact,
            // reaches 0.78.
            const float Step = 0.44f;
            // Both properties build a new Choreography on each read, so they are read once and
            // kept.
            var (kick, punt) = (LongBall, AerialHits.Punt);
            // The samples at 0.14 and 0.42 are LongBall's back swing and follow-through and must
            // follow any change to its times. The stances stay in order only while the punt's
            // contact comes before half its length.
            return new(
                (0, Stepping),
                (punt.Contact * 0.6f, kick.At(0.14f).Flying(0, 0, Step)),
                (punt.Contact, kick.At(kick.Contact).Flying(0, 0, Step)),
                (punt.Seconds / 2, kick.At(0.42f).Flying(0, 0, Step)),
                (punt.Seconds, Recovered)
            );
        }
    }

    /// <summary>
    /// Hips turned 28 one way and trunk 34 the other wind him up; Strike brings both almost square,
    /// and FollowThrough carries them past to the opposite side.
    /// </summary>
    public static Stance BackSwing =>
        Alert
            .Hips(-0.04f, -0.1f, 0.1f)
            .Pelvis(12, 28, 4)
            .Torso(-14, -34, 3)
            .Head(24, 4)
            .Feet(Planted, new(0.19f, 0.55f, -0.46f, 135, 12))
            .Arms(new(55, 72, 20), new(-42, 30, 25, Grip: 0.6f));

    /// <summary>
    /// The boot points down at 62 degrees, so the laces meet the ball, over the same Planted foot
    /// as in BackSwing.
    /// </summary>
    public static Stance Strike =>
        Alert
            .Hips(-0.08f, -0.1f, 0.25f)
            .Pelvis(-2, 2, 8)
            .Torso(22, 4, 2)
            .Head(24)
            .Feet(Planted, new(0.03f, 0.06f, 0.3f, 62, 12))
            .Arms(new(35, 58, 35, 15), new(-16, 32, 30, Grip: 0.6f));

    /// <summary>
    /// The standing foot leaves the grass, 0.09 up, so Planted is not used. The right foot's
    /// negative outward value, -0.14, takes it across the body, and Shot then lands him on that
    /// foot.
    /// </summary>
    public static Stance FollowThrough =>
        Alert
            .Hips(-0.08f, 0.05f, 0.36f)
            .Pelvis(-16, -22, 4)
            .Torso(36, 42)
            .Head(-10, -16)
            .Feet(new(0.19f, 0.09f, 0.22f, 50), new(-0.14f, 0.7f, 1.2f, -12, -10))
            .Arms(new(62, 8, 45, 35), new(-48, 42, 22, Grip: 0.6f));
}
