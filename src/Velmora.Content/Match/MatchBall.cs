/*
 * Assembles the ball that a match plays with: a physics body and collider, a scaled model point,
 * and two flat patches for the shadow and the landing ring. The patches hang from the root and not
 * from the ball, so the ball's own movement and spin do not carry them along. Build wires them all
 * into one Ball component.
 */
using Velmora.MatchEngine;

namespace Velmora.Content.Match;

/// <summary>The match ball's body, its shadow and the ring that shows where a cross will land.</summary>
internal static class MatchBall
{
    private const float ModelRadius = 0.11f;
    private const float ShadowRadius = 0.32f;
    private const float RingRadius = 0.9f;

    /// <summary>
    /// Two units along each side, so that AddPatch can use a radius as the scale: 0.9 gives a patch
    /// 1.8 across.
    /// </summary>
    private static readonly Mesh Patch = new(
        "Ground patch",
        mesh => mesh.Rectangle(Vector3.Zero, Vector3.Right * 2, Vector3.Forward * 2)
    );

    /// <summary>
    /// Full strength, an alpha of 0.8, lies within 0.04 of the circle at 0.42 and fades out by
    /// 0.06. The ring thus ends at 0.48, just inside the texture's edge at 0.5.
    /// </summary>
    private static readonly Texture Ring = Texture.Shaded(
        "Landing ring",
        128,
        128,
        uv =>
            Color.White.WithAlpha(
                Scalar.SmoothStep(0.06f, 0.04f, Math.Abs(Vector2.Distance(uv, new(0.5f)) - 0.42f)) * 0.8f
            )
    );

    public static Ball Build(SceneObject root, PitchFile.BallBody body)
    {
        var shadowMaterial = new Material("BallShadow")
        {
            Blend = BlendMode.Alpha,
            Decal = true,
            TwoSided = true,
        };
        var indicator = AddPatch(root, "Cross indicator", RingRadius, Material.Overlay(Ring));
        indicator.SetActive(false);

        // Starts on the centre spot, lifted by its radius so that it rests on the ground.
        var ball = root.Child("Ball", new Vector3(MatchScene.Length / 2f, body.Radius, MatchScene.Width / 2f));
        ball.Layer = Layers.Ball;
        var model = ball.Child("Model").Transform;
        // The model point has a scale of 1 when the body's radius is 0.11, so the drawn ball keeps
        // to the size of its collider.
        model.LocalScale = new Vector3(body.Radius / ModelRadius);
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
                ballShadow = AddPatch(root, "Ball shadow", ShadowRadius, shadowMaterial).Transform,
                shadowMaterial = shadowMaterial,
                crossIndicator = indicator,
                followSpeedCurve = body.FollowCurve,
                holdedBallFollowSpeed = body.FollowSpeed,
            }
        );
    }

    private static SceneObject AddPatch(SceneObject root, string name, float radius, Material material)
    {
        var patch = root.Child(name);
        patch.Transform.LocalScale = new Vector3(radius);
        patch.Show(Patch, material, castsShadow: false);
        return patch;
    }
}
