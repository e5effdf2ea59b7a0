using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.Game.Tests.Players;

/// <summary>A behaviour that does nothing but answer as it is told, and remember how it was asked.</summary>
internal sealed class Scripted : BaseBehaviour
{
    public bool Wants { get; set; } = true;
    public List<bool> Calls { get; } = [];

    public override bool Behave(bool isAlreadyActive)
    {
        Calls.Add(isAlreadyActive);
        return Wants;
    }
}
