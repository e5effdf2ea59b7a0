namespace Velmora.Progression;

/// <summary>The statistics page's counts of missions, items and levels.</summary>
public sealed class StatisticsScript : Component
{
    public const int MissionsRow = 7;
    public const int ItemsRow = 8;
    public const int LevelsRow = 9;

    private const int ItemsCounted = 5;
    private const int Unlocked = 2;

    /// <summary>By row.</summary>
    public required IReadOnlyDictionary<int, Label> Texts,
        Percents;
    public int TotalMissions,
        TotalLevels,
        TotalItems;
    public int unlockedItems;

    /// <summary>Raised with a row and its share of the total, each time the page is shown.</summary>
    public event Action<int, float>? Counted;

    protected override void OnEnable()
    {
        var progress = DataSaver.instance;
        unlockedItems = progress.equipments.FirstOrDefault([]).Take(ItemsCounted).Count(state => state == Unlocked);
        Show(MissionsRow, progress.currMission - 1, TotalMissions);
        Show(ItemsRow, unlockedItems, TotalItems);
        Show(LevelsRow, progress.completedLevels, TotalLevels);
    }

    private void Show(int row, int done, int total)
    {
        var share = (float)done / total;
        Texts[row].Text = $"{done}/{total}";
        Percents[row].Text = $"{Scalar.RoundToInt(share * 100)}%";
        Counted?.Invoke(row, share);
    }
}
