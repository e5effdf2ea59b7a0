/*
 * Parses a configuration once and answers typed lookups from it. Parse rejects nested values up
 * front, and the getters all go through Find, so a setting of the wrong kind costs only its own
 * fallback.
 */
using System.Text.Json;

namespace Velmora.Platform.Online;

/// <summary>A fetched configuration: a flat JSON object. A missing key, or a value of another kind, gives the fallback.</summary>
public sealed class RemoteValues(IReadOnlyDictionary<string, JsonElement> values)
{
    public static RemoteValues None { get; } = new(new Dictionary<string, JsonElement>());

    /// <exception cref="JsonException">The text is not a flat JSON object.</exception>
    public static RemoteValues Parse(string json)
    {
        // The text "null" gives a null dictionary and is refused below; a null inside the object
        // passes and later reads as the fallback.
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        if (
            values is null
            || values.Values.Any(value => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
        )
            throw new JsonException("The answer is not a flat JSON object.");
        return new RemoteValues(values);
    }

    public string GetString(string key, string fallback) => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    /// <summary>
    /// JSON has separate kinds for true and false, hence two searches; a quoted "true" matches
    /// neither.
    /// </summary>
    public bool GetBool(string key, bool fallback) =>
        (Find(key, JsonValueKind.True) ?? Find(key, JsonValueKind.False))?.GetBoolean() ?? fallback;

    public float GetFloat(string key, float fallback) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetSingle(out var value) ? value : fallback;

    /// <summary>
    /// A number that is no whole int, such as 1.5 or 3000000000, gives the fallback, not a rounded
    /// value.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    public long GetLong(string key, long fallback) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt64(out var value) ? value : fallback;

    private JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;
}
