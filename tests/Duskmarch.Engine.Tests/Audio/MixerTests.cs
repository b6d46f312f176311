using Duskmarch.Engine.Audio;

namespace Duskmarch.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const float Half = 0.5f;

    private readonly Mixer _mixer;
    private double _now;

    public MixerTests() => _mixer = new Mixer(() => _now);

    [Fact]
    public void WithoutADeviceClipsPlayOutByTheClockAndAreNeverSynthesised()
    {
        var clip = new AudioClip("unheard", 1, false, () => throw new InvalidOperationException());
        var once = Play(clip);
        var fast = Play(clip, pitch: 2);
        var looped = Play(clip, loop: true);

        _now = 0.75;
        Assert.Equal([true, false, true], [once.IsPlaying, fast.IsPlaying, looped.IsPlaying]);
        _now = 60;
        Assert.Equal([false, true], [once.IsPlaying, looped.IsPlaying]);
        Assert.Equal(3, _mixer.PlayCount(clip));
        Assert.All(Pull(0.01f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void MutingAndStoppingALoopFadeItWithoutAClick()
    {
        _mixer.ConnectDevice();
        var channel = Play(Steady(0.03f), loop: true);
        List<float> heard = [0];

        foreach (
            (Action change, float expected) in new (Action, float)[]
            {
                (() => channel.Volume = 0.5f, Half / 2),
                (() => channel.Mute = true, 0),
                (() => channel.Mute = false, Half / 2),
                (channel.Stop, 0),
            }
        )
        {
            change();
            heard.AddRange(Pull(0.1f));
            Assert.Equal(expected, heard[^1], 0.001f);
        }
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void ACrowdOfSoundsNeverClipsAndOneSoundStartedManyTimesAtOnceIsHeardOnce()
    {
        _mixer.ConnectDevice();
        for (var i = 0; i < 100; i++)
            Play(Steady(0.1f));
        Assert.InRange(Pull(2).Max(), 0.9f, 1);

        var hit = Steady(0.1f);
        for (var i = 0; i < 10; i++)
            Play(hit);
        Assert.Equal(Half, Pull(0.2f).Max(), 0.01f);
    }

    [Fact]
    public void AClipThatIsStillBeingSynthesisedHoldsUpNeitherThreadAndIsReportedOnlyOnceItSounds()
    {
        List<VoiceStart> sounded = [];
        _mixer.VoiceSounded += sounded.Add;
        using var allowed = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 1, false, () =>
        {
            allowed.Wait();
            return Steady(1).Render();
        });
        _mixer.ConnectDevice();

        Play(slow, pitch: 2);
        Assert.Equal(0, Pull(0.1f).Max());
        Assert.Empty(sounded);
        allowed.Set();
        slow.Render();
        Assert.Equal(Half, Pull(0.1f).Max(), 0.001f);
        var start = Assert.Single(sounded);
        const long Tenth = Mixer.SampleRate / 10;
        Assert.Equal((slow, Tenth, 2f), (start.Clip, start.Frame, start.Pitch));
        Assert.Equal(2 * Tenth, _mixer.MixedFrames);
    }

    private static AudioClip Steady(float seconds)
    {
        short[] samples = [.. Enumerable.Repeat((short)(Half * short.MaxValue), (int)(seconds * Mixer.SampleRate))];
        var clip = new AudioClip("steady", seconds, false, () => samples);
        clip.Render();
        return clip;
    }

    private AudioChannel Play(AudioClip clip, bool loop = false, float pitch = 1)
    {
        var channel = _mixer.CreateChannel();
        channel.Play(clip, loop: loop, pitch: pitch);
        return channel;
    }

    private float[] Pull(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.OutputChannels];
        _mixer.Mix(output);
        return output;
    }
}
