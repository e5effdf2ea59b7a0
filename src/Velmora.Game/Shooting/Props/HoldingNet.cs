namespace Velmora.Shooting;

/// <summary>
/// A surface that keeps the ball where it struck and lets it drop. The ball is driven on until the next turn, and
/// would otherwise race along anything that it meets at an angle.
/// </summary>
public sealed class HoldingNet : Component, IContactListener
{
    /// <summary>What is taken from the ball until the next turn.</summary>
    public const Freeze Hold = Freeze.PositionX | Freeze.PositionZ;

    /// <summary>How squarely, from 0 to 1, the spot that is hit must face the pitch. Other hits glance off.</summary>
    public float Squareness { get; init; }

    public Action<Vector3>? Caught { get; init; }

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Object.Tag != ShotTags.Ball || Math.Abs(contact.Normal.Z) < Squareness)
            return;
        contact.Other.Body!.Frozen |= Hold;
        Caught?.Invoke(contact.Point);
    }
}
