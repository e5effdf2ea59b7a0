/*
 * Compares the player's progress with the values seen at the previous call and logs an error for
 * each drop, be it in a stored setting, an owned shop item or a level's stars. Check gathers the
 * values and NeverLess remembers each under a text key, so a drop shows only when the same
 * instance is called at least twice.
 */
using Velmora.Platform.Storage;
using Velmora.Progression;

namespace Velmora.Lab.Monkey;

/// <summary>Logs an error when the user loses something won, or spends coins that were never there.</summary>
internal sealed class ProgressWatch
{
    private const int MostShopItems = 16;

    private readonly Dictionary<string, int> best = [];

    public void Check()
    {
        if (Coins.Balance < 0)
            Log.Error($"The coins went down to {Coins.Balance}.");
        foreach (var key in (string[])["NewLevels", "OpenLevels", ModeSelection.DuelOpenKey])
            NeverLess(key, Settings.GetInt(key));
        foreach (var (name, shelf) in new[] { ("ball", Shelf.Balls), ("face", Shelf.Faces), ("kit", Shelf.Kits) })
            for (var item = 0; item < MostShopItems; item++)
                NeverLess($"{name} {item}", shelf.Owns(item) ? 1 : 0);
        if (Stage.Find<DataSaver>() is not { } saved)
            return;
        foreach (var (stage, levels) in saved.passedLevelsStars.Index())
        foreach (var (level, stars) in levels.Index())
            NeverLess($"stars of level {level} in stage {stage}", stars);
    }

    private void NeverLess(string what, int value)
    {
        if (best.TryGetValue(what, out var before) && value < before)
            Log.Error(
                $"At {Clock.RealTime:0} s in {SceneDirector.CurrentName}, {what} went down from {before} to {value}."
            );
        // Stores a lower value too, so one loss is reported once and not again at each later
        // check.
        best[what] = value;
    }
}
