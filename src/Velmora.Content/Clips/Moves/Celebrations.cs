/*
 * Sets out moods and dances as stances at given seconds, each finishing on the stance it began
 * with, so that it can loop without a jump. MatchAnimator plays Joy and Dejection on a layer
 * masked to the upper body, which is why neither poses hips or feet. SetPieceAnimators loops each
 * of the Dances on the whole body, in a controller of its own. Stances are built from one another,
 * so a change to the first one named in a movement usually carries into the rest.
 */
using static Velmora.Content.Clips.Stance;

namespace Velmora.Content.Clips;

/// <summary>Joy and dejection, and the dances that end a level.</summary>
public static class Celebrations
{
    /// <summary>
    /// Places the hand at a point instead of giving the arm's angles. Given alone to Arms it serves
    /// both sides; Groove uses it for the left arm only.
    /// </summary>
    public static Arm HandOnHip { get; } = Arm.To(0.238f, 1.085f, 0.012f, elbowOut: 0.8f, palm: 55, grip: 0.95f);

    /// <summary>
    /// The order counts: Dancers makes one controller for each entry, at the same index.
    /// </summary>
    public static Choreography[] Dances => [Leaping, Groove, Twist];

    /// <summary>Upper body only: wings out, then a fist to the sky.</summary>
    public static Choreography Joy
    {
        get
        {
            // The wings sway from one side to the other and back before the fist goes up. In the
            // pumping, fistDown keeps the left arm of fistUp, so only the right one beats, every
            // quarter of a second from 1.9 to 2.9 s.
            var wings = Standing.Torso(-14, 0, 10).Head(-12).Arms(new(-12, 92, 8, 0, 0, 0));
            var fistUp = Standing.Torso(-12, -8, 6).Head(-18).Arms(new(10, 24, 95, Grip: 1), new(165, 18, 12, Grip: 1));
            var fistDown = fistUp.Torso(-4, 6).Arms(fistUp.LeftArm, new(105, 30, 105, Grip: 1));
            return new(
                (0, wings),
                (0.8f, wings.Torso(-14, 0, -10)),
                (1.5f, wings),
                (1.9f, fistUp),
                (2.15f, fistDown),
                (2.4f, fistUp),
                (2.65f, fistDown),
                (2.9f, fistUp),
                (3.4f, wings)
            );
        }
    }

    /// <summary>Upper body only: hands to the head, then on the hips with the head hung.</summary>
    public static Choreography Dejection
    {
        get
        {
            var disbelief = Standing
                .Torso(-10)
                .Head(-14)
                .Arms(Arm.To(0.135f, 1.69f, 0.03f, elbowOut: 0.9f, grip: 0.35f));
            var slumped = Standing.Torso(12).Head(34).Arms(HandOnHip);
            // A halfway pose, used both on the way down at 2.2 s and on the way back at 6.5 s, so
            // the hands pass in front of him between head and hips.
            var dropping = Standing.Torso(4).Head(15).Arms(new(45, 30, 85, 20));
            return new(
                (0, disbelief),
                (1.8f, disbelief.Torso(-2).Head(14)),
                (2.2f, dropping),
                (2.7f, slumped),
                (3.2f, slumped.Head(34, 18)),
                (3.7f, slumped.Head(34, -18)),
                (4.2f, slumped.Head(34, 12)),
                (6, slumped),
                (6.5f, dropping),
                (7, disbelief)
            );
        }
    }

