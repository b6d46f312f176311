namespace Duskmarch.Engine.Text;

/// <summary>Reads the spacing of glyph pairs from the "kern" feature of a font's positioning table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 4;

    private readonly FontTable[] _pairTables;

    public KerningTable(FontTable positioning)
    {
        var features = positioning.Follow(6);
        var lookups = positioning.Follow(8);
        _pairTables =
        [
            .. Enumerable
                .Range(0, features.U16(0))
                .Where(index => features.Tag(2 + 6 * index) == "kern")
                .Select(index => features.Follow(6 + 6 * index))
                .SelectMany(feature => Enumerable.Range(0, feature.U16(2)).Select(index => feature.U16(4 + 2 * index)))
                .Distinct()
                .SelectMany(index => PairTablesOf(lookups.Follow(2 + 2 * index))),
        ];
    }

    /// <summary>What to add to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            var covered = CoverageIndex(table.Follow(2), left);
            var fields = table.U16(4);
            if (covered < 0 || (fields & AdvanceField) == 0)
                continue;
            var advanceOffset = SizeOf(fields & (AdvanceField - 1));
            var recordSize = SizeOf(fields) + SizeOf(table.U16(6));
            if (table.U16(0) == 2)
            {
                var record = ClassOf(table.Follow(8), left) * table.U16(14) + ClassOf(table.Follow(10), right);
                return table.I16(16 + record * recordSize + advanceOffset);
            }
            var pairs = table.Follow(10 + 2 * covered);
            for (var index = 0; index < pairs.U16(0); index++)
            {
                var pair = pairs.At(2 + index * (2 + recordSize));
                if (pair.U16(0) == right)
                    return pair.I16(2 + advanceOffset);
            }
        }
        return 0;
    }

    private static IEnumerable<FontTable> PairTablesOf(FontTable lookup)
    {
        for (var index = 0; index < lookup.U16(4); index++)
        {
            var table = lookup.Follow(6 + 2 * index);
            if (lookup.U16(0) == PairLookup)
                yield return table;
            else if (lookup.U16(0) == ExtensionLookup && table.U16(2) == PairLookup)
                yield return table.At(table.I32(4));
        }
    }

    private static int SizeOf(int fields) => 2 * int.PopCount(fields);

    private static int CoverageIndex(FontTable coverage, int glyph)
    {
        if (coverage.U16(0) == 2)
            return RangeOf(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : -1;
        for (var index = 0; index < coverage.U16(2); index++)
            if (coverage.U16(4 + 2 * index) == glyph)
                return index;
        return -1;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.U16(0) == 2)
            return RangeOf(classes, glyph)?.U16(4) ?? 0;
        var index = glyph - classes.U16(2);
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    private static FontTable? RangeOf(FontTable ranges, int glyph)
    {
        for (var index = 0; index < ranges.U16(2); index++)
        {
            var range = ranges.At(4 + 6 * index);
            if (glyph >= range.U16(0) && glyph <= range.U16(2))
                return range;
        }
        return null;
    }
}
