namespace Velmora.Progression;

/// <summary>Scrolls the map to the chosen level, or else the next one to play, unless it is well in view already.</summary>
public sealed class NextLevelInView : Element
{
    private const float EdgeShare = 0.2f;

    public required LevelSystem levels;

    protected override void OnStart()
    {
        var buttons = levels.references.levelTransforms;
        var level = ScrollMapPosition.saved ? LevelsControl.CurrentLevel + 1 : 0;
        if (!levels.IsOpen(level))
            level = Math.Clamp(DataSaver.instance.StageStars.Count, 1, buttons.Length - 1);
        var (button, view) = (buttons[level].Object.Require<Box>(), Box.ScreenRect);
        if (Math.Abs(button.ScreenRect.Centre.Y - view.Centre.Y) > view.Height * (0.5f - EdgeShare))
            Object.Require<ScrollView>().CentreOn(button);
    }
}
