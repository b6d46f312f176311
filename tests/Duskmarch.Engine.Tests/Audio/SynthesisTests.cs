using Duskmarch.Engine.Audio;
using Duskmarch.Engine.Audio.Music;
using Duskmarch.Engine.Audio.Synthesis;

namespace Duskmarch.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Pluck)]
    public void AVariationIsInTuneAndOfThePromisedLengthAndLevel(Wave wave)
    {
        var plain = new Layer
        {
            Wave = wave,
            LowPass = new Sweep([440]),
            Hold = 1,
        };
        var varied = new Layer
        {
            Use = "plain",
            Pitch = -12,
            Stretch = 2,
        };
        var synthesiser = new Synthesiser(
            new Dictionary<string, Recipe>
            {
                ["plain"] = new() { Layers = [plain] },
                ["varied"] = new() { Layers = [varied], Level = -24 },
            }
        );

        float[] samples = [.. synthesiser.RenderEffect("varied").Select(sample => sample / (float)short.MaxValue)];

        var cycles = Enumerable
            .Range(Mixer.SampleRate / 2, Mixer.SampleRate)
            .Count(i => samples[i] <= 0 && samples[i + 1] > 0);
        Assert.InRange(cycles, 219, 221);
        Assert.Equal(2 * synthesiser.Seconds("plain"), (float)samples.Length / Mixer.SampleRate, 0.001f);
        Assert.Equal(-24, 20 * MathF.Log10(Signal.Loudness(samples)), 0.1f);
    }

    [Theory]
    [InlineData("A4 - - C5 | - . Bb4 .", "A4@0+0.75 C5@0.75+0.5 Bb4@1.5+0.25")]
    [InlineData("1 10", "A3@0+0.5 C5@0.5+0.5 F3@1+0.5 B4@1.5+0.5")]
    [InlineData("c | . 1+5", "A3@0+1 C3@0+1 E3@0+1 G3@1.5+0.5 D4@1.5+0.5")]
    public void ALineIsReadAgainstItsChords(string line, string expected)
    {
        var score = new Score(
            new Song
            {
                Tempo = 120,
                Level = -20,
                Players = new()
                {
                    ["harp"] = new Player { Instrument = "harp", Gain = 1 },
                },
                Sections = new() { ["verse"] = new Section("Am | F G", new() { ["harp"] = line }) },
                Order = ["verse"],
            },
            "Verse.json"
        );

        Assert.Equal(4, score.Seconds);
        Assert.Equal(
            expected
                .Split(' ')
                .Select(note => note.Split('@', '+'))
                .Select(parts => (Keys.Parse(parts[0]), float.Parse(parts[1]), float.Parse(parts[2]))),
            score.Notes.Select(note => (note.Key, note.Start, note.Length))
        );
    }
}
