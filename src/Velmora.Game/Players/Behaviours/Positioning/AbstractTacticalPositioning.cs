using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Keeps a player in the side's shape. His destination trails the ideal spot by about a second.</summary>
public abstract class AbstractTacticalPositioning : BaseBehaviour
{
    private const float TARGET_POSITION_MIN_LERP_SPEED = 0.5f;
    private const float TARGET_POSITION_MAX_LERP_SPEED = 1.5f;
    private const float SPRINT_BEYOND = 4;
    private const float JOG_BEYOND = 2;

    /// <summary>The first value is taken as it is; later ones only pull the destination towards them.</summary>
    public Vector3 targetPosition
    {
        get;
        set =>
            field =
                field == Vector3.Zero
                    ? value
                    : Vector3.Blend(
                        field,
                        value,
                        deltaTime * Chance.Range(TARGET_POSITION_MIN_LERP_SPEED, TARGET_POSITION_MAX_LERP_SPEED)
                    );
    }

    public static MovementType RequiredMovementType(Vector3 start, Vector3 end) =>
        Vector3.Distance(start, end) switch
        {
            > SPRINT_BEYOND => MovementType.BestHeCanDo,
            > JOG_BEYOND => MovementType.Normal,
            _ => MovementType.Relax,
        };

    /// <summary>Goes to his destination round his team-mates, sprinting if there is a hurry.</summary>
    protected void TakeUpPosition(bool hurry)
    {
        var pace = hurry ? MovementType.BestHeCanDo : RequiredMovementType(Player.Position, targetPosition);
        var point = targetPosition;
        Player.AvoidMarkers(teammates, ref point, TEAMMATE_SPACING);
        MoveWatchingTheBall(point, pace);
    }

    protected void MoveWatchingTheBall(Vector3 point, MovementType pace)
    {
        Player.MoveTo(deltaTime, point, faceTowards: false, Player.CaughtInOffside ? MovementType.Relax : pace);
        Player.FocusToBall(deltaTime, ball);
    }
}
