using static Velmora.Content.Clips.Idles;

namespace Velmora.Content.Clips;

/// <summary>The free-kick taker and the men in the wall.</summary>
public static class SetPieces
{
    /// <summary>Where the ball lies, seen from where the taker stands.</summary>
    public static readonly Vector3 Ball = new(0.55f, 0, 0.9f);

    /// <summary>How far his last step carries him: to the side of the ball and just short of it.</summary>
    private static readonly Vector3 LastStep = Ball - new Vector3(0.25f, 0, 0.6f);

    private static readonly Stance SizingItUp = Alert
        .Hips(0, -0.03f, 0)
        .Pelvis(4, 24)
        .Torso(4, -6)
        .Head(2, -14)
        .Feet(new(0.1f, 0, 0.16f, 0, -12), new(0.12f, 0, -0.2f, 10, 36))
        .Arms(new(0, 15, 22, 10, 20, 0.5f));

    /// <summary>Guarding what matters most: with both hands, with one arm across the chest, or arms behind the back.</summary>
    public static Stance[] WallStances
    {
        get
        {
            var braced = Stance.Standing.Hips(0, -0.025f, 0).Pelvis(3).Torso(6).Head(-4).Feet(new(0.115f, 0, 0));
            var (over, under) = (
                Arm.To(0.055f, 0.985f, 0.185f, 0.2f, 20, 0.3f),
                Arm.To(0.055f, 0.97f, 0.15f, 0.2f, 20, 0.3f)
            );
            return
            [
                braced.Arms(over, under),
                braced.Head(2, 8).Arms(under, Arm.To(0.0f, 1.3f, 0.19f, 0.15f, 0, 0.8f)),
                braced.Torso(-2).Head(3).Arms(Arm.To(0.09f, 0.99f, -0.16f, 0.5f, 60, 0.5f)),
            ];
        }
    }

    public static Choreography Waiting => Breathing(SizingItUp, 2.8f);

    /// <summary>The last step and the back-swing, at the top of which he waits for the swipe.</summary>
    public static Choreography RunUp
    {
        get
        {
            var poised = Kicks.BackSwing.Hips(-0.14f, -0.1f, 0.1f).Pelvis(12, 30, 10);
            var stepping = poised.Feet(new(0.16f, 0.14f, 0.28f, -15), new(0.12f, 0.06f, -0.42f, 60, 25));
            return new((0, SizingItUp), (0.09f, AtTheBall(stepping, 0.55f)), (0.18f, AtTheBall(poised)));
        }
    }

    /// <summary>It begins at the ball, which has just left. He falls away to his left, out of the way of the camera behind him.</summary>
    public static Choreography Strike
    {
        get
        {
            var contact = Kicks.Strike.Hips(-0.1f, -0.12f, 0.25f).Pelvis(-2, 6, 18);
            var landed = new Foot(-0.34f, 0, 0.64f);
            var watching = Alert
                .Hips(-0.46f, -0.03f, 0.6f)
                .Pelvis(2, 12)
                .Head(-6, -6)
                .Feet(new(0.6f, 0, 0.62f, Splay: 0), landed);
            var landing = watching
                .Hips(-0.38f, -0.11f, 0.52f)
                .Pelvis(14, -12, 6)
                .Torso(12, 16)
                .Head(-22)
                .Feet(new(0.5f, 0.2f, 0.05f, 65), landed)
                .Arms(new(30, 28, 60, 20), new(-25, 26, 45));
            return new(
                (0, AtTheBall(contact.Feet(contact.LeftFoot, new(0.2f, 0.06f, 0.3f, 55, 28)))),
                (0.16f, Kicks.FollowThrough.Pelvis(-16, -22, 12) with { Shift = LastStep + Vector3.Left * 0.14f }),
                (0.4f, AtTheBall(landing)),
                (0.7f, AtTheBall(watching.Hips(-0.48f, -0.06f, 0.6f).Pelvis(7, 4))),
                (1.2f, AtTheBall(watching))
            );
        }
    }

    public static Choreography WallJump(Stance standing)
    {
        var coiled = standing.Hips(0, -0.17f, -0.04f).Pelvis(16).Head(-16);
        var stretched = standing.Hips(0, 0.04f, 0).Feet(new(0.11f, 0, 0, 40));
        var top = standing.Torso(10, 12).Head(16, 20).Feet(new(0.1f, 0.1f, -0.12f, 55)).Flying(0, 0.3f, 0);
        return new(
            (0, standing),
            (0.12f, coiled),
            (0.23f, stretched.Flying(0, 0.03f, 0)),
            (0.45f, top),
            (0.68f, stretched.Flying(0, 0.02f, 0)),
            (0.8f, coiled),
            (1.15f, standing)
        );
    }

    private static Stance AtTheBall(Stance stance, float share = 1) => stance with { Shift = LastStep * share };
}
