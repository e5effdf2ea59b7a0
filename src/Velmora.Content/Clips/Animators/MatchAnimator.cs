using Velmora.MatchEngine.Players.PlayerController;
using static Velmora.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Velmora.Content.Clips;

/// <summary>What a footballer's body does in a match. A state that a trigger starts bears the trigger's name.</summary>
public static class MatchAnimator
{
    public const string Idle = "Idle";
    public const string Moving = "Moving";

    private const string Joy = "Joy";
    private const string Dejection = "Dejection";
    private const float StartsMoving = 0.35f;
    private const float StopsMoving = 0.2f;
    private const float RunsOn = 1.5f;
    private const float QuickFade = 0.07f;
    private const float RunOnFade = 0.16f;
    private const float EasyFade = 0.22f;

    /// <summary>The seconds of follow-through that show even when he runs straight on.</summary>
    private const float ShortestFollowThrough = 0.13f;

    /// <summary>The progress of a header, volley, throw or punt after which he can run on.</summary>
    private const float BackOnHisFeet = 0.6f;

    /// <summary>The phase of the stride at which the right foot reaches for the grass.</summary>
    private const float RightFootLanding = 0.74f;

    private static readonly float[] KickingSpeeds = [2.4f, 5, 8];
    private static readonly float[] GaitSpeeds = [0.3f, 0.8f, 1.4f, 2.4f, 3.5f, 5, 7, 9];
    private static readonly float[] GaitHeadings = [-180, -135, -90, -45, 0, 45, 90, 135, 180];

    private static readonly Func<Animator, float> Sideways = Parameter.Reader(nameof(Horizontal));
    private static readonly Func<Animator, float> Forwards = Parameter.Reader(nameof(Vertical));
    private static readonly Func<Animator, float> IntendedSpeed = Parameter.Reader(nameof(MoveSpeed));
    private static readonly Func<Animator, float> Nimbleness = Parameter.Reader(nameof(Agility));

    [ThreadStatic]
    private static (float Sideways, float Forwards, float Heading) lastHeading;

    public static AnimatorController Controller { get; } =
        new(Enum.GetNames<PlayerAnimatorVariable>()[..^1], BodyLayer(), MoodLayer());

    private static AnimatorLayer BodyLayer()
    {
        AnimatorState[] hits = [.. BallHit.All.Values.Select(Hitting)];
        AnimatorState[] knocks =
        [
            OneOff(Tackled, Falls.Tripped, 0.7f),
            new(nameof(Struggle), Stumbling(), Exits(0.7f)),
        ];
        AnimatorState[] others =
        [
            OneOff(Tackling, Falls.Slide, 0.7f),
            OneOff(Spin, Falls.Spin, 0.85f),
            OneOff(GKJumpRight, Saves.WholeDive, 0.8f),
            OneOff(GKJumpLeft, Saves.WholeDive.Mirrored, 0.8f),
            OneOff(GKMiss, Saves.Miss, 0.4f),
            OneOff(GKBallSave_Low, Saves.Scoop, 0.5f),
        ];
        // The rules wait for a kick's event, so only another kick, or a knock that cancels it, may cut it short.
        return new AnimatorLayer([.. Footwork(), .. hits, .. knocks, .. others])
        {
            Triggers =
            [
                .. hits.Concat(knocks).Select(state => Start(state, interrupts: true)),
                .. others.Select(state => Start(state, interrupts: false)),
            ],
        };

        static Triggered Start(AnimatorState state, bool interrupts) =>
            new(state.Name, new Transition(state.Name) { Fade = QuickFade }, interrupts);
    }

    private static AnimatorState[] Footwork()
    {
        var takeThrowIn = new Transition(nameof(ThrowInIdle), When.On(nameof(ThrowInIdle)));
        var gaits = GaitSpeeds.Select(speed =>
            (
                speed,
                (Motion)
                    new Blend(
                        Heading,
                        [.. GaitHeadings.Select(heading => (heading, (Motion)new Gait(speed, heading).Clip()))]
                    )
            )
        );
        return
        [
            new(
                Idle,
                Idles.InPlay.Looped(),
                takeThrowIn,
                new Transition(Moving, animator => Pace(animator) > StartsMoving)
            ),
            new(
                Moving,
                new Blend(Pace, [.. gaits]),
                takeThrowIn,
                new Transition(Idle, animator => Pace(animator) < StopsMoving) { Fade = EasyFade }
            ),
            new(
                nameof(ThrowInIdle),
                Idles.Breathing(AerialHits.ThrowInReady, 2.4f).Looped(),
                new Transition(Idle, When.Off(nameof(ThrowInIdle)))
            ),
        ];
    }

