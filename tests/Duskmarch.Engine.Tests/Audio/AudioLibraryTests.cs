using Duskmarch.Engine.Audio;

namespace Duskmarch.Engine.Tests.Audio;

public sealed class AudioLibraryTests : IDisposable
{
    private const string Sounds = """
        {
          "ping": { "layers": [{ "wave": "sine", "hz": [440, 220], "decay": 0.5 }] },
          "pong": { "layers": [{ "use": "ping" }] }
        }
        """;

    private const string Tune = """
        {
          "tempo": 120,
          "level": -20,
          "players": { "lead": { "instrument": "pong", "gain": 1, "room": 0.5 } },
          "order": ["verse"],
          "sections": { "verse": { "chords": "Am | G", "lines": { "lead": ". | . . . . . . . B4" } } }
        }
        """;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("\"decay\"", "\"delay\"", "Sounds/Few.json: $.ping.layers[0].delay")]
    [InlineData("220", "0", "Sounds/Few.json: $.ping.layers[0].hz")]
    [InlineData("0.5 }]", "0 }]", "Sounds/Few.json: ping.layers[0]")]
    [InlineData("\"use\": \"ping\"", "\"use\": \"pang\"", "Sounds/Few.json: pong.layers[0].use")]
    [InlineData("\"wave\": \"sine\"", "\"use\": \"pong\"", "Sounds/Few.json: ping.layers[0].use")]
    [InlineData("\"pong\",", "\"lute\",", "Music/Tune.json: players.lead.instrument")]
    [InlineData("Am |", "Hm |", "Music/Tune.json: sections.verse.chords")]
    [InlineData("B4", "B4 | C5", "Music/Tune.json: sections.verse.lines.lead")]
    [InlineData("[\"verse\"]", "[\"chorus\"]", "Music/Tune.json: order")]
    public void AMistakeNamesItsFileAndField(string right, string wrong, string expected)
    {
        var error = Assert.Throws<ContentException>(() =>
            Load(Sounds.Replace(right, wrong), Tune.Replace(right, wrong))
        );
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void ASongsLastNoteRingsOnOverItsStart()
    {
        var left = Load(Sounds, Tune).Find("Tune")!.Render().Where((_, index) => index % 2 == 0).ToArray();

        var aroundSeam = left[^200..].Concat(left[..200]).ToArray();
        var steps = aroundSeam.Zip(aroundSeam.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
        Assert.Equal(4 * Mixer.SampleRate, left.Length);
        Assert.InRange(left[..200].Max(), 300, short.MaxValue);
        Assert.InRange(steps[190..210].Max(), 0, steps[..190].Max() * 1.2);
    }

    private AudioLibrary Load(string sounds, string tune)
    {
        File.WriteAllText(Path.Combine(_root.CreateSubdirectory("Audio/Sounds").FullName, "Few.json"), sounds);
        File.WriteAllText(Path.Combine(_root.CreateSubdirectory("Audio/Music").FullName, "Tune.json"), tune);
        return AudioLibrary.Of(new ContentStore(_root.FullName));
    }
}
