using System.Reflection;
using Jitter2.Collision;

namespace Velmora.Platform.Physics;

/// <summary>
/// PERF: the solver keeps the pairs of bodies that may touch in a table of at least 16,384 slots, and walks every slot on
/// every step, though a match has a dozen pairs. Starting the table small spares that walk; the solver grows it to its
/// usual size as soon as it fills, and the order in which it finds pairs does not change their solving.
/// </summary>
internal static class PairTable
{
    /// <summary>A power of two, as the table's hashing needs; it grows once half of its slots are taken.</summary>
    internal const int StartingSlots = 256;

    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly FieldInfo? Pairs = typeof(DynamicTree).GetField("potentialPairs", Inside);
    private static readonly FieldInfo? Slots = Pairs?.FieldType.GetField("Slots", Inside);

    /// <summary>Starts an empty tree's table small; false if this version of the solver keeps its pairs otherwise.</summary>
    public static bool StartSmall(DynamicTree tree)
    {
        if (Pairs?.GetValue(tree) is not { } pairs || Slots?.GetValue(pairs) is not Array slots)
            return false;
        if (slots.Length <= StartingSlots || !IsEmpty(pairs))
            return false;
        Slots.SetValue(pairs, Array.CreateInstance(slots.GetType().GetElementType()!, StartingSlots));
        return true;
    }

    /// <summary>How many slots the tree's table has, or -1 if it can't be seen.</summary>
    internal static int SlotsOf(DynamicTree tree) =>
        Pairs?.GetValue(tree) is { } pairs && Slots?.GetValue(pairs) is Array slots ? slots.Length : -1;

    private static bool IsEmpty(object pairs) => pairs.GetType().GetProperty("Count")?.GetValue(pairs) is 0;
}
