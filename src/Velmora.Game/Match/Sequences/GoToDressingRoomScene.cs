/*
 * Sends both sides walking to one point beside the pitch once the final whistle has gone. The
 * whistle's handler only sets a flag, and Update does the walking frame by frame. Nothing clears
 * the flag, so from then on the scene blocks the match logic on every frame it is asked for.
 */
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players.PlayerController;

namespace MatchEngine.MatchScenes.Implementations;

/// <summary>After the final whistle, both sides walk off towards the tunnel at halfway.</summary>
public sealed class GoToDressingRoomScene : IMatchScene
{
    private const float DressingRoomZ = -50;

    private bool isMatchCompleted;

    public GoToDressingRoomScene() => EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);

    public ESceneResult Update()
    {
        if (!isMatchCompleted)
            return ESceneResult.Failed;
        GoToDressingRoom();
        return ESceneResult.BlockLogic;
    }

    public void Dispose() => EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);

    private static void GoToDressingRoom()
    {
        var match = MatchManager.Required;
        // X stays at halfway and only z is replaced, which puts the point 50 units outside the
        // touchline at z = 0.
        var dressingRoom = match.CentreSpot with { Z = DressingRoomZ };
        match.ball.Release();
        foreach (var player in MatchManager.AllPlayers)
        {
            // A goal celebration switches physics off for the onlookers, so it is switched on
            // again before anyone walks.
            player.PlayerController.IsPhysicsEnabled = true;
            if (!player.MoveTo(Clock.Delta, dressingRoom, true, MovementType.Relax))
                player.ProcessMovement(Clock.Time, Clock.Delta);
        }
    }

    private void FinalWhistle(FinalWhistleEvent whistle) => isMatchCompleted = true;
}
