namespace Velmora.Shooting;

/// <summary>The kicker steps up when the finger moves, strikes when the ball leaves, and stands again at the new turn.</summary>
public sealed class Animationplay : Component
{
    private const string Kick = "kick";
    private const string Strike = "strike";

    public required Animator anim;

    private bool hasStruck;

    protected override void OnEnable()
    {
        hasStruck = false;
        Listen(() => Shoot.EventShoot += StrikeOnce, () => Shoot.EventShoot -= StrikeOnce);
        Listen(() => Shoot.EventDidPrepareNewTurn += GetReady, () => Shoot.EventDidPrepareNewTurn -= GetReady);
    }

    protected override void OnUpdate()
    {
        if (Shoot.share.anim)
            anim.SetBool(Kick, true);
        Shoot.share.anim = false;
        if (KickerState.IsWaiting)
            anim.SetBool(Kick, false);
    }

    private void StrikeOnce()
    {
        if (!hasStruck)
            anim.SetTrigger(Strike);
        hasStruck = true;
    }

    private void GetReady() => hasStruck = false;
}
