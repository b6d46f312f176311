/*
 * Gathers the pair subtables once, then searches them in order for each pair. One that does not
 * cover the left glyph, holds no advance for it or lists no such pair passes the question on.
 */
using static Duskmarch.Engine.Text.FeatureTable;

namespace Duskmarch.Engine.Text;

/// <summary>Reads the spacing of glyph pairs from the "kern" feature of a font's positioning table.</summary>
internal sealed class KerningTable(FontTable positioning)
{
    private const int AdvanceField = 4;

    private readonly FontTable[] _pairTables = [.. Subtables(positioning, "kern", kind: 2, extensionKind: 9)];

    /// <summary>What to add to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            var covered = CoverageIndex(table.Follow(2), left);
            var fields = table.U16(4);
            if (covered < 0 || (fields & AdvanceField) == 0)
                continue;
            // Values are stored in the order of their bits, so the lower bits give the bytes
            // before the advance: fields 5 put it at 2.
            var advanceOffset = SizeOf(fields & (AdvanceField - 1));
            var recordSize = SizeOf(fields) + SizeOf(table.U16(6));
            if (table.U16(0) == 2)
            {
                // Records form a grid, one row per left class: classes 2 and 3 with 5 columns give
                // record 13. Its value is final, even 0.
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

    private static int SizeOf(int fields) => 2 * int.PopCount(fields);
}
