/*
 * Places a whole side at once for kick-offs and corners, without any running. Kick-offs pair
 * players with slots by depth in FillFromTheBack, and the side that kicks off then has its nearest
 * player moved to the ball. Corners pair them by height, with some chance, and treat the keeper
 * and the kicker apart. Slots reach the pitch through PutPlayerToFieldPosition, which stops, moves
 * and turns a player.
 */
using Velmora.Data;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

public sealed partial class GameTeam
{
    /// <summary>At a corner, this many of the tallest players share the slots furthest from their own goal.</summary>
    private const int TallPlayers = 5;

    public static void PutPlayerToFieldPosition(
        PlayerBase player,
        FieldPosition fieldPosition,
        GoalNet goalNet,
        int fieldEndX,
        int fieldEndY,
        Vector3 ballPosition
    )
    {
        player.InstantStop();
        var point = FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldEndX, fieldEndY, fieldPosition);
        player.PlayerController.SetInstantPosition(point);
        Log.Info($"Player prepositioned: {player.MatchPlayer.Position} to {point}");
        // Comes after the move, because the direction is taken from where the player now stands.
        lookToBall(ballPosition, player);
    }

    /// <summary>
    /// The direction is flattened so that a ball in the air doesn't tilt the player.
    /// </summary>
    public static void lookToBall(Vector3 ballPosition, PlayerBase player) =>
        player.PlayerController.SetInstantRotation(Quaternion.LookRotation((ballPosition - player.Position).Flat));

    public void PrePositionDefensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        Log.Info("[GameTeam] Preposition for non kickoff");
        FillFromTheBack(KickOffPositioning.Current.FieldPositions, fieldEndX, fieldEndY, goalNet);
    }

    public void PrePositionForOffensiveKickOff(
        int fieldEndX,
        int fieldEndY,
        GoalNet goalNet,
        Vector3 kickerPositioningOffset,
        Positions excludePosition
    )
    {
        Log.Info("[GameTeam] Preposition for offensive kickoff");
        FillFromTheBack(KickOffPositioning_Starter.Current.FieldPositions, fieldEndX, fieldEndY, goalNet);
        // The side must be in its slots first, since the kicker is chosen by his distance to the
        // ball.
        KickOffPlayer(Ball.Required.Position, kickerPositioningOffset, excludePosition);
    }

    /// <summary>Puts the nearest player beside the ball and gives it to him.</summary>
    public void KickOffPlayer(Vector3 ballPosition, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        // With nobody left after the exclusion, MinBy gives null and the ball stays without a
        // kicker.
        var kicker = GamePlayers
            .Where(player => player.MatchPlayer.Position != excludePosition)
            .MinBy(player => Vector3.Distance(player.Position, ballPosition));
        if (kicker is null)
            return;
        kicker.PlayerController.SetInstantPosition(ballPosition + kickerPositioningOffset);
        lookToBall(ballPosition, kicker);
        // Given last, when the kicker already stands beside the ball and faces it.
        Ball.Required.Hold(kicker);
    }

    /// <summary>Places the side for a corner; only the attacking side has a kicker.</summary>
    public void CornerPrePosition(
        PlayerBase? cornerKicker,
        IFieldPositioning basePositioning,
        int fieldEndX,
        int fieldEndY,
        GoalNet goalNet,
        Ball ball
    )
    {
        var tallestFirst = GamePlayers
            .Where(player => player != cornerKicker && !player.IsGK)
            .OrderByDescending(player => player.MatchPlayer.Player.height);
        var furthestFirst = basePositioning
            .FieldPositions.Where(slot => slot.Position != Positions.GK)
            .OrderByDescending(slot => slot.VerticalPlacement)
            .ToArray();
        // Each group is shuffled within itself, so height picks the group and chance the slot.
        // With 16 outfield slots and 9 players, the tallest five share the five furthest slots,
        // and the other four get a random four of the remaining 11.
        var slots = Shuffled(furthestFirst.Take(TallPlayers)).Concat(Shuffled(furthestFirst.Skip(TallPlayers)));
        foreach (var (player, slot) in tallestFirst.Zip(slots))
            Put(player, slot);
        // A side with a keeper needs a GK slot in the table, as the lookup throws for a missing
        // position.
        if (Array.Find(GamePlayers, player => player.IsGK) is { } keeper)
            Put(keeper, basePositioning.GetPosition(Positions.GK));

        if (cornerKicker is null)
            return;
        // A vector of length 1, so the kicker ends up one metre from the ball, on the side away
        // from his own goal, and looks across the ball towards that goal.
        var towardsOwnGoal = (goalNet.Position - ball.Position).Normalized;
        cornerKicker.InstantStop();
        cornerKicker.PlayerController.SetInstantPosition(ball.Position - towardsOwnGoal);
        cornerKicker.PlayerController.SetInstantRotation(Quaternion.LookRotation(towardsOwnGoal));

        void Put(PlayerBase player, FieldPosition slot) =>
            PutPlayerToFieldPosition(player, slot, goalNet, fieldEndX, fieldEndY, ball.Position);
    }

    /// <summary>
    /// OrderBy draws one random key for each slot, and the array fixes the order, so reading it
    /// again doesn't shuffle again.
    /// </summary>
    private static FieldPosition[] Shuffled(IEnumerable<FieldPosition> slots) => [.. slots.OrderBy(_ => Chance.Value)];

    /// <summary>Pairs the deepest player with the deepest slot and so on, so that one table serves every formation.</summary>
    private void FillFromTheBack(FieldPosition[] slots, int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        // Depth comes from the plain line-up slot, before any formation spreads it, so the line-up
        // must hold each player's position. Zip stops at the shorter list: 12 slots for 11 players
        // leave the most advanced slot empty.
        var deepestFirst = GamePlayers.OrderBy(player =>
            FormalPositioning.Current.GetPosition(player.MatchPlayer.Position).VerticalPlacement
        );
        foreach (var (player, slot) in deepestFirst.Zip(slots.OrderBy(slot => slot.VerticalPlacement)))
            PutPlayerToFieldPosition(player, slot, goalNet, fieldEndX, fieldEndY, Ball.Required.Position);
    }
}
