using static Velmora.Content.Footballers.Stance;

namespace Velmora.Content.Footballers;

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

    /// <summary>For the shop and the menus: weight on one leg, then on the other, with a look around.</summary>
    public static Choreography Relaxed
    {
        get
        {
            var onRight = Standing.Hips(0.035f, -0.012f, 0.015f).Pelvis(0, 3, 3.5f).Torso(-3, -2, -5.5f).Head(2, 2, 2);
            var onLeft = onRight.Mirrored;
            return new(
                (0, onRight),
                (1.6f, onRight.Torso(-5, -2, -5).Head(2, -5, 3).Arms(new(-2, 12, 19, 10, 15))),
                (3, onRight),
                (4.2f, onLeft),
                (5.6f, onLeft.Torso(-5, 2, 5).Head(3, 7, -2).Arms(new(-2, 12, 19, 10, 15))),
                (6.8f, onLeft),
                (8, onRight)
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
