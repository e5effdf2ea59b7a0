using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The kicker, and his double who dances when the level ends.</summary>
internal sealed class KickerRig
{
    private static readonly Vector3 DancerFromBall = new(-0.35f, 0, 1.2f);

    public KickerRig(SceneObject root, ShootingTuning.CameraTuning camera)
    {
        Kicker = ShootingFigures.Kicker(Stand("Kicker", ShootingFigures.KickerOffset, yaw: 0));
        Dancer = ShootingFigures.Dancer(
            Stand("Dancer", DancerFromBall, yaw: 180).Hidden(),
            Chance.Range(0, SetPieceAnimators.Dancers.Count)
        );
        foreach (var figure in (Figure[])[Kicker, Dancer])
            GroundShadows.Player.Instantiate(figure.Animator.Transform).Add(new Underfoot(figure.Bone(Bones.Hips)));
        Kicker.Animator.Object.Add<PlayerPosCont>();
        Kicker.Animator.Object.Add(new Animationplay { anim = Kicker.Animator });
        Kicker.Animator.Object.Add<SlowMotionAnimations>();

        // The root is put at a fixed place on the tilted camera; from there each figure finds the ground and the ball.
        SceneObject Stand(string name, Vector3 fromBall, float yaw)
        {
            var figure = root.Child(name, camera.See(fromBall) - Shoot.KickerPlace);
            figure.Transform.LocalRotation = ShootingTuning.CameraTuning.Level * Quaternion.Euler(0, yaw, 0);
            return figure;
        }
    }

    public Figure Kicker { get; }
    public Figure Dancer { get; }

    /// <summary>Keeps the painted shadow under a figure whose clips carry him away from his object.</summary>
    private sealed class Underfoot(Bone hips) : Component
    {
        protected override void OnAfterUpdate() => Transform.Position = hips.Position.Flat;
    }
}
