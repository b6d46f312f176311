namespace Duskmarch.Engine.Audio.Music;

/// <summary>One note of a <see cref="Score"/>. Its start and length are in bars.</summary>
internal readonly record struct Note(Player Player, int Key, float Start, float Length, float Force);

/// <summary>A song's notation read into notes. Bars are parted by <c>|</c>; a bar's steps share it evenly.</summary>
internal sealed class Score
{
    private const string Tie = "-";
    private const string Rest = ".";
    private const string Hit = "x";
    private const string WholeChord = "c";
    private const char Soft = '\'';
    private const float SoftForce = 0.5f;

    private readonly List<Note> notes = [];
    private int bars;

    /// <exception cref="NotationException">The notation cannot be read.</exception>
    public Score(Song song)
    {
        Song = song;
        if (song is not { Tempo: > 0, BeatsPerBar: > 0, Hall: > 0, Order.Length: > 0 })
            throw new NotationException("order", "a song needs a section to play, and a tempo, beats and hall above 0");
        foreach (string name in song.Order)
        {
            if (!song.Sections.TryGetValue(name, out Section? section))
                throw new NotationException("order", $"there is no section \"{name}\"");
            AddSection(name, section);
        }
    }

    public Song Song { get; }
    public IReadOnlyList<Note> Notes => notes;
    public float BarSeconds => Song.BeatsPerBar * 60 / Song.Tempo;
    public float Seconds => bars * BarSeconds;

    private void AddSection(string name, Section section)
    {
        string field = "chords";
        try
        {
            Chord[][] chords = [.. Bars(section.Chords).Select(bar => Array.ConvertAll(bar, Chord.Parse))];
            foreach ((string player, string line) in section.Lines)
            {
                field = $"lines.{player}";
                AddLine(
                    Song.Players.GetValueOrDefault(player) ?? throw new FormatException("there is no such player"),
                    Bars(line),
                    chords
                );
            }
            bars += chords.Length;
        }
        catch (FormatException fault)
        {
            throw new NotationException($"sections.{name}.{field}", fault.Message);
        }
    }

    private void AddLine(Player player, string[][] line, Chord[][] chords)
    {
        if (chords.Length % line.Length != 0)
            throw new FormatException($"{line.Length} bars do not fill a section of {chords.Length}");

        int lowest = Keys.Parse(player.Lowest);
        int firstHeld = notes.Count;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] steps = line[bar % line.Length];
            float length = 1f / steps.Length;
            foreach ((int index, string step) in steps.Index())
            {
                if (step == Tie)
                {
                    for (int held = firstHeld; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }
                firstHeld = notes.Count;
                Chord chord = chords[bar][index * chords[bar].Length / steps.Length];
                float force = step.EndsWith(Soft) ? SoftForce : 1;
                foreach (int key in KeysOf(step.TrimEnd(Soft), chord, lowest))
                    notes.Add(new Note(player, key, bars + bar + index * length, length, force));
            }
        }
    }

    private static IEnumerable<int> KeysOf(string step, Chord chord, int lowest) =>
        step switch
        {
            Rest => [],
            Hit => [Keys.ConcertA],
            WholeChord => chord.Voicing(lowest),
            _ => step.Split('+')
                .Select(tone => int.TryParse(tone, out int degree) ? chord.Degree(degree, lowest) : Keys.Parse(tone)),
        };

    private static string[][] Bars(string line)
    {
        string[][] bars = [.. line.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return bars.Any(bar => bar.Length == 0) ? throw new FormatException("a bar is empty") : bars;
    }
}

/// <summary>A mistake in one field of a song.</summary>
internal sealed class NotationException(string field, string problem) : Exception(problem)
{
    public string Field { get; } = field;
}
