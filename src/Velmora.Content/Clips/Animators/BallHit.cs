using Velmora.MatchEngine.Players.PlayerController;
using static Velmora.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Velmora.Content.Clips;

/// <summary>Where the ball is while a player winds up to hit it.</summary>
public enum BallCarry
{
    OnTheGrass,
    InTheAir,
    Overhead,
    Dropped,
}

/// <summary>One way of hitting the ball, with one foot or towards one side.</summary>
/// <param name="Movement">As it is done on the right.</param>
/// <param name="Striker">The bone, on the right, that meets the ball.</param>
public sealed record BallHit(string Name, Side Side, Choreography Movement, BallCarry Carry, Bones Striker)
{
    private static readonly Vector3 OnTheBrow = new(0, 0.13f, 0.21f);
    private static readonly Vector3 OnTheLaces = new(0, 0.16f, 0);

    public static IReadOnlyDictionary<string, BallHit> All { get; } =
        new[]
        {
            Pair(Pass_R, Pass_L, Kicks.Pass, BallCarry.OnTheGrass),
            Pair(LongBall_R, LongBall_L, Kicks.LongBall, BallCarry.OnTheGrass),
            Pair(Shoot_R, Shoot_L, Kicks.Shot, BallCarry.OnTheGrass),
            Pair(Header_R, Header_L, AerialHits.Header, BallCarry.InTheAir, Bones.Head),
            Pair(GroundHeader_R, GroundHeader_L, AerialHits.GroundHeader, BallCarry.InTheAir, Bones.Head),
            Pair(Volley_R, Volley_L, AerialHits.Volley, BallCarry.InTheAir),
            Pair(Throw_R, Throw_L, AerialHits.ThrowIn, BallCarry.Overhead),
            Pair(GKDegage_R, GKDegage_L, AerialHits.Punt, BallCarry.Dropped),
        }
            .SelectMany(pair => pair)
            .ToDictionary(hit => hit.Name);

    /// <summary>How far through the movement the ball is met, from 0 to 1.</summary>
    public float ContactProgress => Movement.Contact / Movement.Seconds;

    /// <summary>Where the ball has to be by then, within the figure.</summary>
    public Vector3 ContactPoint { get; } =
        Side.Mirror(Carry == BallCarry.OnTheGrass ? PropAnimators.BallAtFeet : Meeting(Movement, Striker));

    /// <summary>A clip as long as the movement, from stances given for the right.</summary>
    public PoseClip Clip(Func<float, Stance> stanceAt) =>
        new(
            Movement.Seconds,
            (pose, time) => (Side == Side.Right ? stanceAt(time) : stanceAt(time).Mirrored).Strike(pose)
        );

    private static BallHit[] Pair(
        PlayerAnimatorVariable right,
        PlayerAnimatorVariable left,
        Choreography movement,
        BallCarry carry,
        Bones striker = Bones.RightToes
    ) => [new($"{right}", Side.Right, movement, carry, striker), new($"{left}", Side.Left, movement, carry, striker)];

    private static Vector3 Meeting(Choreography movement, Bones striker)
    {
        var pose = new Pose(Rig.Skeleton);
        movement.At(movement.Contact).Strike(pose);
        return pose.PositionOf((int)striker)
            + pose.RotationOf((int)striker) * (striker == Bones.Head ? OnTheBrow : OnTheLaces);
    }
}
