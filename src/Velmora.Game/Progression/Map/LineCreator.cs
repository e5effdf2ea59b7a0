namespace Velmora.Progression;

/// <summary>Lays the map's path through the level buttons, in the order of their numbers.</summary>
public sealed class LineCreator : Component
{
    public required Transform LevelsParent;
    public required MapLine myline;

    protected override void OnStart() =>
        myline.Draw([
            .. Enumerable
                .Range(1, LevelsParent.Children.Count)
                .Select(level => LevelsParent.Find(NumberedName.OfLevel(level))!.Position),
        ]);
}
