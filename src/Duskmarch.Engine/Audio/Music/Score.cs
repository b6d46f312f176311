/*
 * Turns the text notation of a song into a flat list of notes timed in bars. The constructor walks
 * the song's order and has AddSection read each named section, so a section named twice is read
 * twice, at different bars. AddSection parses the chords first, since AddLine needs them to find
 * the keys of a player's steps. Parsing faults surface as FormatException and are rethrown as
 * ContentException with the file and field.
 */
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

    private readonly List<Note> _notes = [];
    /// <summary>
    /// Bars in the sections read so far, and so the bar at which the next section starts.
    /// </summary>
    private int _bars;

    /// <exception cref="ContentException">The notation cannot be read.</exception>
    public Score(Song song, string file)
    {
        Song = song;
        if (song is not { Tempo: > 0, BeatsPerBar: > 0, Hall: > 0, Order.Length: > 0 })
            throw new ContentException(
                file,
                "order",
                "a song needs a section to play, and a tempo, beats and hall above 0"
            );
        foreach (var name in song.Order)
        {
            if (!song.Sections.TryGetValue(name, out Section? section))
                throw new ContentException(file, "order", $"there is no section \"{name}\"");
            AddSection(name, section, file);
        }
    }

    public Song Song { get; }
    public IReadOnlyList<Note> Notes => _notes;
    /// <summary>
    /// Four beats to the bar at tempo 120 give 4 * 60 / 120 = 2 seconds.
    /// </summary>
    public float BarSeconds => Song.BeatsPerBar * 60 / Song.Tempo;
    public float Seconds => _bars * BarSeconds;

    private void AddSection(string name, Section section, string file)
    {
        // Follows what is being read, so that the catch below can name the field at fault.
        var field = "chords";
        try
        {
            Chord[][] chords = [.. Bars(section.Chords).Select(bar => Array.ConvertAll(bar, Chord.Parse))];
            foreach (var (player, line) in section.Lines)
            {
                field = $"lines.{player}";
                AddLine(
                    Song.Players.GetValueOrDefault(player) ?? throw new FormatException("there is no such player"),
                    Bars(line),
                    chords
                );
            }
            // Moves on only after the last line, because the players of a section all start at the
            // same bar.
            _bars += chords.Length;
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, $"sections.{name}.{field}", fault.Message);
        }
    }

    private void AddLine(Player player, string[][] line, Chord[][] chords)
    {
        // A shorter line repeats to fill the section: 2 bars play four times over 8, while 3 bars
        // are refused.
        if (chords.Length % line.Length != 0)
            throw new FormatException($"{line.Length} _bars do not fill a section of {chords.Length}");

        var lowest = Keys.Parse(player.Lowest);
        // Starting at the end of the list keeps a tie at the head of this line from lengthening
        // another player's notes.
        var firstHeld = _notes.Count;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = line[bar % line.Length];
            var length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == Tie)
                {
                    // Lengthens all notes of the last struck step, across bar lines too: a
                    // quarter-bar note tied through a bar of one step lasts 0.25 + 1 bars. After a
                    // rest the range is empty, so the silence goes on.
                    for (var held = firstHeld; held < _notes.Count; held++)
                        _notes[held] = _notes[held] with { Length = _notes[held].Length + length };
                    continue;
                }
                firstHeld = _notes.Count;
                // Spreads the bar's chords over its steps by whole-number division: with 8 steps
                // and 2 chords, steps 0 to 3 take the first and 4 to 7 the second.
                var chord = chords[bar][index * chords[bar].Length / steps.Length];
                var force = step.EndsWith(Soft) ? SoftForce : 1;
                foreach (var key in KeysOf(step.TrimEnd(Soft), chord, lowest))
                    _notes.Add(new Note(player, key, _bars + bar + index * length, length, force));
            }
        }
    }

    /// <summary>
    /// A number is a degree of the chord, anything else a note name. On a C chord with lowest C4,
    /// "1+5" gives keys 48 and 55.
    /// </summary>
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
        string[][] split = [.. line.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // A stray bar line at either end also makes an empty bar. A silent bar has to be written
        // as a rest.
        return split.Any(bar => bar.Length == 0) ? throw new FormatException("a bar is empty") : split;
    }
}
