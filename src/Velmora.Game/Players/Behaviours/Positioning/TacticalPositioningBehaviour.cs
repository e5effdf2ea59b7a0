using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>With nothing better to do, he goes where the tactics want him.</summary>
public sealed class TacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.TacticalPositioning;
        targetPosition = TacticalPosition(teamBehaviour, Player.MarkingTarget);
        TakeUpPosition(hurry: teamBehaviour == TeamBehaviour.WaitingForOpponentGK);
        return true;
    }
}
