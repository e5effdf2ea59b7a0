using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Players.Referee;

/// <summary>A match official: he has a player's body, but no side, no behaviours and nothing collides with him.</summary>
public abstract class AbstractReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kit)
    : PlayerBase(gameTeam!, matchPlayer, kit)
{
    public override void Behave(bool isInputControlled, in TeamFrame frame) { }

    /// <summary>Keeps up with the play, and stands still while there is none.</summary>
    public void RefereeBehave(
        int fieldEndX,
        int fieldEndY,
        MatchStatus matchStatus,
        float deltaTime,
        float homeTeamOffSideLine,
        float awayTeamOffSideLine,
        Ball ball
    )
    {
        ProcessMovement(0, deltaTime);
        if ((matchStatus & MatchStatus.Playing) != 0)
            FollowPlay(deltaTime, (fieldEndX, fieldEndY), (homeTeamOffSideLine, awayTeamOffSideLine), ball);
        else
            Stop(deltaTime);
    }

    protected abstract void FollowPlay(
        float deltaTime,
        (int Length, int Width) field,
        (float Home, float Away) offsideLines,
        Ball ball
    );

    protected override BaseBehaviour[] CreateBehaviours() =>
        throw new NotImplementedException("A referee has no behaviours.");
}
