using static Velmora.Content.Clips.Stance;

namespace Velmora.Content.Clips;

/// <summary>Ways of standing about.</summary>
public static class Idles
{
    /// <summary>In play: knees soft, one foot ahead, ready to go.</summary>
    public static Stance Alert { get; } =
        Standing
            .Hips(0, -0.035f, 0.01f)
            .Pelvis(5, 6)
            .Torso(3, -4)
            .Head(-4, -2)
            .Feet(new(0.15f, 0, 0.05f), new(0.16f, 0, -0.06f, Splay: 18))
            .Arms(new(2, 12, 30, 14, 20, 0.4f));

    public static Choreography InPlay => Breathing(Alert, 2.6f);

    /// <summary>For the shop and the menus: fists on hips, then at ease on the other leg, with a look around.</summary>
    public static Choreography Relaxed
    {
        get
        {
            var proud = Standing
                .Hips(0.03f, -0.014f, 0.02f)
                .Pelvis(0, 5, 3)
                .Torso(-5, -3, -4)
                .Head(4, -2, 3)
                .Feet(new(0.19f, 0, 0.04f, Splay: 18), new(0.15f, 0, 0, Splay: 12))
                .Arms(Celebrations.HandOnHip);
            var atEase = proud
                .Hips(-0.045f, -0.014f, 0.03f)
                .Pelvis(0, -3, -3)
                .Torso(-3, 3, 5)
                .Head(3, 2, -2)
                .Arms(Celebrations.HandOnHip, new(-2, 13, 22, 12, 20, 0.45f));
            return new(
                (0, proud),
                (1.7f, proud.Torso(-7, -3, -3.5f).Head(4, 2, 4)),
                (3.2f, proud.Head(3, -12, 1)),
                (4.6f, proud),
                (5.6f, atEase),
                (7.2f, atEase.Torso(-5, 3, 4.5f).Head(3, 10, -3)),
                (8.8f, atEase),
                (9.8f, proud)
            );
        }
    }

    /// <summary>A stance kept alive by breath and a small sway.</summary>
    public static Choreography Breathing(Stance stance, float seconds)
    {
        var filled = stance with
        {
            HipsOffset = stance.HipsOffset + new Vector3(0.012f, 0.006f, 0),
            TorsoAngles = stance.TorsoAngles + new Vector3(-2.5f, 0, 1),
            HeadAngles = stance.HeadAngles + new Vector3(2, 0, -1),
        };
        return new((0, stance), (seconds * 0.45f, filled), (seconds, stance));
    }
}
