/*
 * Keeps track of the humans who steer this side, one listener to an input slot. Adding goes
 * through removal, so a slot never holds two listeners and the old one is cleared before it is
 * dropped. Behave updates the listeners at the start of each frame, then asks for each player
 * whether one of them is steering him.
 */
using Velmora.MatchEngine.Input;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class GameTeam
{
    private const int LastInputSlot = 3;

    private readonly TeamInputListener?[] inputListeners = new TeamInputListener?[LastInputSlot + 1];

    /// <summary>Lets a human steer this side, in place of whoever had that slot.</summary>
    public void AddInputListener(int playerIndex)
    {
        if (!IsInputSlot(playerIndex, nameof(AddInputListener)))
            return;
        // Has to come before the assignment, or the old listener would be lost without its Clear.
        RemoveInputListener(playerIndex);
        inputListeners[playerIndex] = new TeamInputListener(playerIndex, this);
        Log.Info("[GameTeam] Input listener added to the team.");
    }

    public void RemoveInputListener(int playerIndex)
    {
        if (!IsInputSlot(playerIndex, nameof(RemoveInputListener)))
            return;
        // An empty slot is skipped, so removing twice, or clearing all of them, does no harm.
        inputListeners[playerIndex]?.Clear();
        inputListeners[playerIndex] = null;
    }

    public void ClearAllInputListeners()
    {
        for (var slot = 0; slot <= LastInputSlot; slot++)
            RemoveInputListener(slot);
    }

    public bool IsPlayerInputControlled(PlayerBase playerBase)
    {
        foreach (var listener in inputListeners)
            if (listener is not null && listener.ActivePlayer == playerBase)
                return true;
        return false;
    }

    /// <summary>
    /// Turns an index outside 0 to 3 into a logged refusal, so that the callers return before they
    /// touch the array.
    /// </summary>
    private static bool IsInputSlot(int playerIndex, string operation)
    {
        if (playerIndex is >= 0 and <= LastInputSlot)
            return true;
        Log.Info(
            $"[GameTeam] {operation} failed. Player Index cannot be bigger than {LastInputSlot}, but given is {playerIndex}"
        );
        return false;
    }
}
