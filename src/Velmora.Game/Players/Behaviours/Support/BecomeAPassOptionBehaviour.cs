/*
 * Sends a player to an open spot near the team-mate who holds the ball. Behave starts a run only
 * when OfferHimself finds both that this player is the best placed helper and that a free spot
 * exists. The spot then stays in targetPosition, and later frames move him there without choosing
 * again. The run ends when he arrives, has the ball himself, is offside or the ball is going out.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Comes short into free space near the team-mate on the ball.</summary>
public sealed class BecomeAPassOptionBehaviour : BaseBehaviour
{
    private const float RANGE_FOR_PASS_OPTION = 10;
    private const float MIN_DISTANCE_FOR_PASS_OPTION = 15;
    private const float MAX_DISTANCE_FOR_PASS_OPTION = 35;
    private const float PASS_OPTION_DELAY_AS_SECONDS = 10;
    private const float MIN_X_DIFFERENCE = 10;
    private const int DIRECTION_COUNT = 8;
    private const int SPOTS_TRIED = 3;

    private static readonly Vector3 BOX_CAST_SIZE_FOR_CHECK = new(3, 1, 3);

    private static readonly Vector3[] DIRECTIONS =
    [
        new(1, 0, 0),
        new(1, 0, 1),
        new(1, 0, -1),
        new(-1, 0, 0),
        new(-1, 0, 1),
        new(-1, 0, -1),
        new(0, 0, 1),
        new(0, 0, -1),
    ];

    private readonly Collider[] m_alloc = new Collider[10];
    private float nextPassOption;
    private Vector3 targetPosition;

    public bool IsInBounds(Vector3 position) =>
        position.X > 0 && position.X < fieldEndX && position.Z >= 0 && position.Z < fieldEndY;

    public override bool Behave(bool isAlreadyActive)
    {
        if (
            Player.IsHoldingBall
            || !isAlreadyActive && !OfferHimself()
            || Player.IsInOffside
            || IsTheBallGoingOutside()
        )
            return false;
        // The target goes in by reference, so any shift made here stays in the field and is where
        // the next frame starts from.
        Player.AvoidMarkers(teammates, ref targetPosition, RUNNER_SPACING);
        if (!Player.MoveTo(deltaTime, targetPosition, faceTowards: false))
            return true;
        Announce("[BECOMEAPASSOPTION] Become a pass option reached.");
        return false;
    }

    private bool OfferHimself()
    {
        // The delay counts from the start of a run: one begun at time 20 rules out another until
        // after 30.
        if (ball.HolderPlayer is not { } holder || !OurSideHoldsTheBall || time <= nextPassOption)
            return false;
        if (BestPlacedToHelp(holder) != Player || FreeSpotNear(holder) is not { } spot)
            return false;
        Announce("[BECOMEAPASSOPTION] Become a pass option started.");
        (targetPosition, nextPassOption) = (spot, time + PASS_OPTION_DELAY_AS_SECONDS);
        Player.CurrentAct = Acts.BecomeAPassOption;
        return true;
    }

    private PlayerBase? BestPlacedToHelp(PlayerBase holder)
    {
        // The minimum distance also drops the holder, who is 0 away from himself. A team-mate 20
        // away but only 6 off along X is passed over too.
        var nearest = new Ranking<PlayerBase>(1);
        foreach (var teammate in teammates)
            if (
                !teammate.IsGK
                && holder.DistanceTo(teammate.Position)
                    is var distance
                        and > MIN_DISTANCE_FOR_PASS_OPTION
                        and < MAX_DISTANCE_FOR_PASS_OPTION
                && Math.Abs(teammate.Position.X - holder.Position.X) > MIN_X_DIFFERENCE
            )
                nearest.Add(teammate, distance);
        return nearest.First;
    }

    private Vector3? FreeSpotNear(PlayerBase holder)
    {
        var nearest = new Ranking<Vector3>(SPOTS_TRIED);
        for (var i = 0; i < DIRECTION_COUNT; i++)
        {
            // The diagonals are not unit vectors, so straight spots lie 10 from the holder and
            // diagonal ones about 14.1.
            var spot = holder.Position + DIRECTIONS[i] * RANGE_FOR_PASS_OPTION;
            nearest.Add(spot, Player.DistanceTo(spot));
        }
        foreach (var spot in nearest.Items)
            if (IsInBounds(spot) && IsFree(spot, holder))
                return spot;
        return null;
    }

    private bool IsFree(Vector3 spot, PlayerBase holder)
    {
        var found = PhysicsWorld.OverlapBox(spot, BOX_CAST_SIZE_FOR_CHECK, m_alloc, LayerMask.Of(Layers.Player));
        // A single body in the box is accepted only if it is the holder's own.
        return found == 0 || found == 1 && m_alloc[0] == holder.PlayerController.BodyCollider;
    }
}
