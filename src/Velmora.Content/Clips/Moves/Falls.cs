/*
 * Builds the movements of a player who goes to ground, staggers or twists away, as stances pinned
 * to times in seconds that a Choreography blends between. Each getter starts from Alert or from a
 * local stance built on it, changes the parts that differ at each moment, and returns a new
 * Choreography on every read. Tilt turns the whole body, while Flying and Grounded place it. The
 * movements begin and end close to Alert, so they join on to ordinary play. Rising is the common
 * way up from the grass, used here and by the keeper's dives in Saves.
 */
using static Velmora.Content.Clips.Idles;

namespace Velmora.Content.Clips;

/// <summary>Tackles and what comes of them. Each lasts as long as the rules keep the player out of play.</summary>
public static class Falls
{
    /// <summary>
    /// A whole turn looks the same as none but blends differently: from 295 degrees, 360 is 65
    /// further on, while 0 would unwind him 295 backwards. Tripped and Spin therefore finish on
    /// this value and not on 0.
    /// </summary>
    private const float FullTurn = 360;

    /// <summary>Half way up from the grass: on the right knee, with the right hand down.</summary>
    public static Stance Rising { get; } =
        Alert
            .Hips(0.02f, -0.5f, -0.05f)
            .Pelvis(32, 0, -6)
            .Torso(24, 0, -12)
            .Head(-32)
            .Feet(new(0.16f, 0, 0.22f), new(0.12f, 0, -0.42f, 70))
            .Arms(new(40, 20, 70, 30, 60), new(55, 22, 8, 0, 80, 0))
            .Grounded();

    /// <summary>
    /// He drops back with the right leg leading, skims along, then sits up over the folded left leg
    /// and stands.
    /// </summary>
    public static Choreography Slide
    {
        get
        {
            // The lowest part of the slide, hips down by 0.8 and the right boot 0.88 ahead against
            // 0.52 for the left. The stances from 0.12 to 0.85 seconds are variations on it, so a
            // change here moves them all.
            var sliding = Alert
                .Hips(0, -0.8f, 0)
                .Pelvis(-58, -14, 8)
                .Torso(22, 8)
                .Head(28, 6)
                .Feet(new(-0.02f, 0.06f, 0.52f, 20, 62), new(0.06f, 0.03f, 0.88f, -35, 15))
                .Arms(new(-55, 34, 18, 0, 60, 0), new(70, 55, 45));
            // The body is carried 0.35 ahead at most and finishes 0.1 ahead, not back at its
            // starting point. Rising kneels on the right knee, but at 0.85 seconds the left foot
            // is the one tucked in, 0.1 ahead against 0.45, so Rising is mirrored; without that
            // the legs would change places on the way up.
            return new(
                (0, Alert.Hips(0, -0.12f, 0.05f).Feet(new(0.12f, 0, -0.2f, 35), new(0.1f, 0.15f, 0.35f, -10))),
                (
                    0.12f,
                    sliding
                        .Hips(0, -0.45f, 0)
                        .Pelvis(-28, -10, 8)
                        .Feet(new(0.12f, 0.02f, -0.1f, 60, 40), new(0.08f, 0.12f, 0.72f, -30))
                        .Flying(0, 0, 0.15f)
                ),
                (0.26f, sliding.Flying(0, 0, 0.3f)),
                (0.62f, sliding.Pelvis(-64, -18, 12).Flying(0, 0, 0.35f)),
                (
                    0.85f,
                    sliding
                        .Pelvis(-22, -10, 18)
                        .Torso(34)
                        .Head(-5)
                        .Arms(new(-15, 36, 10, 0, 60, 0), new(50, 25, 50))
                        .Feet(new(0.1f, 0.02f, 0.1f, 50, 70), new(0.14f, 0, 0.45f))
                        .Flying(0, 0, 0.3f)
                ),
                (1.12f, Rising.Mirrored.Grounded(ahead: 0.2f)),
                (1.42f, Alert.Flying(0, 0, 0.1f))
            );
        }
    }

