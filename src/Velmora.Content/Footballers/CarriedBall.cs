/*
 * Places a carried ball from the animated pose whenever the animator raises Moved. Follow takes
 * one of two paths: in the throw-in states the ball goes between the hands; otherwise, while the
 * keeper holds it, ball and grip go before his chest. When neither applies, the transforms keep
 * their last places.
 */
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Footballers;

/// <summary>Keeps the places where a ball is carried by hand with the body, while the player has one.</summary>
public sealed class CarriedBall : Component
{
    /// <summary>From the chest bone.</summary>
    private static readonly Vector3 AtTheChest = new(0, 0.03f, 0.27f);

    /// <summary>From between the wrists, along the hands.</summary>
    private const float FromWrists = 0.08f;

    private static readonly int Holding = Parameter.IdOf(nameof(PlayerAnimatorVariable.IsHoldingBall));
    /// <summary>
    /// A share of the clip's length, so that it can be set against the state's normalised time.
    /// </summary>
    private static readonly float PuntContact = AerialHits.Punt.Contact / AerialHits.Punt.Seconds;

    public required Animator animator;

    /// <summary>The parent of the targets of the keeper's hands.</summary>
    public required Transform keeperGrip;
    public required Transform keeperBall;
    public required Transform throwInBall;

    /// <summary>How firmly the keeper's hands are on the ball.</summary>
    public required Func<float> gripWeight;

    protected override void OnCreate() => animator.Moved += Follow;

    private void Follow()
    {
        if (
            animator.StateName()
            is nameof(PlayerAnimatorVariable.ThrowInIdle)
                or nameof(PlayerAnimatorVariable.Throw_R)
                or nameof(PlayerAnimatorVariable.Throw_L)
        )
            FollowHands(animator.Pose);
        else if (gripWeight() > 0 && animator.GetBool(Holding))
            FollowChest(animator.Pose);
    }

    private void FollowHands(Pose pose)
    {
        var wrists = (pose.PositionOf((int)Bones.LeftHand) + pose.PositionOf((int)Bones.RightHand)) / 2;
        var elbows = (pose.PositionOf((int)Bones.LeftForearm) + pose.PositionOf((int)Bones.RightForearm)) / 2;
        // The line from elbows to wrists gives the way the hands point, however the arms are
        // swung.
        throwInBall.LocalPosition = wrists + (wrists - elbows).Normalized * FromWrists;
    }

    private void FollowChest(Pose pose)
    {
        var chest = pose.RotationOf((int)Bones.Chest);
        var held = pose.PositionOf((int)Bones.Chest) + chest * AtTheChest;
        var isPunting =
            animator.StateName()
            is nameof(PlayerAnimatorVariable.GKDegage_R)
                or nameof(PlayerAnimatorVariable.GKDegage_L);
        // Runs from 0 as the punt begins to 1 at the strike, where the clamp then holds it.
        var dropped = isPunting ? Scalar.Clamp01(animator.State().NormalizedTime / PuntContact) : 0;
        var ahead = Vector3.Lerp(held, AerialHits.PuntContact, dropped);
        // Cubing makes the fall begin slowly and quicken: at 0.5 the ball has gone half the way
        // ahead but only an eighth of the way down. The grip goes ahead with it but stays at the
        // held height, so the ball drops out of the hands.
        keeperBall.LocalPosition = ahead with
        {
            Y = float.Lerp(held.Y, AerialHits.PuntContact.Y, MathF.Pow(dropped, 3)),
        };
        (keeperGrip.LocalPosition, keeperGrip.LocalRotation) = (ahead with { Y = held.Y }, chest);
    }
}
