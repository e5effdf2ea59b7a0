/*
 * Each call starts from a press or a chase already under way and works out the point to reach
 * afresh. That point is the ball when nobody holds it, otherwise one predicted from the holder. A
 * slide is tried first, and running there round his team-mates is the fallback.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.InputBehaviours;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>While the user holds the button, his player hunts the ball, and slides in when he gets the chance.</summary>
public sealed class InputTackleBehaviour : BaseBehaviour, IInputBehaviour
{
    public MovementType MovementType => MovementType.Relax;
    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;
        var isTaker = Player.IsThrowHolder || Player.IsCornerHolder;
        if (!isInputControlled || isTaker || HasTheBall || teamBehaviour == TeamBehaviour.Attacking)
        {
            // Drops a press that he can't use now, so that it doesn't set off a chase later.
            IsTriggered = false;
            return false;
        }
        // The press is kept here, unlike above, so the hunt can resume once his side no longer
        // holds the ball.
        if (OurSideHoldsTheBall)
            return false;

        var holder = ball.HolderPlayer;
        var point = holder is null ? ball.BallPosition(Player, 0) : PlayerBase.Predicter(Player, holder);
        if (holder is not null && TryToTackleBehaviour.IsTimeToSlide(Player, holder, Player.DistanceTo(point)))
        {
            Player.Tackle(ball);
            return true;
        }
        Player.CurrentAct = Acts.GoingToTackle;
        Player.AvoidMarkers(teammates, ref point, TEAMMATE_SPACING);
        Player.MoveTo(deltaTime, point);
        return true;
    }
}
