using Velmora.MatchEngine.Players.PlayerController;
using Velmora.Scriptables;

namespace Velmora.MatchEngine.Players;

/// <summary>Holds the template that every player's and referee's body is made from.</summary>
public sealed class PlayerBodyAsset : SerializedSingletonScriptable<PlayerBodyAsset>
{
    public required Template<CodeBasedController> PlayerController { get; init; }
}
