using static Velmora.Content.Clips.Idles;

namespace Velmora.Content.Clips;

/// <summary>The goalkeeper's movements. Dives go to his right and stay on the spot: the game carries him sideways.</summary>
public static class Saves
{
    /// <summary>
    /// How much higher the top-corner dive springs than the line through the lower ones: without it his fingertips
    /// passed under every ball that dipped into a top corner, while the lower dives stay as they were.
    /// </summary>
    private const float TopCornerLift = 0.25f;

    /// <summary>Set for a shot: low, wide and with open hands.</summary>
    public static Stance Set { get; } =
        Alert
            .Hips(0, -0.15f, -0.04f)
            .Pelvis(22)
            .Torso(4)
            .Head(-22)
            .Feet(new(0.27f, 0, 0, 8, 16))
            .Arms(new(32, 28, 52, -8, 25, 0.05f));

    private static Arm Hugging => Arm.To(0.15f, 1.26f, 0.26f, grip: 0.25f);

    private static Stance OnHisSide =>
        Stretch(0)
            .Torso(10, 0, 16)
            .Head(5, 0, 18)
            .Feet(new(0.06f, 0.16f, 0.16f, 45), new(0.1f, 0.1f, -0.08f, 60))
            .Arms(new(115, 6, 45, 20, 50, 0.1f), new(140, 12, 25, 0, 30, 0.1f))
            .Tilt(0, 0, -88)
            .Grounded();

    public static Choreography OnHisToes =>
        new(
            (0, Set),
            (0.35f, Set.Hips(0.015f, -0.12f, -0.03f).Feet(Set.LeftFoot with { Pitch = 18 })),
            (0.7f, Set),
            (1.05f, Set.Hips(-0.015f, -0.12f, -0.03f).Feet(Set.LeftFoot with { Pitch = 18 })),
            (1.4f, Set)
        );

    /// <summary>A match keeper's whole dive, from the spring to standing again.</summary>
    public static Choreography WholeDive =>
        new(
            (0, Set),
            (0.1f, PushOff(0.5f)),
            (0.32f, Stretch(0.6f)),
            (0.66f, OnHisSide),
            (1.05f, OnHisSide.Torso(16, 0, 28)),
            (1.45f, Falls.Rising),
            (1.85f, Alert)
        );

    /// <summary>He throws up a hand at a ball that is already past, and looks after it.</summary>
    public static Choreography Miss =>
        new(
            (0, Set),
            (
                0.14f,
                Set.Hips(0.05f, -0.03f, -0.06f)
                    .Pelvis(-4, 8, -6)
                    .Torso(-16, 12, -12)
                    .Head(-20, 20)
                    .Arms(new(70, 55, 50, 0, 70, 0), new(160, 28, 12, 0, 80, 0))
            ),
            (
                0.42f,
                Set.Hips(0.06f, -0.12f, -0.1f)
                    .Pelvis(4, 24)
                    .Torso(0, 34)
                    .Head(0, 50)
                    .Arms(new(35, 30, 60), new(40, 60, 40))
            ),
            (0.85f, Alert)
        );

    /// <summary>Down on one knee behind a rolling ball, which he gathers to his chest.</summary>
    public static Choreography Scoop =>
        new((0, Set), (0.14f, Catching(0)), (0.36f, Catching(0).Torso(22).Arms(Hugging)), (0.8f, Alert.Arms(Hugging)));

    /// <summary>From the spring to full stretch, where it ends.</summary>
    /// <param name="height">From along the grass, 0, to the top corner, 1.</param>
    /// <param name="distance">From a ball he can fall on, 0, to one at his fingertips, 1.</param>
    public static Choreography Dive(float seconds, float height, float distance) =>
        new((0, Set), (seconds * 0.35f, PushOff(height)), (seconds, Stretch(height, distance)));

    /// <summary>Down from full stretch and up again.</summary>
    public static Choreography Landing(float height) =>
        new(
            (0, Stretch(height)),
            (0.16f + 0.22f * height, OnHisSide.Feet(new(0.2f, 0.2f, -0.1f, 60), OnHisSide.RightFoot)),
            (0.7f, OnHisSide),
            (1.4f, OnHisSide.Torso(14, 0, 32).Head(0, 30, 15)),
            (2, Falls.Rising),
            (2.5f, Alert),
            (2.9f, Set)
        );

