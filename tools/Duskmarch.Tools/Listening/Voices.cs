/*
 * Holds what a recording is judged against, and carries it to disk and back so that a later run
 * can judge the same recording again. Write puts one record on each line, led by its kind, and
 * Read groups the lines by that first field to rebuild both collections. Clips are stored by name
 * only, so Read looks them up again in the shipped content.
 */
using System.Globalization;
using Duskmarch.Engine.Audio;
using Duskmarch.Game.Foundation.Runtime;

namespace Duskmarch.Tools.Listening;

/// <summary>What the game asked the mixer for while it was recorded: how often each clip, and each that it voiced.</summary>
internal sealed record Voices(Dictionary<string, int> Asked, List<VoiceStart> Sounded)
{
    private const string AskedLine = "asked";
    private const string SoundedLine = "sounded";

    /// <summary>Kept beside the recording as lines of tab-separated fields.</summary>
    public void Write(string path) =>
        File.WriteAllLines(
            path,
            [
                .. Asked.Select(pair => Line(AskedLine, pair.Key, Number(pair.Value))),
                .. Sounded.Select(start =>
                    Line(
                        SoundedLine,
                        start.Clip.Name,
                        Number(start.Frame),
                        Number(start.Pitch),
                        Number(start.Gain),
                        start.IsLooping ? "loop" : "once"
                    )
                ),
            ]
        );

    /// <summary>
    /// A lookup keeps the lines of a group in file order, so Sounded comes back as it was written.
    /// The search for music seams relies on that, taking the next looping start as the end of the
    /// one before. A clip name that the shipped content lacks throws.
    /// </summary>
    public static Voices Read(string path)
    {
        var clips = Clips(ContentStore.Shipped).ToDictionary(clip => clip.Name);
        var lines = File.ReadLines(path).Select(line => line.Split('\t')).ToLookup(fields => fields[0]);
        return new Voices(
            lines[AskedLine]
                .ToDictionary(fields => fields[1], fields => int.Parse(fields[2], CultureInfo.InvariantCulture)),
            [
                .. lines[SoundedLine]
                    .Select(fields => new VoiceStart(
                        clips[fields[1]],
                        long.Parse(fields[2], CultureInfo.InvariantCulture),
                        float.Parse(fields[3], CultureInfo.InvariantCulture),
                        float.Parse(fields[4], CultureInfo.InvariantCulture),
                        fields[5] == "loop"
                    )),
            ]
        );
    }

    /// <summary>Every clip that a sound id stands for.</summary>
    public static IEnumerable<AudioClip> Clips(ContentStore content) =>
        SoundTable.Of(content).Sounds.Select(sound => sound.Clip).DistinctBy(clip => clip.Name);

    private static string Line(params string[] fields) => string.Join('\t', fields);

    /// <summary>
    /// Matches the parsing in Read, so a pitch of 1.5 is written with a point under any locale.
    /// </summary>
    private static string Number<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);
}
