/*
 * Assembles the ball from the pitch file's measures. The shadow and the landing ring are made
 * first, as siblings of the ball under the root, because the Ball component is handed references
 * to them when it is created.
 */
using Velmora.MatchEngine;

namespace Velmora.Content.Scenes;

/// <summary>The match ball's body, its shadow and the ring that shows where a cross will land.</summary>
internal static class MatchBall
{
    private const float RingRadius = 0.9f;

    public static Ball Build(SceneObject root, PitchFile.BallBody body)
    {
        var shadow = GroundShadows.AddToBall(root.Child("Ball shadow"), 2 * body.DrawnRadius);
        var indicator = root.Child("Cross indicator");
        GrassRing.AddTo(indicator, RingRadius);
        indicator.SetActive(false);

        // The centre is raised by the true radius, so the ball starts resting on the grass at the
        // middle of the pitch.
        var ball = root.Child("Ball", new Vector3(MatchScene.Length / 2f, body.Radius, MatchScene.Width / 2f));
        ball.Layer = Layers.Ball;
        // The model is a child of its own because DrawnBall rescales and shifts it, which must not
        // touch the collider and body on the parent.
        var model = ball.Child("Model").Transform;
        model.Object.Add(new DrawnBall { radius = body.DrawnRadius, trueRadius = body.Radius });
        model.Object.Add<BallOutline>();
        return ball.Add(
            new Ball
            {
                physicsBody = ball.Add(
                    new RigidBody
                    {
                        Mass = body.Mass,
                        Drag = body.Drag,
                        AngularDrag = body.AngularDrag,
                    }
                ),
                ballCollider = ball.Add(new SphereCollider { Radius = body.Radius }),
                ballAssetPoint = model,
                ballShadow = shadow.Transform,
                shadowMaterial = shadow.Material,
                crossIndicator = indicator,
                followSpeedCurve = body.FollowCurve,
                holdedBallFollowSpeed = body.FollowSpeed,
            }
        );
    }
}
