using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Models;

/// <summary>Moves the places where a player carries the ball, so that it stays in his hands and meets his boot or brow.</summary>
public sealed class CarriedBall : Component
{
    /// <summary>From between the wrists, along the forearms.</summary>
    private const float FromWrists = 0.09f;

    /// <summary>From the chest bone.</summary>
    private static readonly Vector3 AtTheChest = new(0, 0.03f, 0.27f);

    public required Animator animator;
    public required IKController keeperHands;

    /// <summary>The parent of the targets of the keeper's hands.</summary>
    public required Transform keeperGrip;
    public required Transform keeperBall;
    public required Transform throwInBall;

    /// <summary>Dribbled within its parent, which is moved aside for a kick.</summary>
    public required Transform looseBall;

    private string? state;

    /// <summary>The way of hitting the ball that he is in the middle of.</summary>
    public BallHit? Hit { get; private set; }

    /// <summary>Whether the present kick began as a goal kick; the rules forget that as soon as the ball has left.</summary>
    public bool IsGoalKick { get; private set; }

    /// <summary>How far the wind-up has come, from 0 to 1.</summary>
    public float WindUp => Scalar.Clamp01(animator.State().NormalizedTime / Hit!.ContactProgress);

    protected override void OnCreate() => animator.Moved += Follow;

    private void Follow()
    {
        if (!ReferenceEquals(state, animator.StateName()))
        {
            state = animator.StateName();
            Hit = BallHit.All.GetValueOrDefault(state);
            looseBall.Parent!.LocalPosition = Vector3.Zero;
            IsGoalKick = Hit is not null && Object.Get<IPlayerController>() is { BasePlayer.IsGoalKickHolder: true };
        }
        if (Hit?.Carry == BallCarry.Overhead || state == nameof(PlayerAnimatorVariable.ThrowInIdle))
            FollowHands(animator.Pose);
        else if (Hit?.Carry == BallCarry.Dropped)
            keeperBall.LocalPosition = Hit.ContactPoint;
        else if (keeperHands.GetFloat() > 0)
            FollowChest(animator.Pose);
        else if (Hit?.Carry is BallCarry.OnTheGrass or BallCarry.InTheAir)
            looseBall.Parent!.LocalPosition =
                (Hit.ContactPoint - looseBall.LocalPosition) * (Hit.Carry == BallCarry.InTheAir ? 1 : WindUp);
    }

    private void FollowHands(Pose pose)
    {
        var wrists = (pose.PositionOf((int)Bones.LeftHand) + pose.PositionOf((int)Bones.RightHand)) / 2;
        var elbows = (pose.PositionOf((int)Bones.LeftForearm) + pose.PositionOf((int)Bones.RightForearm)) / 2;
        throwInBall.LocalPosition = wrists + (wrists - elbows).Normalized * FromWrists;
    }

    private void FollowChest(Pose pose)
    {
        var chest = pose.RotationOf((int)Bones.Chest);
        keeperGrip.LocalPosition = keeperBall.LocalPosition = pose.PositionOf((int)Bones.Chest) + chest * AtTheChest;
        keeperGrip.LocalRotation = chest;
    }
}
