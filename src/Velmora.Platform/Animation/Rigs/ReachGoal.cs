namespace Velmora.Platform.Animation;

/// <summary>A place and a turn in the world that a hand or the gaze is drawn to, each by a weight from 0 to 1.</summary>
public sealed class ReachGoal
{
    public Vector3 Position { get; set; }
    public float PositionWeight { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float RotationWeight { get; set; }
}
