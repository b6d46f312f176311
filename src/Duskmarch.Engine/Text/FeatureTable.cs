namespace Duskmarch.Engine.Text;

/// <summary>What a font's positioning and substitution tables have in common: features, and sets and classes of glyphs.</summary>
internal static class FeatureTable
{
    /// <summary>The subtables of one kind that make up a feature, such as "kern".</summary>
    /// <param name="extensionKind">The kind that only points on to a subtable too far away for a short offset.</param>
    public static IEnumerable<FontTable> Subtables(FontTable table, string tag, int kind, int extensionKind)
    {
        var (features, lookups) = (table.Follow(6), table.Follow(8));
        var used = Enumerable
            .Range(0, features.U16(0))
            .Where(index => features.Tag(2 + 6 * index) == tag)
            .Select(index => features.Follow(6 + 6 * index))
            .SelectMany(feature => Enumerable.Range(0, feature.U16(2)).Select(index => feature.U16(4 + 2 * index)))
            .Distinct();
        foreach (var lookup in used.Select(index => lookups.Follow(2 + 2 * index)))
        {
            for (var index = 0; index < lookup.U16(4); index++)
            {
                var subtable = lookup.Follow(6 + 2 * index);
                if (lookup.U16(0) == kind)
                    yield return subtable;
                else if (lookup.U16(0) == extensionKind && subtable.U16(2) == kind)
                    yield return subtable.At(subtable.I32(4));
            }
        }
    }

    /// <summary>The glyph that a feature puts in place of another, or that one itself.</summary>
    public static int Substitute(FontTable substitutions, string tag, int glyph)
    {
        foreach (var table in Subtables(substitutions, tag, kind: 1, extensionKind: 7))
        {
            if (CoverageIndex(table.Follow(2), glyph) is >= 0 and var index)
                return table.U16(0) == 1 ? glyph + table.I16(4) : table.U16(6 + 2 * index);
        }
        return glyph;
    }

    public static int CoverageIndex(FontTable coverage, int glyph)
    {
        if (coverage.U16(0) == 2)
            return RangeOf(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : -1;
        for (var index = 0; index < coverage.U16(2); index++)
            if (coverage.U16(4 + 2 * index) == glyph)
                return index;
        return -1;
    }

    public static int ClassOf(FontTable classes, int glyph)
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
