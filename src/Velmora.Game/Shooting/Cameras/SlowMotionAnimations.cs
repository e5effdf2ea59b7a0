namespace Velmora.Shooting;

/// <summary>Holds a figure's animator and a pace curve for a slowed kick. It does nothing with them.</summary>
public sealed class SlowMotionAnimations : Component
{
    public Animator? Anitor;
    public KeyframeCurve? Curvy;

    public void StartKick() { }

    protected override void OnStart() => Anitor = Object.Get<Animator>();
}
