namespace Duskmarch.Engine.Audio.Music;

/// <summary>A looping piece of music as it is written down.</summary>
public sealed record Song
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How loud the piece is at its loudest, in decibels below full scale.</summary>
    public required float Level { get; init; }

    /// <summary>How long the hall rings, in seconds.</summary>
    public float Hall { get; init; } = 2;

    public required Dictionary<string, Player> Players { get; init; }
    public required Dictionary<string, Section> Sections { get; init; }

    /// <summary>The names of the sections in the order in which they are played.</summary>
    public required string[] Order { get; init; }
}

/// <summary>One member of the band.</summary>
public sealed record Player
{
    /// <summary>The recipe that makes each note.</summary>
    public required string Instrument { get; init; }
    public required float Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of the player reaches the hall, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>The bottom of the octave in which this player takes a chord's root.</summary>
    public string Lowest { get; init; } = "C3";
}

/// <summary>A run of bars: its chords, and a line for each player who plays in it. A short line repeats.</summary>
public sealed record Section(string Chords, Dictionary<string, string> Lines);