    /// <summary>Curled round the ball on the grass.</summary>
    public static Choreography Smothering
    {
        get
        {
            var curled = OnHisSide
                .Torso(28, 0, 14)
                .Head(18, 0, 12)
                .Arms(Hugging)
                .Feet(new(0.05f, 0.42f, 0.2f, 45), new(0.1f, 0.3f, 0.05f, 55));
            return new(
                (0, OnHisSide),
                (0.4f, curled),
                (1.5f, curled.Head(0, 0, 22)),
                (2.1f, Falls.Rising.Arms(Hugging)),
                (2.8f, Alert.Arms(Hugging))
            );
        }
    }

    /// <summary>Behind a ball that comes straight at him; it ends as the ball arrives.</summary>
    public static Choreography Catch(float seconds, float height, float lean)
    {
        var behindIt = Catching(height);
        var leaning = behindIt with
        {
            HipsOffset = behindIt.HipsOffset with { X = 0.2f * lean },
            TorsoAngles = behindIt.TorsoAngles with { Z = -22 * lean },
        };
        return new((0, Set), (seconds * 0.4f, Set.Hips(0.05f * lean, -0.2f, -0.04f)), (seconds, leaning));
    }

    /// <summary>Up again after a ball at his body, with it or without.</summary>
    public static Choreography Straightening(bool withBall)
    {
        var arms = withBall ? Hugging : Set.LeftArm;
        var upright = withBall ? Alert.Arms(arms).Head(8) : Alert.Head(18).Arms(Celebrations.HandOnHip);
        return new(
            (0, Set.Torso(16).Arms(arms)),
            (0.4f, Set.Torso(12).Arms(arms)),
            (1, upright),
            (2.8f, upright.Head(0))
        );
    }

    private static Stance PushOff(float height) =>
        Set.Hips(0.1f, float.Lerp(-0.36f, -0.22f, height), 0)
            .Pelvis(16, 0, -22)
            .Torso(4, 0, -14)
            .Head(-16, 0, 18)
            .Feet(new(0.42f, 0.02f, 0, 35, 16), new(0.24f, 0, 0.04f, 10, 30))
            .Arms(new(75, 5, 75, 30, 50, 0), new(60, 50, 50, 0, 50, 0));

    private static Stance Stretch(float height, float distance = 1)
    {
        var elbow = float.Lerp(42, 12, distance);
        return Set.Hips(0, 0, 0)
            .Pelvis(0)
            .Torso(-2, 0, -8)
            .Head(-14, 0, 10)
            .Feet(new(0.15f, float.Lerp(0.34f, 0.22f, distance), -0.12f, 70), new(0.08f, 0.01f, -0.1f, 60))
            .Arms(new(172 - elbow / 2, -6, elbow, 0, 65, 0), new(172 - elbow / 2, 0, elbow, 0, 65, 0))
            .Tilt(0, -8, float.Lerp(-86, -43, height * height * 0.4f + height * 0.6f))
            .Flying(0, float.Lerp(-0.72f, 0.36f, height) + TopCornerLift * Math.Max(0, 2 * height - 1), 0);
    }

    private static Stance Catching(float height) =>
        new Choreography(
            (
                0,
                Set.Hips(0, -0.48f, -0.1f)
                    .Pelvis(40)
                    .Torso(22)
                    .Head(-35)
                    .Feet(new(0.26f, 0, 0.12f, 0, 25), new(0.2f, 0, -0.4f, 68, -15))
                    .Arms(new(72, 2, 18, 0, -70, 0))
            ),
            (0.5f, Set.Pelvis(16).Torso(8).Head(-8).Arms(Arm.To(0.15f, 1.24f, 0.38f, palm: -20, grip: 0))),
            (
                1,
                Set.Hips(0, 0, 0)
                    .Pelvis(2)
                    .Torso(-2)
                    .Head(-20)
                    .Feet(new(0.16f, 0.02f, -0.05f, 45))
                    .Arms(Arm.To(0.13f, 1.78f, 0.32f, 0.5f, 55, 0))
                    .Flying(0, 0.12f, 0)
            )
        ).At(height);
}
