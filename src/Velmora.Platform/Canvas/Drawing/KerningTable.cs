using System.Buffers.Binary;

namespace Velmora.Platform.Canvas;

/// <summary>How much closer a font sets particular pairs of letters, from its OpenType glyph-positioning table.</summary>
/// <param name="table">Empty when the font has none.</param>
public sealed class KerningTable(byte[] table)
{
    /// <summary>The name of the table in a font file, "GPOS", as a number.</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int ListedPairs = 1;
    private const int ListedGlyphs = 1;

    /// <summary>The value format of plain kerning: one number, which is added to the first glyph's advance.</summary>
    private const int AdvanceOnly = 4;

    private int[] Subtables => field ??= table.Length == 0 ? [] : [.. FindSubtables()];

    /// <summary>In the font's units, negative to close up.</summary>
    public int Between(int firstGlyph, int secondGlyph)
    {
        foreach (var subtable in Subtables)
        {
            if (CoverageIndex(Follow(subtable, 2), firstGlyph) is not { } covered)
                continue;
            if (Word(subtable) != ListedPairs)
                return BetweenClasses(subtable, firstGlyph, secondGlyph);
            if (Find(Follow(subtable, 10 + 2 * covered), recordSize: 4, secondGlyph) is { } pair)
                return (short)Word(pair + 2);
        }
        return 0;
    }

    private IEnumerable<int> FindSubtables()
    {
        foreach (var lookup in Targets(Follow(0, 8), countAt: 0))
        foreach (var entry in Targets(lookup, countAt: 4))
        {
            var (type, subtable) =
                Word(lookup) == ExtensionLookup
                    ? (Word(entry + 2), entry + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(entry + 4)))
                    : (Word(lookup), entry);
            if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                yield return subtable;
        }
    }

    private int BetweenClasses(int subtable, int firstGlyph, int secondGlyph)
    {
        var (row, column) = (ClassOf(Follow(subtable, 8), firstGlyph), ClassOf(Follow(subtable, 10), secondGlyph));
        var columns = Word(subtable + 14);
        return (short)Word(subtable + 16 + 2 * (row * columns + column));
    }

    private int? CoverageIndex(int coverage, int glyph) =>
        Word(coverage) == ListedGlyphs ? (Find(coverage + 2, recordSize: 2, glyph) - (coverage + 4)) / 2
        : FindRange(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range)
        : null;

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != ListedGlyphs)
            return FindRange(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? Find(int list, int recordSize, int glyph) =>
        Records(list, recordSize).Cast<int?>().FirstOrDefault(record => Word(record!.Value) == glyph);

    private int? FindRange(int list, int glyph) =>
        Records(list, recordSize: 6)
            .Cast<int?>()
            .FirstOrDefault(range => Word(range!.Value) <= glyph && glyph <= Word(range.Value + 2));

    /// <summary>Where the records of a list start; the list begins with their number.</summary>
    private IEnumerable<int> Records(int list, int recordSize) =>
        Enumerable.Range(0, Word(list)).Select(index => list + 2 + index * recordSize);

    /// <summary>What a structure's list of offsets points at.</summary>
    private IEnumerable<int> Targets(int structure, int countAt) =>
        Records(structure + countAt, recordSize: 2).Select(offset => structure + Word(offset));

    private int Follow(int structure, int offsetAt) => structure + Word(structure + offsetAt);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
