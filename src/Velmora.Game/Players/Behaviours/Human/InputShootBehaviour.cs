using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.InputBehaviours;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The user's shot. The player picks his own spot; the stick has no say.</summary>
public sealed class InputShootBehaviour : BaseBehaviour, IInputBehaviour
{
    private ShotAim? shootingTarget;
    private float chosenInPossession;

    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;
        if (!isInputControlled || Player.IsThrowHolder || Player.IsCornerHolder || !HasTheBall)
        {
            IsTriggered = false;
            return false;
        }

        // The aim of a shot that he was robbed of points the wrong way from anywhere else.
        if (shootingTarget is null || chosenInPossession != Player.ballHoldTime)
        {
            (shootingTarget, chosenInPossession) = (ShotAim.Pick(Player), Player.ballHoldTime);
            Announce($"[SHOULD SHOOT] {shootingTarget}");
        }
        else if (!isAlreadyActive)
            return false;
        if (shootingTarget is not { } aim)
            return false;

        Announce($"Shooting => {aim}");
        if (aim.LineUp(Player, Acts.InputShoot) is { } velocity)
        {
            Player.Shoot(velocity);
            shootingTarget = null;
        }
        return true;
    }
}
