/*
 * Turns the short JSON forms of vectors, colours and curves into values for the serialiser. A
 * converter takes one whole value from the reader, checks its shape and then builds the result.
 * Lists of numbers, a curve's keys among them, go through the shared ReadNumbers. A JsonException
 * thrown here reaches ContentFile, which rethrows it with the file's name and the place.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Platform.Assets;

/// <summary>A value's short form in content files, which the game only ever reads.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is written by hand.");

    protected static float[] ReadNumbers(JsonElement list, params int[] allowedCounts)
    {
        // The kind is tested first because GetArrayLength throws on anything but an array.
        if (
            list.ValueKind != JsonValueKind.Array
            || !allowedCounts.Contains(list.GetArrayLength())
            || list.EnumerateArray().Any(item => item.ValueKind != JsonValueKind.Number)
        )
            throw new JsonException($"Expected a list of {string.Join(" or ", allowedCounts)} numbers, not {list}.");
        return [.. list.EnumerateArray().Select(item => item.GetSingle())];
    }
}

/// <summary>A vector as <c>[x, y, z]</c>.</summary>
internal sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ContentConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        make(ReadNumbers(JsonElement.ParseValue(ref reader), count));
}

/// <summary>A colour as <c>"#RRGGBB"</c> or <c>"#RRGGBBAA"</c>.</summary>
internal sealed class ColorConverter : ContentConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Six digits are padded with FF, which makes the colour opaque: "#1A2B3C" is parsed as
        // 1A2B3CFF.
        if (
            reader.GetString() is not (['#', .. var digits] and { Length: 7 or 9 })
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
        )
            throw new JsonException("Expected a colour such as \"#1A2B3C\".");
        // The upper 24 bits are the colour and the lowest byte is alpha, scaled to 0 to 1, so 80
        // gives 128 / 255, about 0.5.
        return Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f);
    }
}

/// <summary>
/// A curve as its keys: <c>[[time, value], …]</c> is joined by straight lines, and
/// <c>[[time, value, slope in, slope out], …]</c> is cubic.
/// </summary>
internal sealed class KeyframeCurveConverter : ContentConverter<KeyframeCurve>
{
    public override KeyframeCurve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (JsonElement.ParseValue(ref reader) is not { ValueKind: JsonValueKind.Array } list)
            throw new JsonException("Expected a list of keys.");
        var keys = list.EnumerateArray().Select(key => ReadNumbers(key, 2, 4)).ToList();
        // Neighbours are compared, so two keys at the same time are refused, while an empty list
        // or a single key passes.
        if (
            keys.Zip(keys.Skip(1))
                .Any(pair => pair.First[0] >= pair.Second[0] || pair.First.Length != pair.Second.Length)
        )
            throw new JsonException("A curve's keys must be of one form, and their times must rise.");
        // All keys have the same length by now, so the first one decides the form; an empty list
        // goes to Linear.
        return keys is [{ Length: 4 }, ..]
            ? new KeyframeCurve([.. keys.Select(key => new Keyframe(key[0], key[1], key[2], key[3]))])
            : KeyframeCurve.Linear([.. keys.Select(key => (key[0], key[1]))]);
    }
}
