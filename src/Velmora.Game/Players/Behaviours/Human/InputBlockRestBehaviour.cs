using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Players.InputBehaviours;

/// <summary>Ends the list for the user's player, so that the computer decides nothing for him.</summary>
public sealed class InputBlockRestBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive) => isInputControlled;
}
