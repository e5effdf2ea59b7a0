/*
 * Turns a SaveClass into bytes and back, and reads the older kind of record too. Write hands the
 * members to NrbfWriter as pairs of name and value. Read and ReadOlder go through Decode, which
 * parses the records, compares the root's class name and passes the root to a copying method.
 * Values and Items copy the lists under a size limit, and Checked refuses numbers that would fail
 * as indexes. DataSaver tries Read first and ReadOlder after it, so the class name tells the two
 * kinds apart.
 */
using System.Formats.Nrbf;

namespace Velmora.Progression;

/// <summary>
/// The bytes of the save file, an MS-NRBF object graph. Reading only looks at records and copies numbers out of them:
/// no type that a file names is ever created. Whatever is wrong with a file is an <see cref="InvalidDataException"/>.
/// </summary>
public static class SaveFormat
{
    public const string RecordName = "DataSaver+SaveClass";
    public const string OlderRecordName = "DataSaveManager+SaveManager";

    /// <summary>A thousand times a finished game's file.</summary>
    public const int MaxBytes = 4 << 20;

    private const string LibraryName = "Velmora.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    // A few bytes can declare billions of empty slots, or one long list many times over.
    private const int MaxLists = 256;
    /// <summary>
    /// This is 16384 slots in one array. Together with MaxLists, a list of lists yields at most 256
    /// times 16384, or 4194304, numbers, however few bytes declare them.
    /// </summary>
    private const int MaxItems = 1 << 14;

    /// <summary>
    /// The names come from nameof both here and in ToSave, so renaming one of these fields of
    /// SaveClass changes the file format, and saves made before can no longer be read.
    /// </summary>
    public static byte[] Write(DataSaver.SaveClass save) =>
        NrbfWriter.Write(
            LibraryName,
            RecordName,
            [
                (nameof(save.Coins), save.Coins),
                (nameof(save.passedLevelsStars), save.passedLevelsStars),
                (nameof(save.savedAllStars), save.savedAllStars),
                (nameof(save.currentStage), save.currentStage),
                (nameof(save.trophys), save.trophys),
                (nameof(save.equipments), save.equipments),
                (nameof(save.currMissionCounter), save.currMissionCounter),
                (nameof(save.currMission), save.currMission),
                (nameof(save.passedLevelsSkillLevel), save.passedLevelsSkillLevel),
                (nameof(save.lastGoalPoints), save.lastGoalPoints),
                (nameof(save.skillLevel), save.skillLevel),
                (nameof(save.audioBools), save.audioBools),
                (nameof(save.totalShoots), save.totalShoots),
                (nameof(save.MaxWorld), save.MaxWorld),
                (nameof(save.MaxLevel), save.MaxLevel),
            ]
        );

    public static DataSaver.SaveClass Read(byte[] file) => Decode(file, RecordName, root => Checked(ToSave(root)));

    public static OlderSave ReadOlder(byte[] file) => Decode(file, OlderRecordName, ToOlderSave);

