/*
 * Copies one drill's settings from its button into the LevelData that is found when SendData is
 * called.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The button of one training drill.</summary>
public sealed class TrainingScript : Component
{
    public int SelectedGameMode;
    public bool IsTimer;
    public bool IsPoints;
    public int MaxShots;
    public int GKLevel;

    public void SendData()
    {
        // A LevelData must exist by now; without one the assignments below throw.
        var data = LevelData.Find()!;
        (data.SelectedGameMode, data.GKLevel) = (SelectedGameMode, GKLevel);
        (data.IsTimer, data.IsPoints, data.MaxShots) = (IsTimer, IsPoints, MaxShots);
    }
}
