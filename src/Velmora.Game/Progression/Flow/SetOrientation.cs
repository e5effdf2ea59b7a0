namespace Velmora.Progression;

/// <summary>Turns the screen at the press of a button.</summary>
public sealed class SetOrientation : Component
{
    public void SetHorizontal()
    {
        Log.Info("Horizontal");
        Screen.Orientation = Orientation.Landscape;
    }

    public void SetPotrait() => Screen.Orientation = Orientation.Portrait;
}