    private static AnimatorLayer MoodLayer() =>
        new(
            new AnimatorState(
                Dejection,
                Celebrations.Dejection.Looped(),
                new Transition(Joy, When.On(nameof(IsHappy)))
            ),
            new AnimatorState(Joy, Celebrations.Joy.Looped(), new Transition(Dejection, When.Off(nameof(IsHappy))))
        )
        {
            Weight = 0,
            Mask = Rig.UpperBody,
        };

    private static AnimatorState Hitting(BallHit hit)
    {
        var followedThrough = hit.ContactProgress + ShortestFollowThrough / hit.Movement.Seconds;
        var exits = Exits(
            hit.Carry == BallCarry.OnTheGrass ? followedThrough : BackOnHisFeet,
            hit.Side == Side.Right ? RightFootLanding : RightFootLanding - 0.5f
        );
        return new AnimatorState(hit.Name, MotionOf(hit), exits)
        {
            Events = [new ClipEvent(PlayerAnimator.BallHitEventName, hit.ContactProgress)],
            Rate = static animator => Scalar.Lerp(0.85f, 1.05f, Nimbleness(animator)),
        };
    }

    private static Motion MotionOf(BallHit hit)
    {
        var standing = hit.Clip(hit.Movement.At);
        var running = KickingSpeeds.Select(speed =>
            (speed, (Motion)hit.Clip(time => new Gait(speed, 0).Kicking(hit.Movement, time)))
        );
        return hit.Carry switch
        {
            BallCarry.OnTheGrass => new Blend(Pace, [(RunsOn / 2, standing), .. running])
            {
                CommonLength = standing.Seconds,
            },
            // A keeper asks for a punt at a goal kick too, when the ball lies on the grass.
            BallCarry.Dropped => new Blend(GoalKick, (0, standing), (1, hit.Clip(Kicks.GoalKick.At)))
            {
                CommonLength = standing.Seconds,
            },
            _ => standing,
        };
    }

    private static Blend Stumbling()
    {
        var (stumble, run) = (Falls.Stumble, new Gait(speed: 4, heading: 0));
        var onTheRun = new PoseClip(stumble.Seconds, (pose, time) => run.Carrying(stumble.At(time), time).Strike(pose));
        return new Blend(Pace, (RunsOn / 2, stumble.Once()), (RunsOn, onTheRun));
    }

    private static AnimatorState OneOff(PlayerAnimatorVariable name, Choreography movement, float mayRunOnAfter) =>
        new(name.ToString(), movement.Once(), Exits(mayRunOnAfter));

    private static Transition[] Exits(float mayRunOnAfter, float stridePhase = 0) =>
        [
            new(Moving, animator => Pace(animator) > RunsOn)
            {
                After = mayRunOnAfter,
                StartsAt = stridePhase,
                Fade = RunOnFade,
            },
            Transition.AtEnd(Idle, EasyFade),
        ];

    /// <summary>
    /// The speed that the legs must show. The rules leave their own figure as it was while a player is held up, so it
    /// only counts as far as he really moves; and a tall man covers the ground in fewer strides.
    /// </summary>
    private static float Pace(Animator animator) =>
        Math.Min(IntendedSpeed(animator), animator.TravelSpeed) / animator.Transform.LocalScale.Z;

    private static float GoalKick(Animator animator) =>
        animator.Object.Get<CarriedBall>() is { IsGoalKick: true } ? 1 : 0;

    /// <summary>
    /// PERF: the gaits blend by pace between two blends by heading, so the same heading is asked for twice in a row, each
    /// time the length of a stride is wanted; the angle is worked out once for the same two shares.
    /// </summary>
    private static float Heading(Animator animator)
    {
        var (sideways, forwards) = (Sideways(animator), Forwards(animator));
        if (
            lastHeading is var (wasSideways, wasForwards, heading)
            && Bits.Same(wasSideways, sideways)
            && Bits.Same(wasForwards, forwards)
        )
            return heading;
        heading = MathF.Atan2(sideways, forwards) * Scalar.ToDegrees;
        lastHeading = (sideways, forwards, heading);
        return heading;
    }
}
