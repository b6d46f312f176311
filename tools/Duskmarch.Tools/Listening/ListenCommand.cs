using System.Collections.Concurrent;
using Duskmarch.Engine.Audio;
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Results;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Tools.Benchmarks.Play;
using Duskmarch.Tools.Shell;
using SDL;

namespace Duskmarch.Tools.Listening;

/// <summary>
/// Plays a visit to the menus and a fight in real time through the disk sound driver, then reads what it wrote:
/// every sound that was given a voice must be found there at its place, each music must come round to its start
/// without a gap, and nothing may reach full scale.
/// </summary>
internal sealed class ListenCommand : ICommand
{
    private const string FileName = "mix.f32";
    private const string StartsName = "voices.tsv";

    /// <summary>A sound found at less than half the level that it was asked for has been lost.</summary>
    private const double Heard = 0.5;

    /// <summary>Each kind of sound must be heard this often; the rest may drown under louder ones.</summary>
    private const double HeardShare = 0.9;

    /// <summary>Quieter than this, a stretch of music is a gap.</summary>
    private const double GapDb = -50;

    private const int GapStretchFrames = Mixer.SampleRate / 50;
    private const int SeamSpanFrames = Mixer.SampleRate / 2;

    /// <summary>
    /// How much of a music's start is looked for past a seam: a whole second, so that the sounds of a fight over it
    /// cannot hide it as they can a quarter of a second.
    /// </summary>
    private const int SeamSearchFrames = Mixer.SampleRate;
    private const double SecondsBeyondSeam = 2;
    private const double SecondsPerScreen = 0.5;
    private const double SecondsOfResult = 4;
    private const int FightLevel = 9;

    /// <summary>As strong as a player who has come this far.</summary>
    private const int HeroLevel = 9;
    private const double LongestWaitSeconds = 300;

    public string Name => "listen";

    public string Usage => "DIR [--again]";

