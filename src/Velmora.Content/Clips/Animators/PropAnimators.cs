using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Clips;

/// <summary>What moves along with a player in a match: the ball at his feet and the label over his head.</summary>
public static class PropAnimators
{
    /// <summary>The label's two flags, which are also the names of the children that they show.</summary>
    public const string Name = "ShowName";
    public const string Offside = "ShowOffside";

    /// <summary>Of the match ball, within the body of a player of ordinary height.</summary>
    private const float BallRadius = 0.125f;

    private const float TurnsPerTouch = 4;
    private const float PopSeconds = 0.14f;

    public static Vector3 BallAtFeet => new(0.03f, BallRadius, 0.56f);

    public static AnimatorController Dribble { get; } = MakeDribble();
    public static AnimatorController Label { get; } = new([Name, Offside], Popping(Name), Popping(Offside));

    /// <summary>Played at the player's speed, the clip's seconds are metres: the ball rolls true, and runs on from each touch.</summary>
    private static AnimatorController MakeDribble()
    {
        const float Metres = TurnsPerTouch * MathF.Tau * BallRadius;
        const string Speed = PlayerAnimator.BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME;
        var touches = new ObjectClip("Dribble", Metres, loops: true)
            .Move((0, BallAtFeet), (Metres * 0.35f, BallAtFeet + Vector3.Forward * 0.24f), (Metres, BallAtFeet))
            .Track(
                (ball, rolled) =>
                    ball.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Right, rolled / BallRadius)
            );
        return new(
            [Speed],
            new AnimatorLayer(new AnimatorState(touches.Name, touches) { Rate = Parameter.Reader(Speed) })
        );
    }

    private static AnimatorLayer Popping(string flag)
    {
        var show = new Transition("Shown", When.On(flag));
        return new AnimatorLayer(
            new AnimatorState("Blank", new ObjectClip(flag, PopSeconds), show),
            new AnimatorState("Shown", Pop(0, 1), new Transition("Hidden", When.Off(flag))),
            new AnimatorState("Hidden", Pop(1, 0), show)
        );

        ObjectClip Pop(float from, float to) =>
            new ObjectClip(flag, PopSeconds).Child(
                flag,
                child =>
                    child
                        .Scale((0, from), (PopSeconds, to))
                        .Track((text, _) => text.SetActive(text.Transform.LocalScale.X > 0))
            );
    }
}