    private static T Decode<T>(byte[] file, string recordName, Func<ClassRecord, T> copy)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
            // FullName leaves out the assembly, so the library that a file names plays no part in
            // this comparison.
            Require(root.TypeName.FullName == recordName, $"it holds no {recordName}");
            // Copied inside the try, because a getter throws when a member is missing or of
            // another type. That too must come out as InvalidDataException, which DataSaver.Read
            // catches and treats as an unreadable file.
            return copy(root);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder has a dozen ways of refusing bad bytes, and they all mean the same here.
            throw new InvalidDataException($"The save file is damaged: {failure.Message}", failure);
        }
    }

    private static DataSaver.SaveClass ToSave(ClassRecord root) =>
        new()
        {
            Coins = root.GetSingle(nameof(DataSaver.SaveClass.Coins)),
            passedLevelsStars = Lists(root, nameof(DataSaver.SaveClass.passedLevelsStars)),
            savedAllStars = root.GetInt32(nameof(DataSaver.SaveClass.savedAllStars)),
            currentStage = root.GetInt32(nameof(DataSaver.SaveClass.currentStage)),
            trophys = Values<int>(root.GetClassRecord(nameof(DataSaver.SaveClass.trophys))),
            equipments = Lists(root, nameof(DataSaver.SaveClass.equipments)),
            currMissionCounter = root.GetInt32(nameof(DataSaver.SaveClass.currMissionCounter)),
            currMission = root.GetInt32(nameof(DataSaver.SaveClass.currMission)),
            passedLevelsSkillLevel = Lists(root, nameof(DataSaver.SaveClass.passedLevelsSkillLevel)),
            lastGoalPoints = Values<int>(root.GetClassRecord(nameof(DataSaver.SaveClass.lastGoalPoints))),
            skillLevel = root.GetInt32(nameof(DataSaver.SaveClass.skillLevel)),
            audioBools = Items<bool>(root.GetArrayRecord(nameof(DataSaver.SaveClass.audioBools)), MaxItems),
            totalShoots = root.GetInt32(nameof(DataSaver.SaveClass.totalShoots)),
            MaxWorld = root.GetInt32(nameof(DataSaver.SaveClass.MaxWorld)),
            MaxLevel = root.GetInt32(nameof(DataSaver.SaveClass.MaxLevel)),
        };

    private static OlderSave ToOlderSave(ClassRecord root)
    {
        var older = new OlderSave(
            Values<int>(root.GetClassRecord(nameof(OlderSave.BestPerLevel))),
            Values<bool>(root.GetClassRecord(nameof(OlderSave.AudioBoolss))),
            root.GetInt32(nameof(OlderSave.MissionInt)),
            root.GetInt32(nameof(OlderSave.MissionNumber)),
            root.GetInt32(nameof(OlderSave.PoleHits))
        );
        // The conversion copies the first two switches, and DataSaver.SoundOff reads index 1. The
        // number of best scores is checked later, by OlderSave.StarsOn.
        Require(older.AudioBoolss.Count >= DataSaver.AudioSwitches, "an audio switch is missing");
        return older;
    }

    /// <summary>Everything that the game later uses as an index, or reads without looking.</summary>
    private static DataSaver.SaveClass Checked(DataSaver.SaveClass save)
    {
        // The current stage indexes both lists, through StageStars and StageSkills, so the shorter
        // one sets the limit: with 3 stages of stars and 2 of skills, only 0 and 1 pass. If either
        // list is empty no stage passes, which also ensures the stage 0 that
        // InitializeEquipmentsList sums.
        var stages = Math.Min(save.passedLevelsStars.Count, save.passedLevelsSkillLevel.Count);
        Require(save.currentStage >= 0 && save.currentStage < stages, "its current stage is missing");
        // MaxWorld indexes only the stars, in GetMaxLevel, so it is held against that list alone.
        Require(save.MaxWorld >= 0 && save.MaxWorld < save.passedLevelsStars.Count, "its furthest stage is missing");
        Require(save.lastGoalPoints.Count >= DataSaver.GradesKept, "goal grades are missing");
        Require(save.audioBools.Length >= DataSaver.AudioSwitches, "an audio switch is missing");
        Require(
            save.passedLevelsSkillLevel.SelectMany(history => history).Append(save.skillLevel).All(skill => skill >= 0),
            "a skill level is negative"
        );
        return save;
    }

    /// <summary>
    /// The inner lists are picked out of an array of records. An empty slot among those in use, or
    /// a record of another kind, becomes null in the cast, and Values refuses null.
    /// </summary>
    private static List<List<int>> Lists(ClassRecord root, string member) =>
        [
            .. Values<SerializationRecord>(root.GetClassRecord(member), MaxLists)
                .Select(list => Values<int>(list as ClassRecord)),
        ];

    /// <summary>A list record is an array with room to spare, and the count of slots in use.</summary>
    private static List<T> Values<T>(ClassRecord? list, int most = MaxItems)
    {
        Require(list is not null, "a list is missing");
        var items = Items<T>(list.GetArrayRecord(NrbfWriter.ItemsMember), most);
        var count = list.GetInt32(NrbfWriter.CountMember);
        // With 8 slots, a count of 5 passes and gives the first 5 values, while 9 or -1 is
        // refused. Take alone would quietly return fewer values than the file claims.
        Require(count >= 0 && count <= items.Length, "a list is longer than its items");
        return [.. items.Take(count)];
    }

    private static T[] Items<T>(ArrayRecord? array, int most)
    {
        // The length is read from the record, so an oversized array is refused before GetArray
        // makes room for it. A null array fails the type pattern and is refused as well.
        if (array is not SZArrayRecord<T> typed || typed.Length > most)
            throw new InvalidDataException("The save file can't be used: an array is of the wrong kind or size.");
        return typed.GetArray()!;
    }

    private static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool sound, string otherwise)
    {
        if (!sound)
            throw new InvalidDataException($"The save file can't be used: {otherwise}.");
    }
}