    /// <summary>
    /// Two leaps, the second a mirror image so that the other fist goes up, with a crouch between
    /// them to land in and spring from. The roar is built on wide and not on punch, so it has no
    /// flight and both feet are level.
    /// </summary>
    private static Choreography Leaping
    {
        get
        {
            var wide = Standing.Feet(new(0.18f, 0, 0, Splay: 14));
            var coiled = wide.Hips(0, -0.2f, -0.04f).Pelvis(18).Torso(8).Head(-14).Arms(new(15, 20, 110, 10, 0, 1));
            var punch = wide.Torso(-10, -10, 8)
                .Head(-16)
                .Feet(new(0.14f, 0.32f, 0.12f, 50), new(0.14f, 0.08f, -0.16f, 65))
                .Arms(new(-15, 28, 85, Grip: 1), new(168, 14, 8, Grip: 1))
                .Flying(0, 0.32f, 0);
            var roar = wide.Hips(0, -0.05f, 0.04f).Torso(-16).Head(-18).Arms(new(160, 34, 14, Grip: 1));
            return new(
                (0, coiled),
                (0.32f, punch),
                (0.64f, coiled),
                (0.96f, punch.Mirrored),
                (1.28f, coiled),
                (1.65f, roar),
                (1.9f, roar.Hips(0, -0.1f, 0.03f).Arms(new(130, 48, 70, Grip: 1))),
                (2.15f, roar),
                (2.55f, coiled)
            );
        }
    }

    private static Choreography Groove
    {
        get
        {
            // The two differ only in the raised heel and share one spot, so a foot can change from
            // bearing weight to tapping without sliding.
            var (planted, tapping) = (new Foot(0.24f, 0, 0, Splay: 18), new Foot(0.24f, 0, 0, 35, 18));
            var dip = Standing
                .Hips(0, -0.15f, 0)
                .Pelvis(8)
                .Torso(8)
                .Head(4)
                .Feet(planted)
                .Arms(new(30, 22, 100, 35, 0, 0.9f));
            var point = dip.Hips(0.13f, -0.03f, 0)
                .Pelvis(0, -10, 8)
                .Torso(-6, 16, -14)
                .Head(-14, 20)
                .Feet(tapping, planted)
                .Arms(HandOnHip, new(150, 42, 8, 0, 40, 0.1f));
            var pump = point.Torso(4, -18, -10).Head(4, 18).Arms(new(-20, 40, 95, Grip: 1), new(62, 12, 85, 45, 0, 1));
            // A beat of 0.26 s, with the dip on every other key. The dip is the same on both
            // sides, so it leads equally well into a pose or its mirror image. In point the hips
            // move 0.13 to the right, over the planted foot, and the left one taps.
            return new(
                (0, dip),
                (0.26f, pump),
                (0.52f, dip),
                (0.78f, pump.Mirrored),
                (1.04f, dip),
                (1.3f, point),
                (1.56f, dip),
                (1.82f, point.Mirrored),
                (2.08f, dip)
            );
        }
    }

    private static Choreography Twist
    {
        get
        {
            var high = Standing
                .Hips(0.03f, -0.07f, 0)
                .Pelvis(6, 28)
                .Torso(4, -50, 4)
                .Head(-6, 20)
                .Feet(new(0.16f, 0, 0, 18, -18), new(0.16f, 0, 0, 18, 38))
                .Arms(new(-10, 44, 85, 10, 50, 0.9f), new(35, 34, 90, 30, 50, 0.9f));
            // Changes the hips and pelvis but keeps the feet of high, so he sinks, from -0.07 to
            // -0.18 and then -0.3, without stepping.
            var middle = high.Hips(0.04f, -0.18f, -0.03f).Pelvis(14, 30);
            var low = high.Hips(0.05f, -0.3f, -0.07f).Pelvis(22, 30).Head(-20, 20);
            // Sides alternate on each of the eight steps of 0.24 s. On the way up, middle is shown
            // on one side only, so that the alternation ends on high as it began; adding a single
            // step would break the loop.
            return new(
                (0, high),
                (0.24f, high.Mirrored),
                (0.48f, middle),
                (0.72f, middle.Mirrored),
                (0.96f, low),
                (1.2f, low.Mirrored),
                (1.44f, middle),
                (1.68f, high.Mirrored),
                (1.92f, high)
            );
        }
    }
}
