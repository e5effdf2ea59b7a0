/*
 * Keeps the settings in memory and copies them to one JSON file. Open has to run first: until then
 * Save does nothing, because mayWrite is still false. Setters and deletions only alter the
 * dictionary and raise the changed flag; SaveIfDue, called repeatedly, passes that on to Save once
 * the wait is over. Calling Save directly ignores the wait.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Platform.Storage;

/// <summary>
/// The stored settings: whole numbers, real numbers and texts by key, in one file of the data folder. A key read as
/// another kind than it was written counts as missing. Changes reach the disk by themselves, at most once a second.
/// </summary>
public static partial class Settings
{
    public const string FileName = "settings.json";

    private const float SecondsBetweenWrites = 1;
    private const float SecondsBeforeRetry = 30;

    private static Dictionary<string, Entry> entries = [];
    private static bool changed;
    private static bool mayWrite;
    private static float nextWriteTime;

    public static bool Has(string key) => entries.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Entry, whose parts are all null, so it takes the same
    /// fallback as a key of another kind. Has is still true for the latter.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public static void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public static void Delete(string key) => changed |= entries.Remove(key);

    public static void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Writes the changes now.</summary>
    public static void Save()
    {
        if (!changed || !mayWrite)
            return;
        changed = !DataFolder.TryReplace(FileName, JsonSerializer.SerializeToUtf8Bytes(entries, Json.Default.Entries));
        // A failed write leaves changed set, so it is tried again: failing at second 12 means
        // waiting until 42, succeeding only until 13.
        nextWriteTime = Clock.RealTime + (changed ? SecondsBeforeRetry : SecondsBetweenWrites);
    }

    internal static void SaveIfDue()
    {
        if (Clock.RealTime >= nextWriteTime)
            Save();
    }

    internal static void Open()
    {
        (entries, changed, mayWrite, nextWriteTime) = ([], false, true, 0);
        var path = DataFolder.PathOf(FileName);
        if (!File.Exists(path))
            return;
        try
        {
            // A file holding just the JSON word null parses without error, so it is turned into a
            // failure here and set aside like broken JSON.
            entries =
                JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Entries) ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            // If the unreadable file can't be moved away, nothing is saved until the next Open, as
            // a write would replace it.
            mayWrite = DataFolder.TrySetAside(FileName);
        }
    }

    private static void Set(string key, Entry entry)
    {
        // Entries compare by kind and value: 3 over 3 causes no write, but a whole 3 over a real 3
        // does.
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    private readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Dictionary<string, Entry>), TypeInfoPropertyName = "Entries")]
    private sealed partial class Json : JsonSerializerContext;
}
