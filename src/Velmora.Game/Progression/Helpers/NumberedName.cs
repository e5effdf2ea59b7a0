using System.Globalization;

namespace Velmora.Progression;

/// <summary>Names such as "Level (12)", which carry an object's number.</summary>
public static class NumberedName
{
    public const string LevelPrefix = "Level (";

    private const int MostDigits = 3;

    public static string OfLevel(int level) => $"{LevelPrefix}{level})";

    /// <summary>The one to three digits between a prefix of that length and the closing bracket.</summary>
    public static int? Read(string name, int prefixLength) =>
        name.Length - prefixLength - 1 is >= 1 and <= MostDigits
        && int.TryParse(name[prefixLength..^1], NumberStyles.None, null, out var number)
            ? number
            : null;
}