    public string Summary =>
        "Records the menus and a fight through the disk sound driver into DIR, and checks that every sound is heard, the music loops without a gap and nothing clips. --again judges the recording already there.";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required(0));
        var file = Path.Combine(folder.FullName, FileName);
        var voices = Path.Combine(folder.FullName, StartsName);
        Voices heard;
        if (arguments.Flag("--again"))
            heard = Voices.Read(voices);
        else
            (heard = Record(file)).Write(voices);
        var recording = Recording.Read(file);
        return Judge(recording, heard) ? 0 : 1;
    }

    private static Voices Record(string file)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_FORMAT, "F32");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_CHANNELS, $"{Mixer.OutputChannels}");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_FREQUENCY, $"{Mixer.SampleRate}");
        ConcurrentQueue<VoiceStart> starts = [];
        using (var sitting = new Sitting(audioDriver: "disk"))
        {
            var game = sitting.Game;
            game.Loop.Audio.VoiceSounded += starts.Enqueue;
            game.TourMenus();
            game.Run(SecondsPerScreen);
            HearMusicComeRound(game, starts);
            Fight(game);
            game.Loop.Audio.VoiceSounded -= starts.Enqueue;
            var asked = Voices
                .Clips(App.Content)
                .Where(clip => game.Loop.Audio.PlayCount(clip) > 0)
                .ToDictionary(clip => clip.Name, game.Loop.Audio.PlayCount);
            return new Voices(asked, [.. starts]);
        }
    }

    /// <summary>The first stage's last level, longer than its music: every skill cast once, then auto-fight to the end.</summary>
    private static void Fight(HeadlessGame game)
    {
        game.EnterBattle(
            new BattleSetup
            {
                Hero = HeroType.Player1,
                HeroLevel = HeroLevel,
                Stage = 0,
                Level = FightLevel,
            }
        );
        game.Director.checkpoints[0].checkRight.Show();
        game.Tap(Key.K);
        game.Run(SecondsPerScreen);
        game.Tap(Key.L);
        game.Run(SecondsPerScreen);
        for (var skill = 1; skill <= Script.Skills; skill++)
        {
            game.CastAtOnce(skill);
            game.Run(SecondsPerScreen);
        }
        GameManager.Ins.inputControl.AutoFight(true);
        var panels = CanvasGamePlay.Ins.popupControl;
        game.RunUntil(
            () =>
            {
                if (panels.goMoreLive.IsActive)
                    game.Click(panels.goMoreLive.Require<UIMoreLive>().btnNo);
                return panels.win.IsRunning || panels.gameover.IsRunning;
            },
            LongestWaitSeconds
        );
        game.Run(SecondsOfResult);
    }

    private static void HearMusicComeRound(HeadlessGame game, IEnumerable<VoiceStart> starts) =>
        game.RunUntil(() => HasComeRound(game, starts), LongestWaitSeconds);

    private static bool HasComeRound(HeadlessGame game, IEnumerable<VoiceStart> starts)
    {
        var music = starts.LastOrDefault(start => start.IsLooping);
        return music.Clip is not null
            && game.Loop.Audio.MixedFrames > music.Frame + FramesOf(music) + SecondsBeyondSeam * Mixer.SampleRate;
    }

    private static long FramesOf(VoiceStart start) =>
        (long)(start.Clip.Render().Length / start.Clip.Channels / start.Pitch);

    private static bool Judge(Recording recording, Voices voices)
    {
        var starts = voices.Sounded;
        Console.WriteLine($"recorded_seconds: {recording.Seconds:0.0}");
        Console.WriteLine($"peak: {recording.Peak:0.000}");
        var clipped = recording.Clipped;
        Console.WriteLine($"clipped_samples: {clipped}");
        var lead = recording.FindLead(starts.Where(start => !start.IsLooping));
        Console.WriteLine($"device_lead_frames: {lead}");

        var musics = starts.Where(start => start.IsLooping).Select(start => start.Clip.Name).ToHashSet();
        var effects = starts.Where(start => !start.IsLooping && start.Gain > 0).ToLookup(start => start.Clip.Name);
        var kinds = voices
            .Asked.Keys.Where(name => !musics.Contains(name))
            .Order()
            .Select(name =>
            {
                var heard = effects[name].Count(start => recording.Presence(start, start.Frame + lead) >= Heard);
                return (Name: name, Asked: voices.Asked[name], Started: effects[name].Count(), Heard: heard);
            })
            .ToList();
        foreach (var (name, asked, started, heard) in kinds)
            Console.WriteLine($"  {name, -24} asked {asked, 4}  voiced {started, 4}  heard {heard, 4}");
        var unheardKinds = kinds
            .Where(kind => kind.Started == 0 || kind.Heard < HeardShare * kind.Started)
            .Select(kind => kind.Name)
            .ToList();
        Console.WriteLine($"sounds_asked: {kinds.Sum(kind => kind.Asked)}");
        Console.WriteLine($"sounds_voiced: {kinds.Sum(kind => kind.Started)}");
        Console.WriteLine($"sounds_heard: {kinds.Sum(kind => kind.Heard)}");
        Console.WriteLine($"kinds_heard: {kinds.Count - unheardKinds.Count} of {kinds.Count}");
        if (unheardKinds.Count > 0)
            Console.WriteLine($"unheard: {string.Join(", ", unheardKinds)}");

        var seams = Seams(recording, starts, lead);
        foreach (var seam in seams)
            Console.WriteLine(
                $"  {seam.Music, -24} loops at {seam.Seconds, 6:0.0} s  quietest {seam.QuietestDb, 6:0.0} dB  found {seam.Presence:0.00}"
            );
        var broken = seams.Count(seam => seam.QuietestDb < GapDb || seam.Presence < Heard);
        var unlooped = musics.Count - seams.Select(seam => seam.Music).Distinct().Count();
        Console.WriteLine($"music_seams: {seams.Count}");
        Console.WriteLine($"music_gaps: {broken}");
        Console.WriteLine($"music_never_looped: {unlooped}");

        var sound = clipped == 0 && unheardKinds.Count == 0 && broken == 0 && unlooped == 0 && seams.Count > 0;
        Console.WriteLine(sound ? "sound: ok" : "sound: faulty");
        return sound;
    }

    private sealed record Seam(string Music, double Seconds, double QuietestDb, double Presence);

    /// <summary>Each place where a music came round to its start while it was still playing.</summary>
    private static List<Seam> Seams(Recording recording, List<VoiceStart> starts, int lead)
    {
        var loops = starts.Where(start => start.IsLooping).ToList();
        List<Seam> seams = [];
        for (var i = 0; i < loops.Count; i++)
        {
            var music = loops[i];
            var ends = (i + 1 < loops.Count ? loops[i + 1].Frame : recording.Frames - lead) + lead;
            var length = FramesOf(music);
            for (var seam = music.Frame + lead + length; seam + SeamSearchFrames < ends; seam += length)
            {
                seams.Add(
                    new Seam(
                        music.Clip.Name,
                        (double)seam / Mixer.SampleRate,
                        recording.QuietestDb(seam - SeamSpanFrames, seam + SeamSpanFrames, GapStretchFrames),
                        recording.Presence(music, seam, SeamSearchFrames)
                    )
                );
            }
        }
        return seams;
    }
}
