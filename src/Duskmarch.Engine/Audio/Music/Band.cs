using Duskmarch.Engine.Audio.Synthesis;

namespace Duskmarch.Engine.Audio.Music;

/// <summary>
/// Plays a score into a stereo loop. Notes and reverberation that ring on past the last bar are heard over the
/// first, so the loop has no seam.
/// </summary>
internal sealed class Band(Synthesiser synthesiser, Score score)
{
    private const int RightEarDelay = 37;

    /// <summary>A note is let go a little early, so that a repeated one is heard afresh.</summary>
    private const float Legato = 0.9f;

    private readonly float[] _left = new float[Signal.Count(score.Seconds)];
    private readonly float[] _right = new float[Signal.Count(score.Seconds)];
    private readonly float[] _hall = new float[Signal.Count(score.Seconds)];

    /// <summary>Left and right samples in turn.</summary>
    public short[] Render()
    {
        foreach (var alike in score.Notes.GroupBy(note => (note.Player, note.Key, note.Length)))
            Play(alike.Key.Player, alike.Key.Key, alike.Key.Length, alike);
        Parallel.Invoke(() => AddHall(_left, 0), () => AddHall(_right, RightEarDelay));

        var wanted = Signal.FromDecibels(score.Song.Level) / MathF.Max(Signal.Loudness(_left), Signal.Loudness(_right));
        var gain = MathF.Min(wanted, Signal.Ceiling / MathF.Max(Signal.Peak(_left), Signal.Peak(_right)));
        var samples = new short[_left.Length * 2];
        for (var i = 0; i < _left.Length; i++)
        {
            samples[2 * i] = Signal.ToPcm(_left[i] * gain);
            samples[2 * i + 1] = Signal.ToPcm(_right[i] * gain);
        }
        return samples;
    }

    // Notes of one pitch and length sound alike, so each kind is synthesised once.
    private void Play(Player player, int key, float length, IEnumerable<Note> notes)
    {
        var performance = new Performance(
            Performance.Ratio(key - Keys.ConcertA),
            1,
            length * score.BarSeconds * Legato
        );
        var sound = synthesiser.Render(player.Instrument, performance, (uint)key);
        var gain = player.Gain / Signal.Peak(sound);
        (float toRight, float toLeft) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
        foreach (var note in notes)
        {
            var start = Signal.Count(note.Start * score.BarSeconds);
            Signal.Add(_left, sound, start, gain * note.Force * toLeft);
            Signal.Add(_right, sound, start, gain * note.Force * toRight);
            if (player.Room > 0)
                Signal.Add(_hall, sound, start, gain * note.Force * player.Room);
        }
    }

    private void AddHall(float[] ear, int widen)
    {
        var reverb = new Reverb(score.Song.Hall, widen);
        var ending = Math.Min(_hall.Length, Signal.Count(2 * score.Song.Hall));
        foreach (var sample in _hall.AsSpan(^ending))
            reverb.Next(sample);
        for (var i = 0; i < ear.Length; i++)
            ear[i] += reverb.Next(_hall[i]);
    }
}
