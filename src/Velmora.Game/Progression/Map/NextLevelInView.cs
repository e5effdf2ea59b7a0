namespace Velmora.Progression;

/// <summary>Scrolls the map to the chosen level, or else the next one to play, unless it is well in view already.</summary>
public sealed class NextLevelInView : Component
{
    private const float EdgeShare = 0.2f;

    public required LevelSystem levels;
    public required ScrollView view;

    protected override void OnStart()
    {
        var buttons = levels.references.levelTransforms;
        var level = ScrollMapPosition.saved ? LevelsControl.CurrentLevel + 1 : 0;
        if (!levels.IsOpen(level))
            level = Math.Clamp(DataSaver.instance.StageStars.Count, 1, buttons.Length - 1);
        var (button, window) = (buttons[level].Object.Require<Box>(), view.Box.ScreenRect);
        if (Math.Abs(button.ScreenRect.Centre.Y - window.Centre.Y) > window.Height * (0.5f - EdgeShare))
            view.CentreOn(button);
    }
}
