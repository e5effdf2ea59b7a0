using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Notes that the kicker has gone for the ball. It must come before <see cref="Animationplay"/>.</summary>
public sealed class PlayerPosCont : Component
{
    protected override void OnStart() => GameManager.Instance.LoadData();

    protected override void OnUpdate()
    {
        if (Shoot.share.anim)
            KickerState.IsWaiting = false;
    }
}
