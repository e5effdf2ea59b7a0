/*
 * Checks the save format against files made by RuntimeFormatter, in both directions and with
 * damaged input. A fresh Record is the model of a good save: it is written, passed through
 * SaveFormat and compared as JSON, or spoiled first and expected to be refused. Refusal means
 * InvalidDataException; another exception escapes and fails the test. The last test feeds randomly
 * changed files to the reader and also limits how much memory a read may allocate.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using Velmora.Progression;
using Record = Velmora.Game.Tests.Progression.RuntimeFormatter.Record;

namespace Velmora.Game.Tests.Progression;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The serializer skips fields by default, so without this option two records that differ in a
    /// field could give equal JSON.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// An entry spoils one aspect of a fresh record, so a refusal can be traced to it. The keys
    /// become the theory's cases through FlawNames, and the test looks the action up again by key.
    /// The last entry adds no items: it just enlarges the list's inner array to 50 million slots.
    /// </summary>
    private static readonly Dictionary<string, Action<Record>> Flaws = new()
    {
        ["furthest stage missing"] = record => record.MaxWorld = 2,
        ["current stage missing"] = record => record.currentStage = -1,
        ["stage without a skill history"] = record =>
            (record.currentStage, record.passedLevelsSkillLevel) = (
                1,
                [
                    [],
                ]
            ),
        ["too few grades"] = record => record.lastGoalPoints = [1],
        ["one audio switch"] = record => record.audioBools = [true],
        ["negative skill"] = record => record.passedLevelsSkillLevel[0][1] = -1,
        ["list missing"] = record => record.trophys = null!,
        ["stage list missing"] = record => record.passedLevelsStars[1] = null!,
        ["millions of empty slots"] = record => record.equipments.Capacity = 50_000_000,
    };

    public static TheoryData<string> FlawNames => [.. Flaws.Keys];

    [Theory]
    [InlineData(RuntimeFormatter.OtherLibrary)]
    [InlineData("Plain")]
    public void FilesPassBothWaysBetweenUsAndTheRuntime(string library)
    {
        var ours = SaveFormat.Read(RuntimeFormatter.Write(new Record(), library));
        Assert.Equal(Json(new Record()), Json(ours));
        Assert.Equal(Json(new Record()), Json(RuntimeFormatter.Read(SaveFormat.Write(ours))));
    }

    [Fact]
    public void OurRecordHasTheNameAndMemberOrderOfOtherBuilds()
    {
        var theirs = RuntimeFormatter.Write(new Record());
        // Their own file goes through our reader and writer, so both roots describe the same save
        // and can differ just in how they were written.
        var (expected, actual) = (Root(theirs), Root(SaveFormat.Write(SaveFormat.Read(theirs))));
        Assert.Equal(expected.TypeName.FullName, actual.TypeName.FullName);
        // Comparing the sequences checks the order of the names as well as the names.
        Assert.Equal(expected.MemberNames, actual.MemberNames);

        static ClassRecord Root(byte[] file) => NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
    }

    [Theory]
    [MemberData(nameof(FlawNames))]
    public void AWellFormedFileThatWouldBreakTheGameIsRefused(string flaw)
    {
        var record = new Record();
        Flaws[flaw](record);
        Assert.Throws<InvalidDataException>(() => SaveFormat.Read(RuntimeFormatter.Write(record)));
    }

    [Fact]
    public void EveryCutFileIsRefused()
    {
        var (current, older) = (
            RuntimeFormatter.Write(new Record()),
            RuntimeFormatter.Write(new RuntimeFormatter.OlderRecord())
        );
        // Covers the prefixes from the empty file up to one byte short; the full length is left
        // out because that file is valid.
        for (var length = 0; length < current.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Read(current[..length]));
        for (var length = 0; length < older.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.ReadOlder(older[..length]));
    }

    [Fact]
    public void AMutatedFileIsRefusedOrReadWholeAndNeverCostsMuchMemory()
    {
        var theirs = RuntimeFormatter.Write(new Record());
        byte[][] originals = [theirs, SaveFormat.Write(SaveFormat.Read(theirs))];
        // The fixed seed repeats the same mutations on each run, so a failure can be reproduced.
        var (random, read) = (new Random(1), 0);
        for (var trial = 0; trial < 6000; trial++)
        {
            var file = Mutated(originals[trial % 2], random);
            // This counter adds up allocations and does not fall when memory is collected, so the
            // difference also catches a huge array that was dropped at once.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                var save = SaveFormat.Read(file);
                Assert.Equal(Json(save), Json(SaveFormat.Read(SaveFormat.Write(save))));
                // A current stage outside the list throws here, and since that is no
                // InvalidDataException the test fails.
                Assert.NotNull(save.passedLevelsSkillLevel[save.currentStage]);
                read++;
            }
            catch (InvalidDataException) { }
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
        }
        // Guards against a hollow pass: a reader that refused everything would give 0, and one
        // that accepted everything would give 6000.
        Assert.InRange(read, 100, 5000);
    }

    private static byte[] Mutated(byte[] original, Random random)
    {
        int[] awkward = [0, -1, 1, 2, 255, 1 << 20, int.MaxValue, int.MinValue];
        var file = original.ToArray();
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // The upper bound is exclusive, so at least four bytes follow the chosen place and a
            // whole int always fits.
            var place = random.Next(file.Length - sizeof(int));
            if (random.Next(2) == 0)
                file[place] = (byte)random.Next(256);
            else
                BitConverter.TryWriteBytes(file.AsSpan(place), awkward[random.Next(awkward.Length)]);
        }
        return file;
    }

    private static string Json(object record) => JsonSerializer.Serialize(record, WithFields);
}
