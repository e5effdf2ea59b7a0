using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine;

/// <summary>Tells a footballer's body when the clip that he plays reaches the moment of the kick.</summary>
public sealed class PlayerEventReceiver : Component
{
    private IPlayerController? parentPlayer;

    public void BallHitEvent() => parentPlayer?.BallHitEvent();

    protected override void OnCreate() => parentPlayer = Object.GetInParents<IPlayerController>();
}
