/*
 * Builds the state machines for a goalkeeper who shuffles, dives or catches, and then recovers to
 * idle. Create joins footwork and recovery states, the same objects for every keeper, to two saves
 * timed to the given dive, and keeps the result under that length. A side save goes on through
 * Land, a central one through Straighten or Hold, before Idle comes round again. Twin builds
 * nothing but the side save, frozen at its end; both get it from Dives, so the same direction,
 * height and distance pick matching poses.
 */
namespace Velmora.Content.Clips;

/// <summary>
/// The keeper who faces free kicks. He stands with his back to the goal, so a "direction" of 1 and a "move" of +1,
/// both towards +x, are to his own left.
/// </summary>
public static class KeeperAnimator
{
    private const string Direction = "direction";
    private const string Distance = "distance";
    private const string Height = "height";
    private const string HasBall = "hasBall";
    private const string Move = "move";

    private const string Idle = "idle";
    private const string MoveLeft = "move left";
    private const string MoveRight = "move right";
    /// <summary>
    /// No transition here leads into this state or into SaveCenter, so whoever runs the controller
    /// has to start them by name. Twin gives its one state the same name.
    /// </summary>
    private const string Save = "save";
    private const string SaveCenter = "save center";
    private const string Land = "land";
    private const string Smother = "smother";
    private const string Straighten = "straighten";
    private const string Hold = "hold";

    private static readonly string[] Parameters = [Direction, Distance, Height, HasBall, Move];
    private static readonly ClipEvent[] BackToIdle = [new("onAnimEnd_Idle", 0.98f)];
    private static readonly float[] ShuffleSpeeds = [0.3f, 0.7f, 1.3f];
    private static readonly Dictionary<float, AnimatorController> Keepers = [];
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below BackToIdle
    /// and ShuffleSpeeds, which the two methods read.
    /// </summary>
    private static readonly AnimatorState[] SharedStates = [.. Footwork(), .. Recoveries()];

    /// <summary>Both saves take <paramref name="diveSeconds"/> and end as the ball arrives.</summary>
    public static AnimatorController Create(float diveSeconds)
    {
        if (Keepers.TryGetValue(diveSeconds, out var made))
            return made;
        // Lean runs against direction: direction 0 is a lean of 1, to his right, and direction 1 a
        // lean of -1, to his left.
        var catches = new Blend(Direction, (0, Catches(1)), (0.5f, Catches(0)), (1, Catches(-1)));
        // After is a share of the clip, so a catch without the ball is held past its end: with a
        // dive of 0.8 s, he straightens after 1.04 s.
        AnimatorState[] saves =
        [
            new(Save, Dives(diveSeconds, dive => dive.Once()), Transition.AtEnd(Land, fade: 0.08f)),
            new(
                SaveCenter,
                catches,
                new Transition(Hold, When.On(HasBall)),
                new Transition(Straighten) { After = 1.3f, Fade = 0.3f }
            ),
        ];
        return Keepers[diveSeconds] = new AnimatorController(
            Parameters,
            new AnimatorLayer([.. SharedStates, .. saves])
        );

        Motion Catches(float lean) => ByHeight(height => Saves.Catch(diveSeconds, height, lean).Once());
    }

    /// <summary>The unseen twin, by whom the keeper measures his reach: always at full stretch, in a state as long as the dive.</summary>
    public static AnimatorController Twin(float diveSeconds)
    {
        // The pose is taken at diveSeconds whatever the clip's own time, so the full reach can be
        // measured from the first frame.
        var stretched = Dives(
            diveSeconds,
            dive => new PoseClip(diveSeconds, (pose, _) => dive.At(diveSeconds).Strike(pose), loops: true)
        );
        return new AnimatorController(Parameters, new AnimatorLayer(new AnimatorState(Save, stretched)));
    }

    private static AnimatorState[] Footwork()
    {
        Transition[] ways =
        [
            new(Idle, When.Is(Move, 0)),
            new(MoveLeft, When.Is(Move, -1)),
            new(MoveRight, When.Is(Move, 1)),
        ];
        // "Move left" is towards -x, which is his own right because he faces away from the goal;
        // hence the heading of 90, and -90 for the other way.
        return [State(Idle, Saves.OnHisToes.Looped()), State(MoveLeft, Shuffle(90)), State(MoveRight, Shuffle(-90))];

        // Leaves out the way back into the same state, whose condition holds for as long as he
        // stays there.
        AnimatorState State(string name, Motion motion) => new(name, motion, [.. ways.Where(way => way.To != name)]);
    }

    private static AnimatorState[] Recoveries()
    {
        var landing = BySide(side => ByHeight(height => side(Saves.Landing(height)).Once()));
        return
        [
            Recovery(Land, landing, new Transition(Smother, When.On(HasBall)) { Fade = 0.3f }),
            Recovery(Smother, BySide(side => side(Saves.Smothering).Once())),
            Recovery(Straighten, Saves.Straightening(withBall: false).Once(), new Transition(Hold, When.On(HasBall))),
            Recovery(Hold, Saves.Straightening(withBall: true).Once()),
        ];

        // The special exits are listed before the common one to Idle. The event comes at 98% of
        // the clip, just ahead of that exit.
        static AnimatorState Recovery(string name, Motion motion, params Transition[] exits) =>
            new(name, motion, [.. exits, Transition.AtEnd(Idle)]) { Events = BackToIdle };
    }

    private static Blend Shuffle(float heading) =>
        new(
            animator => animator.TravelSpeed,
            [
                .. ShuffleSpeeds.Select(speed =>
                    (
                        speed,
                        (Motion)new Gait(speed, heading).Clip(step => Saves.Set.Feet(step.LeftFoot, step.RightFoot))
                    )
                ),
            ]
        );

    /// <summary>
    /// Twelve clips in all: two sides, three heights, two distances. The side flips at 0.5, so 0.49
    /// dives to his right and 0.5 to his left, while height and distance blend. The mirroring is
    /// done before clipOf, which therefore gets the finished movement.
    /// </summary>
    private static Blend Dives(float seconds, Func<Choreography, Motion> clipOf) =>
        BySide(side =>
            ByHeight(height => new Blend(
                Distance,
                (0, clipOf(side(Saves.Dive(seconds, height, 0)))),
                (1, clipOf(side(Saves.Dive(seconds, height, 1))))
            ))
        );

    /// <summary>One side or the other: half of each dive would be no dive at all.</summary>
    private static Blend BySide(Func<Func<Choreography, Choreography>, Motion> make) =>
        new(Direction, (0.499f, make(toHisRight => toHisRight)), (0.5f, make(toHisRight => toHisRight.Mirrored)));

    private static Blend ByHeight(Func<float, Motion> make) =>
        new(Height, (0, make(0)), (0.5f, make(0.5f)), (1, make(1)));
}
