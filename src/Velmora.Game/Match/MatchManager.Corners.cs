/*
 * Runs a corner from the award to the moment when the taker may kick. Corner freezes play and,
 * after RestartPause, SetUpCorner cuts away, places both sides and switches to the corner camera.
 * CutToRestart later lifts the freeze and calls LeaveCornerCamera, which gives back the camera
 * remembered in cameraBeforeCorner.
 */
using Velmora.Events;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    private const string CornerCamera = "Corner";

    private string? cameraBeforeCorner;

    public void Corner(int cornerIndex)
    {
        EventManager.Trigger(new CornerEvent(cornerIndex));
        Log.Info($"{cornerIndex}");
        MatchFlags = MatchStatus.Freeze;
        ResetOffsides();
        SetOutColliders(true);
        WaitForMoment(RestartPause, () => SetUpCorner(cornerIndex).Forget());
    }

    private async Task SetUpCorner(int cornerIndex)
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        var camera = CameraSystem.Required;
        // Read before the switch below, or the corner camera itself would be remembered as the one
        // to return to.
        cameraBeforeCorner = camera.CurrentCameraType;
        CutToRestart(whenReady: LeaveCornerCamera);
        PlaceForCorner(cornerIndex);
        await camera.SwitchCamera(CornerCamera);
        // Checked after the await, because the match can be cleared while the camera switches.
        if (IsRunning)
            camera.FocusToBall();
    }

    private void PlaceForCorner(int cornerIndex)
    {
        var spot = cornerSpots[cornerIndex].Position;
        SetOutColliders(false);
        ball.ResetBall(spot);

        var attackers = AttackersAt(cornerIndex);
        var taker = attackers
            .GamePlayers.Where(player => !player.IsGK)
            .MaxBy(player => player.MatchPlayer.GetLongBall())!;
        // The taker stands one unit from the spot and looks back over it: out along Forward for
        // corners 1 and 3, along Back for 0 and 2.
        var outwards = cornerIndex % 2 == 1 ? Vector3.Forward : Vector3.Back;
        Place(taker, spot + outwards, -outwards);
        taker.IsCornerHolder = true;
        ball.Hold(taker);

        foreach (var team in (GameTeam[])[GameTeam1, GameTeam2])
        {
            IFieldPositioning table =
                team == attackers ? AttackerCornerPositioning.Current : DefenderCornerPositioning.Current;
            team.CornerPrePosition(team == attackers ? taker : null, table, fieldEndX, fieldEndY, GoalOf(team), ball);
        }

        // Being carried to the penalty area is no distance run.
        Statistics?.ResetPositions();
    }

    private void LeaveCornerCamera()
    {
        if (cameraBeforeCorner is not null)
            CameraSystem.Required.SwitchCamera(cameraBeforeCorner).Forget();
        // Forgetting it makes a second call, such as the one from ClearMatch, do nothing.
        cameraBeforeCorner = null;
    }
}
