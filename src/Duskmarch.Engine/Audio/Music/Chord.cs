namespace Duskmarch.Engine.Audio.Music;

/// <summary>A chord read from its symbol, such as <c>Bb</c>, <c>F#m7</c> or <c>Asus4</c>.</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: the root itself, its third, its fifth, and any more.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol)
    {
        (int root, string quality) = Keys.SplitName(symbol);
        return Qualities.TryGetValue(quality, out int[]? intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord");
    }

    /// <summary>Every tone, folded into the octave above <paramref name="lowest"/> so that changes move by step.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Keys.Above(lowest, Root + interval));

    /// <summary>The key of degree 1, 3 or 5, or of the same in higher octaves (8, 10, 12, 15 and so on).</summary>
    public int Degree(int degree, int lowest)
    {
        (int octaves, int step) = Math.DivRem(degree - 1, 7);
        return step is 0 or 2 or 4
            ? Keys.Above(lowest, Root) + Intervals[step / 2] + octaves * Keys.Octave
            : throw new FormatException($"degree {degree} is not a root, third or fifth");
    }
}
