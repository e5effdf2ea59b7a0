namespace Velmora.Progression;

/// <summary>What is still of use in a save file from before stars were stored: a best score for each level.</summary>
public sealed record OlderSave(
    List<int> BestPerLevel,
    List<bool> AudioBoolss,
    int MissionInt,
    int MissionNumber,
    int PoleHits
)
{
    private const int LastLevel = 108;

    /// <summary>The stars that the best scores earn. A level without a star is left out, and the later ones move up.</summary>
    public List<int> StarsOn(IReadOnlyList<LevelSystem.Level> table)
    {
        if (BestPerLevel.Count < LastLevel)
            throw new InvalidDataException($"The older save has only {BestPerLevel.Count} best scores.");
        return [.. Enumerable.Range(0, LastLevel + 1).Select(StarsOf).Where(stars => stars > 0)];

        int StarsOf(int level)
        {
            if (level % LevelSystem.LevelsPerCup == 0)
                return LevelSystem.AllStars;
            var (best, row) = (BestPerLevel[level], table[level]);
            return best == 0 ? 0 : LevelSystem.StarsFor(best, row.star1Req, row.star2Req, row.star3Req);
        }
    }
}
