using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>A box that scores when it is knocked to the ground.</summary>
public sealed class BoxScript : Component, IContactListener
{
    public const int Points = 25;

    private const float SteelMass = 99999;
    private const float SecondsOnGround = 1;

    /// <summary>Whether it can no longer score: it is of steel, or has landed.</summary>
    public bool GroundObject;

    /// <summary>Makes it a block that neither moves for the ball nor scores.</summary>
    public void TurnToSteel(Material steel, Vector3 size)
    {
        GroundObject = true;
        Object.Tag = ShotTags.Net;
        Object.Require<RigidBody>().Mass = SteelMass;
        Object.GetInChildren<MeshVisual>()!.Material = steel;
        Transform.LocalScale = size;
    }

    public void OnContactEnter(in Contact contact)
    {
        if (GroundObject || contact.Other.Object.Tag != ShotTags.Ground)
            return;
        Object.Require<ClipPlayer>().Play();
        LevelManager.totalGoals += Points;
        Missions.Count(Missions.Boxes);
        GroundObject = true;
        Object.Destroy(SecondsOnGround);
    }
}
