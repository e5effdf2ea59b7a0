using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>The objects that outlive scenes: the progress, the appearance and the chosen level.</summary>
public static class Holders
{
    /// <summary>Adds the holders to a scene that was opened without the menu.</summary>
    public static void Ensure()
    {
        if (!DataSaver.instance.IsAlive())
            Build();
    }

    /// <summary>Adds the holders; copies of those that exist already remove themselves.</summary>
    internal static void Build()
    {
        new SceneObject(nameof(DataSaver)).Add(
            new DataSaver
            {
                equipsAmount = [.. Enumerable.Repeat(PlayerSkinMaterial.ItemsPerSlot, PlayerSkinMaterial.Slots)],
                missionReqs = [0, 10, 5, 5, 5, 25, 5, 5, 30, 15, 10, 10, 10, 50, 15],
                currMission = 1,
                trophys = [0],
            }
        );
        new SceneObject(nameof(GameManager)).Add<GameManager>();
    }

    /// <summary>A level that was left without a star leaves its carrier behind, which then serves again.</summary>
    internal static void EnsureLevelData()
    {
        if (LevelData.Find() is null)
            new SceneObject(LevelData.ObjectName).Add<LevelData>();
    }

    /// <summary>Before play that is no level of the map, so that nothing is stored for one.</summary>
    internal static void ForgetLevel()
    {
        LevelData.Find()?.Object.Destroy();
        LevelsControl.CurrentLevel = LevelsControl.NoLevel;
    }
}
