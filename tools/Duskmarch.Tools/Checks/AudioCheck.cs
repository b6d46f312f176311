/*
 * Checks the sound table in two passes: first that each TypeClip has a row, then that each row's
 * rendered samples are loud enough, join end to start without a jump and, for music, last long
 * enough. It all runs in one Try, so an exception ends the check but keeps the problems already
 * found.
 */
using Duskmarch.Engine.Audio;
using Duskmarch.Game.Foundation.Runtime;

namespace Duskmarch.Tools.Checks;

/// <summary>Every sound id has a clip that can be heard and does not click, and the music is long enough.</summary>
internal sealed class AudioCheck : ICheck
{
    private const float ShortestMusicSeconds = 45;
    /// <summary>
    /// Integer division makes this 655, and the step below 65.
    /// </summary>
    private const int QuietestPeak = short.MaxValue / 50;
    private const int InaudibleStep = short.MaxValue / 500;
    private const int FramesBesideSeam = 64;

    public string Name => "audio";

    public void Run(Findings findings) => findings.Try(() => Check(SoundTable.Of(App.Content), findings));

    private static void Check(SoundTable table, Findings findings)
    {
        foreach (var type in Enum.GetValues<TypeClip>())
            findings.Require(table.Find(type) is not null, $"content/{SoundTable.File}: {type}: there is no row");

        Parallel.ForEach(table.Sounds, sound => sound.Clip.Render());
        foreach (var (row, clip) in table.Sounds)
        {
            var subject = $"content/{SoundTable.File}: {row.type}: \"{clip.Name}\"";
            findings.Require(clip.Render().Max() >= QuietestPeak, $"{subject} is too quiet to hear");
            findings.Require(!Clicks(clip), $"{subject} clicks where its end meets its start");
            findings.Require(
                row.audioGroup != TypeAudioGroup.music || clip.Seconds >= ShortestMusicSeconds,
                $"{subject} is shorter than {ShortestMusicSeconds} s"
            );
        }
    }

    // A click is a step across the seam that is well beyond any step beside it.
    private static bool Clicks(AudioClip clip)
    {
        // If the largest step beside the seam is 100, the seam may step by up to 200. If it is 10,
        // the floor of 65 applies instead.
        var samples = clip.Render();
        var width = clip.Channels;
        var frames = samples.Length / width;
        var beside = Enumerable.Range(1, FramesBesideSeam).Max(frame => Math.Max(StepInto(frame), StepInto(-frame)));
        return StepInto(0) > Math.Max(InaudibleStep, 2 * beside);

        int StepInto(int frame) => Math.Abs(At(frame) - At(frame - 1));
        // Wraps round, so frame -1 is the last one, and reads the first channel only. The lowest
        // frame asked for is -65, so a clip needs at least 65 frames.
        int At(int frame) => samples[(frame + frames) % frames * width];
    }
}
