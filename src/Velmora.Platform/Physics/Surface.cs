namespace Velmora.Platform.Physics;

/// <summary>What a collider is made of. Of two that meet, the bouncier sets the bounce.</summary>
/// <param name="Bounce">The share of its speed towards the surface that a body keeps.</param>
/// <param name="Friction">How firmly it grips what slides over it; 0 is ice to anything.</param>
/// <param name="RollingResistance">How it slows a rolling ball, as a share of gravity.</param>
public sealed record Surface(float Bounce = 0, float Friction = 0.6f, float RollingResistance = 0.06f)
{
    public static Surface Default { get; } = new();
}
