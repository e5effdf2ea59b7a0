/*
 * Turns the ball's physics contacts and zone overlaps into match events and changes of possession.
 * Each contact, new or continuing, takes one path: it may end a cross, announces a hit on the goal
 * frame or nets, then records the player touched and, if no delay is running, lets him try to
 * control the ball. Zones report goals, corners and throw-ins, and free the ball. Both paths rely
 * on Hold and Release from the rest of the class.
 */
using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine;

public sealed partial class Ball : IContactListener, IZoneListener
{
    private const int NoCorner = -1;
    private const float ThrowInInsideLine = 0.1f;

    /// <summary>
    /// Clock time before which further player contacts are recorded but start no new attempt at
    /// control.
    /// </summary>
    private float nextCollision;

    /// <summary>The corner nearest to where a ball crossed a goal line, or -1 for a point between the goal lines.</summary>
    public static int GetCornerIndex(Vector3 position)
    {
        var farSide = position.Z > Match.CentreSpot.Z ? 1 : 0;
        // Indices 0 and 1 lie at X below 0, 2 and 3 beyond fieldEndX, the odd one on the higher Z
        // side: past fieldEndX with Z above the centre gives 2 + 1 = 3.
        return position.X < 0 ? farSide
            : position.X > Match.fieldEndX ? 2 + farSide
            : NoCorner;
    }

    /// <summary>Lets the player whom the ball has touched try to control it; true when he does.</summary>
    public bool CheckPlayerTouch(in Contact contact)
    {
        if (PlayerOf(contact.Other) is not { IsInPlay: true, CaughtInOffside: false } player)
            return false;
        if (player.OnBallTouch(Position.Y, Velocity.Flat.Length(), this))
        {
            // Holding comes first, so listeners to the event already find this player as
            // HolderPlayer.
            Hold(player);
            if (player.IsGK)
                EventManager.Trigger(new KeeperSavesTheBallEvent(player, contact.Impulse));
            else
                EventManager.Trigger(new PlayerControlBallEvent(player, contact.Impulse));
            return true;
        }

        if (player.IsGK)
            EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(player, Velocity.Length()));
        // The added 1 lets even a motionless ball be pushed away: 0.5 m off at speed 9 gives 0.5 *
        // 10 = 5, before step and mass scale it.
        var shove = (Position - player.Position).Flat * (Velocity.Length() + 1);
        physicsBody.Velocity += shove * Clock.PhysicsStep / physicsBody.Mass;
        return false;
    }

    void IContactListener.OnContactEnter(in Contact contact) => OnContact(contact);

    void IContactListener.OnContactStay(in Contact contact) => OnContact(contact);

    void IZoneListener.OnZoneStay(Collider other)
    {
        if (!Match.IsPlaying)
            return;
        switch (other.Object.Tag)
        {
            case Tags.GOAL_ZONE_TAG:
                EventManager.Trigger(new GoalEvent(Position.X <= Match.CentreSpot.X));
                break;
            case Tags.OUT_ZONE_TAG:
                // A point between the goal lines raises no event, yet the ball is still released
                // below.
                if (GetCornerIndex(Position) is var corner and not NoCorner)
                    EventManager.Trigger(new OutEvent(corner));
                break;
            case Tags.THROW_IN_ZONE_TAG:
                var inwards = Position.Z > Match.CentreSpot.Z ? Vector3.Back : Vector3.Forward;
                EventManager.Trigger(new ThrowInEvent(Position + inwards * ThrowInInsideLine));
                break;
            default:
                return;
        }
        Release();
    }

    private static PlayerBase? PlayerOf(Collider collider) =>
        collider.Object.Layer == Layers.Player ? collider.Object.Get<IPlayerController>()?.BasePlayer : null;

    private static void AnnounceHit(string? tag, float power)
    {
        if (tag == Tags.GOALNET_TAG)
            EventManager.Trigger(new BallHitNetEvent(power));
        else if (tag == Tags.GOALOUT_TAG)
            EventManager.Trigger(new BallOutByNetEvent(power));
        else if (tag == Tags.WOODWORK_TAG)
            EventManager.Trigger(new BallHitTheWoodWorkEvent(power));
    }

    private void OnContact(in Contact contact)
    {
        // Tested before the check on play, so any contact after the grace time ends the cross,
        // even during a stoppage.
        if (IsOnCrossMode && crossCollisionCheck < Clock.Time)
            IsOnCrossMode = false;
        AnnounceHit(contact.Other.Object.Tag, contact.Impulse);

        if (!Match.IsPlaying || PlayerOf(contact.Other) is not { } player)
            return;
        LastTouchedPlayer = player;
        if (Clock.Time < nextCollision)
            return;
        // Enter and stay both arrive here, so without this delay a lasting contact would retry
        // control at every report. It starts even when holdBlocker then prevents the attempt.
        nextCollision = Clock.Time + BALL_COLLIDE_DELAY;
        if (holdBlocker is null)
            CheckPlayerTouch(contact);
    }
}
