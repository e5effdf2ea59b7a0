/*
 * Works out the stadium camera's pose and field of view from the watched point alone. Behave fixes
 * the position first, then aims from there, passing position, zoom depth and angles through Limit.
 * CameraSystem does the easing between frames.
 */
namespace Velmora.MatchEngine.Cameras;

/// <summary>A camera in the stand that slides along the touchline with the ball and turns towards it, within limits.</summary>
public sealed class StadiumCamera : MatchCamera
{
    /// <summary>
    /// One key of value 1, so that Limit only clamps until a preset sets its own curve.
    /// </summary>
    private static readonly KeyframeCurve Unchanged = KeyframeCurve.Linear((0, 1));

    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;

    public float MinXRotation = 22.5f;
    public float MaxXRotation = 62.5f;
    public KeyframeCurve XRotationCurve = Unchanged;

    public float MinYRotation = 22.5f;
    public float MaxYRotation = 62.5f;
    public KeyframeCurve YRotationCurve = Unchanged;

    public float MinXPosition = 22.5f;
    public float MaxXPosition = 62.5f;
    public KeyframeCurve XPositionCurve = Unchanged;

    public float MinZPositionForZoom;
    public float MaxZPositionForZoom = 30;
    public KeyframeCurve ZZoomCurve = Unchanged;
    public float ZZoomMultiplier = 10;

    public float MaxZPositionForPositionOffset = 30;
    public KeyframeCurve PositionOffsetCurve = Unchanged;
    public Vector3 PositionOffsetMultiplier;

    public float ZoomMultiplier = 10;
    public KeyframeCurve ZoomCurve = Unchanged;

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(
        float deltaTime,
        Vector3 targetPosition
    )
    {
        var (along, shareAlong) = Limit(targetPosition.X, MinXPosition, MaxXPosition, XPositionCurve);
        var depth = Limit(targetPosition.Z, MinZPositionForZoom, MaxZPositionForZoom, ZZoomCurve).Value;
        // The + 1 keeps the divisor from being zero at depth 0. With the default multipliers and a
        // curve value of 1, depth 0 gives 10 and depth 1 gives 10 / 11, about 0.91.
        var fieldOfView = ZoomCurve.Evaluate(shareAlong) * ZoomMultiplier / (depth * ZZoomMultiplier + 1);

        var shift = PositionOffsetCurve.Evaluate(targetPosition.Z / MaxZPositionForPositionOffset);
        var position = new Vector3(along, YPositionOffset, ZPositionOffset) + PositionOffsetMultiplier * shift;

        var aim = Quaternion.LookRotation(targetPosition - position).EulerAngles;
        // DeltaAngle makes the angle signed, so 350 counts as -10 and is held at the minimum, not
        // the maximum.
        var pitch = Limit(Scalar.DeltaAngle(0, aim.X), MinXRotation, MaxXRotation, XRotationCurve).Value;
        var yaw = Limit(Scalar.DeltaAngle(0, aim.Y), MinYRotation, MaxYRotation, YRotationCurve).Value;
        return (position, Quaternion.Euler(pitch, yaw, 0), fieldOfView);
    }

    /// <summary>Clamps a value, then lets the curve say how much of its distance from the middle it keeps.</summary>
    private static (float Value, float Share) Limit(float value, float min, float max, KeyframeCurve curve)
    {
        // For 30 between 22.5 and 62.5 the share is 0.1875 and the middle 42.5. A curve value of 1
        // keeps 30; 0.5 gives 36.25.
        var (share, middle) = (Scalar.InverseLerp(min, max, value), (min + max) / 2);
        return (Scalar.Lerp(middle, Scalar.Clamp(value, min, max), curve.Evaluate(share)), share);
    }
}
