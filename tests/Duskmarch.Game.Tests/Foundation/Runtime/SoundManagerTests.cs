/*
 * Checks how sounds get their channels and volumes and how one music track gives way to another.
 * Effects share the growing list audioSource, while music has a channel of its own. The tests
 * start sounds, let the host run for some seconds of real time and then read the channels or the
 * play counts. Most use the host's SoundManager.Ins; one builds its own from a small table.
 */
using Duskmarch.Engine.Audio;
using Duskmarch.Game.Foundation.Runtime;

namespace Duskmarch.Game.Tests.Foundation.Runtime;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private static SoundManager Sounds => SoundManager.Ins;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChannelsGrowOnlyWhenAllAreBusyAndALoopRunsUntilItIsStopped()
    {
        Sounds.PlayMusic(TypeClip.musicMenu);
        Sounds.PlayClip(TypeClip.click);
        Sounds.PlayClip(TypeClip.click);
        Sounds.PlayClip(TypeClip.player1JumpXoay, loop: true);
        _host.Run(5);
        Sounds.PlayClip(TypeClip.win);
        // The two clicks and the loop took three channels. The clicks have ended after five
        // seconds, so the win sound reuses the first channel, and the loop still holds the third.
        Assert.Equal([true, false, true], Sounds.audioSource.Select(channel => channel.IsPlaying));

        Sounds.StopClip(TypeClip.player1JumpXoay);
        Sounds.Stop(TypeAudioGroup.music);
        Assert.Equal([true, false, false], Sounds.audioSource.Select(channel => channel.IsPlaying));

        Sounds.Stop(TypeAudioGroup.fx);
        Assert.False(Sounds.IsPlaying(TypeClip.win));
        // The track begun with PlayMusic is still running after both Stop calls.
        Assert.True(Sounds.music.IsPlaying);
    }

    [Fact]
    public void ARowsVolumeWinsAndAnIdWithNoRowPlaysNothing()
    {
        ClipModel[] rows =
        [
            new(TypeClip.click, "click", volume: 0.5f),
            new(TypeClip.click, "coin", volume: 0.9f),
            new(TypeClip.dash, "dash"),
        ];
        var sounds = new SoundManager(new SoundTable(rows, AudioLibrary.Of(App.Content)));

        sounds.PlayClip(TypeClip.click, 0.2f);
        sounds.PlayClip(TypeClip.dash, 0.2f);
        sounds.PlayClip(TypeClip.win);

        // The first of two rows for the same clip is used. Its volume of 0.5 beats the 0.2 asked
        // for, which counts only for the row that sets none. The clip without a row does not even
        // take a channel.
        Assert.Equal(
            [("click", 0.5f), ("dash", 0.2f)],
            sounds.audioSource.Select(channel => (channel.Clip!.Name, channel.Volume))
        );
    }

    [Fact]
    public void ALandingAskedForEveryFrameDoesNotOverlapItself()
    {
        for (var frame = 0; frame < 10; frame++)
        {
            Sounds.PlayClip(TypeClip.jupmdown);
            _host.Step();
        }
        // Nine of the ten requests are dropped because the first landing is still sounding.
        Assert.Equal(1, Sounds.PlayCount(TypeClip.jupmdown));

        _host.Run(1);
        Sounds.PlayClip(TypeClip.jupmdown);
        Assert.Equal(2, Sounds.PlayCount(TypeClip.jupmdown));
    }

    [Fact]
    public void MutingDropsEffectsButLetsMusicRunAndLastsOnlyForTheRun()
    {
        SoundManager.isMuteSound = SoundManager.isMuteMusic = true;
        Sounds.PlayClip(TypeClip.click);
        Sounds.PlayMusic(TypeClip.musicMenu);
        Assert.Equal(0, Sounds.PlayCount(TypeClip.click));
        // Muted music still plays, only silently, whereas a muted effect is never started.
        Assert.True(Sounds.music is { IsPlaying: true, Mute: true });

        _host.Dispose();
        using var nextRun = new HeadlessHost();
        Assert.False(SoundManager.isMuteSound || SoundManager.isMuteMusic);
    }

    [Fact]
    public void AFadeCallsBackInRealTimeAndOnlyIfMusicWasPlaying()
    {
        var calls = 0;
        // Nothing is playing yet, so this callback must never run; the final count of 1 covers
        // that.
        Sounds.FadeMusic(() => calls++, 0.1f);
        Sounds.PlayMusic(TypeClip.musicGamePlay, 0.6f);
        // PlayMusic does not replace a track that is playing, which is why the clip is still
        // "Battle" below.
        Sounds.PlayMusic(TypeClip.musicMenu);
        // The fade has to go on while the game's clock stands still.
        App.Clock.Scale = 0;

        Sounds.FadeMusic(() => calls++, 1.7f);
        _host.Run(1.6);
        Assert.Equal((0, "Battle"), (calls, Sounds.music.Clip!.Name));
        Assert.InRange(Sounds.music.Volume, 0, 0.1f);

        _host.Run(0.2);
        // Once the fade is over the channel stops and its volume goes back to 1, so the next track
        // does not start silent.
        Assert.Equal((1, false, 1f), (calls, Sounds.music.IsPlaying, Sounds.music.Volume));
    }

    [Fact]
    public void TheTrackAskedForLastIsTheOneThatPlays()
    {
        Sounds.ChangeMusic(TypeClip.musicMenu, 1, 1.7f);
        // With no music to fade out, the track starts at once, before any frame has run.
        Assert.True(Sounds.music.IsPlaying);

        Sounds.ChangeMusic(TypeClip.musicGamePlay, 0.6f, 3);
        _host.Run(0.5);
        // This comes while the change before it is still under way, and must cancel it. Otherwise
        // the battle track would start later and replace the menu's.
        Sounds.ChangeMusic(TypeClip.musicMenu, 1, 1.7f);
        _host.Run(5);

        Assert.True(Sounds.music is { IsPlaying: true, Volume: 1, Clip.Name: "Menu" });
    }
}