    /// <summary>His legs are taken: he pitches forward, rolls over while his pace carries him on, and pushes himself up.</summary>
    public static Choreography Tripped
    {
        get
        {
            // Flat on his front: the trunk stays nearly straight and Tilt lays the whole body
            // down. Stances derived from it that set another Tilt call Flying or Grounded again
            // afterwards, to place the body for the new angle.
            var prone = Alert
                .Hips(0, 0, 0)
                .Pelvis(0)
                .Torso(-14)
                .Head(-30, 25)
                .Feet(new(0.14f, -0.06f, -0.06f, 70), new(0.16f, 0.04f, -0.32f, 95))
                .Arms(Arm.To(0.3f, 1.6f, 0.17f, 0.8f, 80))
                .Tilt(92)
                .Flying(0, -0.8f, 0)
                .Grounded(ahead: 0.3f);
            // Here the forward lean sits in the pelvis, 68 degrees, and not in Tilt, so he can
            // come up from hands and knees while Tilt rests at a full turn.
            var onAllFours = Alert
                .Hips(0, -0.48f, -0.05f)
                .Pelvis(68)
                .Torso(14)
                .Head(-25)
                .Feet(new(0.13f, 0, -0.55f, 75))
                .Arms(new(80, 14, 10, 0, 80, 0));
            // Knees and arms drawn in for the roll; it keeps the hips and pelvis of the prone
            // stance.
            var curled = prone
                .Torso(16)
                .Head(20)
                .Feet(new(0.1f, 0.3f, -0.1f, 70), new(0.1f, 0.42f, 0.05f, 60))
                .Arms(new(55, 8, 120, 30));
            // The first Tilt angle climbs through 48, 110, 225 and 345 to 448, which is 88 past a
            // full turn and so face down again. It then settles at 360 and must stay there to the
            // end, as a 0 in any later stance would roll him back. The third angle lays him on his
            // side for the roll, reaching -88, and is gone once he is on all fours.
            return new(
                (0, Alert.Pelvis(14).Feet(new(0.12f, 0, 0, 25), new(0.1f, 0.2f, -0.3f, 70))),
                (
                    0.24f,
                    prone
                        .Head(-35)
                        .Feet(new(0.12f, 0.1f, -0.1f, 60), new(0.14f, 0.42f, -0.42f, 120))
                        .Arms(new(105, 30, 25, 0, 80, 0))
                        .Tilt(48, 0, -12)
                        .Flying(0, -0.06f, 0.2f)
                ),
                (0.5f, curled.Arms(new(120, 20, 60, 0, 80, 0)).Tilt(110, 0, -62).Grounded(ahead: 0.2f)),
                (0.68f, curled.Tilt(225, 0, -88).Grounded(ahead: 0.2f)),
                (0.9f, curled.Tilt(345, 0, -88).Grounded(ahead: 0.2f)),
                (1.2f, prone.Torso(-18).Tilt(FullTurn + 88, 0, -50).Grounded(ahead: 0.2f)),
                (1.5f, onAllFours.Tilt(FullTurn).Grounded(ahead: 0.2f)),
                (1.85f, Rising.Tilt(FullTurn).Grounded(ahead: 0.15f)),
                (2.2f, Alert.Tilt(FullTurn))
            );
        }
    }

    /// <summary>Shouldered off the ball: he lurches, flails and finds his feet.</summary>
    public static Choreography Stumble
    {
        get
        {
            // The spots where each foot comes down. Using the same values in successive stances
            // holds the feet still while the hips move over them; only the right boot's pitch
            // changes, at 0.58 seconds.
            var (left, right) = (new Foot(0.05f, 0, 0.42f), new Foot(0.42f, 0, 0.2f, Splay: 30));
            // The feet take turns: the right is in the air at 0.14 seconds and down by 0.34, when
            // the left is lifted, and the left is down by 0.58. The hips drift up to 0.28 sideways
            // and 0.3 ahead, and all of it is taken back by the closing Alert.
            return new(
                (0, Alert),
                (
                    0.14f,
                    Alert
                        .Hips(0.12f, -0.05f, 0.04f)
                        .Pelvis(6, 18, -14)
                        .Torso(-8, 14, -18)
                        .Head(-8, 0, 18)
                        .Feet(Alert.LeftFoot with { Pitch = 25 }, new(0.3f, 0.16f, 0.08f, 20, 25))
                        .Arms(new(30, 85, 40), new(-20, 45, 30))
                ),
                (
                    0.34f,
                    Alert
                        .Hips(0.28f, -0.22f, 0.18f)
                        .Pelvis(30, 14, -10)
                        .Torso(22, -10, -10)
                        .Head(-25)
                        .Feet(new(0.05f, 0.16f, -0.2f, 65), right)
                        .Arms(new(-45, 70, 20), new(70, 40, 20, 0, 70, 0))
                ),
                (
                    0.58f,
                    Alert
                        .Hips(0.16f, -0.3f, 0.3f)
                        .Pelvis(44, -8, 4)
                        .Torso(24, 12)
                        .Head(-35)
                        .Feet(left, right with { Pitch = 30 })
                        .Arms(new(75, 26, 15, 0, 70, 0), new(-30, 65, 25))
                ),
                (
                    0.9f,
                    Alert
                        .Hips(0.14f, -0.16f, 0.24f)
                        .Pelvis(24)
                        .Torso(16)
                        .Head(-15)
                        .Feet(left, right)
                        .Arms(new(20, 36, 40))
                ),
                (1.15f, Alert.Hips(0.08f, -0.06f, 0.14f).Pelvis(10).Feet(left, new(0.25f, 0.07f, 0.02f, 20))),
                (1.45f, Alert)
            );
        }
    }

    /// <summary>He hops over a missed tackle with a full turn.</summary>
    public static Choreography Spin
    {
        get
        {
            var turning = Alert.Pelvis(8).Torso(8, 15).Head(10, 25).Arms(new(10, 55, 50));
            // Weight on the left foot, with the right lifted 0.26 and tucked in.
            var onLeft = turning.Feet(new(0.04f, 0, -0.08f, 30), new(0.14f, 0.26f, 0.02f, 55, 25));
            // A foot's first value counts outwards from its own side, so swapping the two feet
            // mirrors the legs without changing a sign.
            var onRight = turning.Feet(onLeft.RightFoot, onLeft.LeftFoot);
            // He winds up 15 degrees against the turn first. The second Tilt angle must keep
            // rising, 85, 190, 295, 360, for the turn to run one way; both feet are off the grass
            // near its middle, where the weight passes from left to right.
            return new(
                (0, Alert.Hips(0, -0.1f, 0).Torso(8, -15)),
                (0.15f, onLeft.Tilt(0, 85)),
                (0.3f, turning.Feet(new(0.1f, 0.16f, -0.12f, 55)).Tilt(0, 190).Flying(0, 0.1f, 0)),
                (0.45f, onRight.Tilt(0, 295)),
                (0.62f, Alert.Hips(0, -0.08f, 0).Tilt(0, FullTurn))
            );
        }
    }
}
