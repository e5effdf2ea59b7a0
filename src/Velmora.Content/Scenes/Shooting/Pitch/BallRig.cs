/*
 * Puts together the ball and all that ShootAI needs to shoot it: a rigid body, a trail, a path
 * line, a ground shadow and a crossing mark. The physics sit on the ball itself, while its look is
 * a child that an animator turns. The keeper's hand and the goal's detection come from outside, so
 * those must be built before Build is called.
 */
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The ball with its spin, trail and shadow, the lines that the finger draws, and the mark that the keeper reads.</summary>
internal static class BallRig
{
    /// <summary>
    /// The collider, the look, the shadow and the width of the trail all derive from this, so the
    /// ball keeps its proportions when it changes. The look and the shadow take the diameter, 0.29.
    /// </summary>
    private const float Radius = 0.145f;
    private const float SecondsPerSpin = 0.3f;

    /// <summary>
    /// The speeds in the tuning are read as a range from the first entry to the last, so the list
    /// must not be empty, and entries between them have no effect here.
    /// </summary>
    public static ShootAI Build(ShootingTuning tuning, Transform keepersHand, GoalDetection goal)
    {
        var spot = new SceneObject("Ball");
        spot.Add(new AudioSource { Clip = SoundManager.getSound(SOUND_NAME.Whistle), Volume = 0.45f });

        // Name and tag both come from constants of the shooting code, so the ball can be
        // recognised by either; keep them together.
        var ball = spot.Child(Wall.BallName);
        ball.Tag = ShotTags.Ball;
        ball.Add(new SphereCollider { Radius = Radius, Surface = Solids.Dead });
        ball.Add(new AudioSource { Clip = SoundLibrary.Slides[0], Volume = 0.2f });
        ball.Add<MyMultiSelection>();
        ball.Add<BallScript>();
        AddLook(ball);
        new SceneObject("Finger trail").Add(Ribbon(new LineVisual(), 0, 0.35f, onTop: true)).Object.Add<DrawLine>();

        var shadow = new SceneObject("Ball shadow");
        GroundShadows.AddToBall(shadow, 2 * Radius);
        // The initializer is evaluated before the outer Add, so the rigid body and the trail are
        // already on the ball when ShootAI joins it.
        return ball.Add(
            new ShootAI
            {
                _ball = ball.Add(new RigidBody { Mass = 0.45f, Frozen = Freeze.Rotation }),
                _ballTarget = CrossingMark(ball.Transform),
                _ballShadow = shadow.Transform,
                _effect = ball.Add(Ribbon(new TrailVisual { StartWidth = 1.6f * Radius, EndWidth = 0.02f }, 0.7f, 0)),
                lineRenderer = new SceneObject("Path").Add(
                    Ribbon(new LineVisual { StartWidth = 0.04f, EndWidth = 0.04f }, 0.3f, 0)
                ),
                aimLayers = LayerMask.Of(Layers.Aim),
                Player = new SceneObject(circleScript.KickerName).Transform,
                handBone = keepersHand,
                _gd = goal,
                _animationCurve = tuning.CurveRoom,
                _speedMin = tuning.BallSpeed[0],
                _speedMax = tuning.BallSpeed[^1],
            }
        );
    }

    private static void AddLook(SceneObject ball)
    {
        // The spin turns this child alone. The body's own rotation is frozen, so physics and the
        // ball's children are not turned with it.
        var look = ball.Child("Look");
        look.Transform.LocalScale = new Vector3(2 * Radius);
        var shown = look.Show(BallModel.Mesh, BallLooks.All[0].Material);
        // Its shadow is a few texels round, so the fine sphere would be wasted on the sun.
        shown.ShadowMesh = BallModel.DistantMesh;
        Outfitter.DressBall(shown);

        // One full turn in 0.3 seconds: at 0.075 the angle is 90 degrees. The end, 360, looks the
        // same as the start, so the loop shows no jump.
        var spin = new ObjectClip("Spin", SecondsPerSpin, loops: true).Track(
            (spun, time) =>
                spun.Transform.LocalRotation = Quaternion.AngleAxis(360 * time / SecondsPerSpin, new(1, 0.5f, 0))
        );
        // The clip's rate is read from a parameter, so BallRotationAnim can change the spin
        // without touching the clip. The controller below must declare that same parameter.
        var state = new AnimatorState(spin.Name, spin) { Rate = Parameter.Reader(BallRotationAnim.SpeedParameter) };
        look.Add(new Animator(new AnimatorController([BallRotationAnim.SpeedParameter], new AnimatorLayer(state))));
        look.Add<BallRotationAnim>();
    }

    /// <summary>
    /// Fades a ribbon from one alpha to the other and returns the same object, so that the call
    /// fits inside Add. With onTop it is drawn over whatever stands in front of it.
    /// </summary>
    private static T Ribbon<T>(T ribbon, float startAlpha, float endAlpha, bool onTop = false)
        where T : RibbonVisual
    {
        (ribbon.StartColor, ribbon.EndColor) = (Theme.White.WithAlpha(startAlpha), Theme.White.WithAlpha(endAlpha));
        ribbon.Material.AlwaysOnTop = onTop;
        return ribbon;
    }

    /// <summary>
    /// The returned transform is the same one that BallTarget holds as its own, so ShootAI and
    /// BallTarget share a single mark. The goal plane is turned 90 degrees about x, which lays its
    /// up axis along z, the direction of the goal's depth.
    /// </summary>
    private static Transform CrossingMark(Transform ball)
    {
        var mark = new SceneObject("Ball target");
        mark.Add(
            new BallTarget
            {
                _ball = ball,
                _ballTarget = mark.Transform,
                _ballTargetPrevious = new SceneObject("Last ball place").Transform,
                _endPoint = new SceneObject("Goal plane")
                {
                    Transform = { EulerAngles = new Vector3(90, 0, 0) },
                }.Transform,
            }
        );
        return mark.Transform;
    }
}
