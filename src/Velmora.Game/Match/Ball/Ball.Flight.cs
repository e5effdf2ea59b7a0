namespace Velmora.MatchEngine;

public sealed partial class Ball
{
    /// <summary>What a prediction of the ball's path reads of the ball.</summary>
    public Flight CurrentFlight => new(Position, Velocity, IsOnCrossMode, CrossTarget, crossHeight);

    /// <summary>The ball's state as its path is predicted from, to tell whether an earlier prediction still holds.</summary>
    public readonly record struct Flight(
        Vector3 Position,
        Vector3 Velocity,
        bool IsOnCrossMode,
        Vector3 CrossTarget,
        float CrossHeight
    )
    {
        /// <summary>Bit for bit, since a signed zero or a NaN can change what follows.</summary>
        public bool IsExactly(in Flight other) =>
            IsOnCrossMode == other.IsOnCrossMode
            && Bits.Same(Position, other.Position)
            && Bits.Same(Velocity, other.Velocity)
            && Bits.Same(CrossTarget, other.CrossTarget)
            && Bits.Same(CrossHeight, other.CrossHeight);
    }
}
