using Velmora.Platform.Storage;

namespace Velmora.Progression;

public sealed partial class DataSaver
{
    public const string FileName = "Tevo.Ho";

    /// <summary>False while the folder holds a file that could be neither read nor put out of harm's way.</summary>
    private bool mayWrite = true;

    /// <summary>An unreadable file met without the level table, which might yet have converted it.</summary>
    private bool waitsForTheMap;

    private static bool FileExists => File.Exists(DataFolder.PathOf(FileName));

    /// <summary>Takes all of the save file or none of it.</summary>
    public bool LoadData()
    {
        if (Read(SaveFormat.Read) is not { } save)
            return false;
        passedLevelsStars = save.passedLevelsStars;
        savedAllStars = save.savedAllStars;
        currentStage = save.currentStage;
        trophys = save.trophys;
        equipments = save.equipments;
        currMissionCounter = save.currMissionCounter;
        currMission = save.currMission;
        passedLevelsSkillLevel = save.passedLevelsSkillLevel;
        lastGoalPoints = save.lastGoalPoints;
        skillLevel = save.skillLevel;
        audioBools = save.audioBools;
        _maxWorld = save.MaxWorld;
        _maxLevel = GetMaxLevel();
        return true;
    }

    /// <summary>Turns an older file's best scores into stars. The older file stays until the new one replaces it.</summary>
    public bool DataSaveManagerConversion()
    {
        if (
            LevelSystem.Find() is not { } map
            || Read(file => WithStars(SaveFormat.ReadOlder(file))) is not var (older, stars)
        )
            return false;
        StageStars.AddRange(stars);
        StageSkills.AddRange(new int[stars.Count]);
        _maxWorld = 0;
        _maxLevel = GetMaxLevel();
        Log.Info($"LevelsCount: {StageStars.Count}");
        InitializeEquipmentsList();
        (currMissionCounter, currMission, poleHits) = (older.MissionInt, older.MissionNumber, older.PoleHits);
        audioBools = [.. older.AudioBoolss.Take(AudioSwitches)];
        SaveData();
        return true;

        Conversion WithStars(OlderSave save) => new(save, save.StarsOn(map.levelData));
    }

    /// <summary>Replaces the save file whole. A failure is logged and leaves the old one.</summary>
    public void SaveData()
    {
        if (waitsForTheMap && LevelSystem.Find() is not null)
            (waitsForTheMap, mayWrite) = (false, DataFolder.TrySetAside(FileName));
        if (!mayWrite)
        {
            Log.Warning($"Progress is not saved: {FileName} could not be read and is still in the way.");
            return;
        }
        var save = new SaveClass
        {
            passedLevelsStars = passedLevelsStars,
            savedAllStars = savedAllStars,
            currentStage = currentStage,
            trophys = trophys,
            equipments = equipments,
            currMissionCounter = currMissionCounter,
            currMission = currMission,
            passedLevelsSkillLevel = passedLevelsSkillLevel,
            lastGoalPoints = lastGoalPoints,
            skillLevel = skillLevel,
            audioBools = audioBools,
            MaxWorld = _maxWorld,
            MaxLevel = _maxLevel,
        };
        DataFolder.TryReplace(FileName, SaveFormat.Write(save));
    }

    private void Open()
    {
        if (LoadData() || DataSaveManagerConversion())
            return;
        InitializeEquipmentsList();
        if (!FileExists)
            return;
        // Without the level table, a sound file of the older kind can't be converted: it is left for a later run,
        // or set aside by the first save made where the table is, so that what is won meanwhile still gets saved.
        waitsForTheMap = LevelSystem.Find() is null;
        mayWrite = !waitsForTheMap && DataFolder.TrySetAside(FileName);
        if (waitsForTheMap)
            Log.Warning($"{FileName} could not be read here; progress is saved once the level map has set it aside.");
    }

    private static T? Read<T>(Func<byte[], T> decode)
        where T : class
    {
        if (!FileExists)
            return null;
        try
        {
            var file = new FileInfo(DataFolder.PathOf(FileName));
            return file.Length <= SaveFormat.MaxBytes
                ? decode(File.ReadAllBytes(file.FullName))
                : throw new InvalidDataException("The save file can't be used: it is far too large.");
        }
        catch (Exception failure) when (failure is InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    private sealed record Conversion(OlderSave Older, List<int> Stars);
}
