/*
 * Writes and reads save files with BinaryFormatter, so that the game's own reading and writing can
 * be checked against it. As a SerializationBinder it swaps type names: Write stores the nested
 * records under the names a game file uses, and Read turns the SaveClass name back into Record.
 * The records' fields are the file's contents, so their names and types must stay as they are.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Velmora.Game.Tests.Progression;

#pragma warning disable SYSLIB0011 // It only ever reads what these tests wrote.

/// <summary>The runtime's own MS-NRBF formatter, as a second opinion and as the writer of other builds' files.</summary>
internal sealed class RuntimeFormatter(string library) : SerializationBinder
{
    public const string OtherLibrary = "Another.Build, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// The library name goes into the file as the assembly of the record, which lets a test write
    /// as if from a different build.
    /// </summary>
    public static byte[] Write(object record, string library = OtherLibrary)
    {
        using var file = new MemoryStream();
        new BinaryFormatter { Binder = new RuntimeFormatter(library) }.Serialize(file, record);
        return file.ToArray();
    }

    public static Record Read(byte[] file) =>
        (Record)new BinaryFormatter { Binder = new RuntimeFormatter("") }.Deserialize(new MemoryStream(file));

    /// <summary>
    /// Null leaves a type to the formatter's usual lookup, which the lists need. The assembly name
    /// is ignored, so a Record is found whichever library wrote it.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) =>
        typeName == "DataSaver+SaveClass" ? typeof(Record) : null;

    public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) =
            type == typeof(Record) ? (library, "DataSaver+SaveClass")
            : type == typeof(OlderRecord) ? (library, "DataSaveManager+SaveManager")
            : (null, null);

    /// <summary>A game some way in, with room to spare in its lists as a running game has.</summary>
    [Serializable]
    public sealed class Record
    {
        public float Coins = 0;
        /// <summary>
        /// A list is stored with its whole inner array, so this one puts eight slots in the file
        /// for four entries. A reader has to go by the count and not by the array's length.
        /// </summary>
        public List<List<int>> passedLevelsStars = [new(capacity: 8) { 3, 2, 1, 3 }, [3]];
        /// <summary>
        /// The sum of the first stage with its entry 0: 3 + 2 + 1 + 3.
        /// </summary>
        public int savedAllStars = 9;
        public int currentStage;
        public List<int> trophys = [2, 0];
        public List<List<int>> equipments =
        [
            [3, 2, 0],
            [],
        ];
        public int currMissionCounter = 4;
        public int currMission = 5;
        public List<List<int>> passedLevelsSkillLevel =
        [
            [0, 0, 1, 1],
            [2],
        ];
        public List<int> lastGoalPoints = [0, 1, 2, 3, 0, 1, 2, 3, 0, 1];
        public int skillLevel = 2;
        public bool[] audioBools = [false, true];
        public int totalShoots = 0;
        public int MaxWorld;
        public int MaxLevel = 4;
    }

    [Serializable]
    public sealed class OlderRecord
    {
        public string Name = "Not read";
        /// <summary>
        /// One score for each level number from 0 to 108.
        /// </summary>
        public List<int> BestPerLevel = [.. new int[109]];
        public List<float> AlsoNotRead = [1.5f];
        public List<bool> AudioBoolss = [false, true];
        public int MissionInt = 7;
        public int MissionNumber = 3;
        public int PoleHits = 11;
    }
}
