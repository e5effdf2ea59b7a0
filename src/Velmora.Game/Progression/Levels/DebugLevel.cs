namespace Velmora.Progression;

/// <summary>The level that a shooting scene plays when it is opened without the menu.</summary>
public sealed class DebugLevel : Component
{
    public const string ObjectName = "DebugLevelData";

    public required LevelSystem.Level debugLevelData;
    public bool _isDebug;

    public LevelData GetDebugLevelData()
    {
        var data = Object.Require<LevelData>();
        data.Fill(debugLevelData);
        return data;
    }
}
