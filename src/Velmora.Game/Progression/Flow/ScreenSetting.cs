namespace Velmora.Progression;

/// <summary>Gives a scene its shape: the eleven-a-side match lies on its side, and everything else stands upright.</summary>
public sealed class ScreenSetting : Component
{
    internal static void Turn(Orientation orientation)
    {
        Screen.Orientation = orientation;
        Log.Info("Screen Orientation Changed");
    }

    protected override void OnStart()
    {
        if (SceneDirector.CurrentName == SceneNames.Match)
            Turn(Orientation.Landscape);
        else
            Screen.Orientation = Orientation.Portrait;
    }
}
