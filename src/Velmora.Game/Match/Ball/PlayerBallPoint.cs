namespace Velmora.MatchEngine;

/// <summary>The places on a footballer's body where he carries the ball.</summary>
public sealed class PlayerBallPoint : Component
{
    /// <summary>One anchor for each <see cref="Situation"/>, in its order.</summary>
    public required Transform[] ballPoints;

    /// <summary>How the ball is carried: in a keeper's hands, for a throw-in or at the foot.</summary>
    public enum Situation
    {
        GK,
        ThrowIn,
        Normal,
    }

    public Vector3 GetPosition(Situation situation) => ballPoints[(int)situation].Position;

    public Quaternion GetRotation(Situation situation) => ballPoints[(int)situation].Rotation;
}
