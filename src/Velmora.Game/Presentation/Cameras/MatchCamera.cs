using System.Text.Json.Serialization;

namespace Velmora.MatchEngine.Cameras;

/// <summary>A camera preset: one way of watching the match.</summary>
public abstract class MatchCamera
{
    public required string cameraName;

    [JsonIgnore]
    public string CameraName => cameraName;

    /// <summary>Where the camera would like to be while it watches a point.</summary>
    public abstract (Vector3 Position, Quaternion Rotation, float FieldOfView) Behave(
        float deltaTime,
        Vector3 targetPosition
    );
}
