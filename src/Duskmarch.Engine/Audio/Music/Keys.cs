namespace Duskmarch.Engine.Audio.Music;

/// <summary>Note names as keys, counted in semitones from C0.</summary>
internal static class Keys
{
    public const int Octave = 12;

    /// <summary>A4, the key at which an instrument sounds as its recipe is written.</summary>
    public const int ConcertA = 57;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a name such as <c>D5</c>, <c>F#3</c> or <c>Bb4</c>.</summary>
    public static int Parse(string name) =>
        SplitName(name) is (int semitone, [>= '0' and <= '8' and char octave])
            ? semitone + (octave - '0') * Octave
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Reads the letter and any sharp or flat, as semitones above C, and returns what follows them.</summary>
    public static (int Semitone, string Suffix) SplitName(string name) =>
        name switch
        {
            not [>= 'A' and <= 'G', ..] => throw new FormatException($"\"{name}\" does not start with A to G"),
            [_, '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
            [_, 'b', ..] => (Letters.IndexOf(name[0]) - 1, name[2..]),
            _ => (Letters.IndexOf(name[0]), name[1..]),
        };

    /// <summary>The first key at or above <paramref name="lowest"/> that is that many semitones above a C.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}
