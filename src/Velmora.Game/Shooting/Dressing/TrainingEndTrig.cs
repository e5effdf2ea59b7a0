namespace Velmora.Shooting;

/// <summary>Marks the end of the training ground. Walking into it changes nothing.</summary>
public sealed class TrainingEndTrig : Component, IZoneListener
{
    public void OnZoneEnter(Collider other) { }
}
