namespace Velmora.MatchEngine.Cameras;

/// <summary>A camera that runs along the touchline, level with the ball, and only ever tilts.</summary>
public sealed class TeleCamera : MatchCamera
{
    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;

    /// <summary>The field of view.</summary>
    public float Zoom = 30;

    public float DefaultCameraXRotation = 15;

    /// <summary>How far it tilts from its resting pitch towards the target, from 0 to 1.</summary>
    public float CameraXRotationTargetPower = 0.5f;

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(
        float deltaTime,
        Vector3 targetPosition
    )
    {
        var position = new Vector3(targetPosition.X, YPositionOffset, ZPositionOffset);
        var pitch = Quaternion.LookRotation(targetPosition - position).EulerAngles.X;
        var resting = Quaternion.Euler(DefaultCameraXRotation, 0, 0);
        return (position, Quaternion.Blend(resting, Quaternion.Euler(pitch, 0, 0), CameraXRotationTargetPower), Zoom);
    }
}
