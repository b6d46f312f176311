/*
 * Owns a temporary folder, a server that stores its data there and the platform on which the games
 * of one round run. Play installs the game, then alternates sittings and restarts until the
 * minutes are used up, and turns any exception on the way into a report. The same platform is
 * handed to each new game, which is how saves and server outlive a restart. Coverage and memory
 * watch come from the caller and gather results over several rounds.
 */
using Duskmarch.Desktop.Online;
using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Online.Client;
using Duskmarch.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Tools.Soak;

/// <summary>One installation with a server of its own, played until the time is up or something goes wrong.</summary>
internal sealed class Round : IDisposable
{
    private const float RestartChance = 0.002f;
    private const float MishapChance = 0.02f;

    private readonly DirectoryInfo _serverFolder = Directory.CreateTempSubdirectory("duskmarch-soak-");
    private readonly Coverage _coverage;
    private readonly MemoryWatch _memory;
    private readonly Trail _trail;
    private readonly Random _dice;
    private readonly LocalServer _server;
    private readonly Platform _platform;
    private HeadlessGame? _game;
    private double _earlierSeconds;

    public Round(int seed, Coverage coverage, MemoryWatch memory, Trail trail)
    {
        (Circumstances, _dice) = (new Circumstances(seed), new Random(seed));
        (_coverage, _memory, _trail) = (coverage, memory, trail);
        // The game gets a generator of its own, so the number of draws it makes does not shift the
        // monkey's choices.
        _platform = new Platform { Random = new Random(seed), Http = new FlakyLine() };
        var options = new ServerOptions { DataDir = _serverFolder.FullName };
        _server = new LocalServer(options, _platform.WallClock, NullLogger.Instance);
        // Blocks until the server has its address, so no game starts before that.
        _server.Hosted.Address.Wait();
        _platform.Services.Add(_server.Hosted);
    }

    public Circumstances Circumstances { get; }

    /// <summary>
    /// Each game starts a new clock, so the seconds of earlier games are added. The time spent on
    /// installing counts too.
    /// </summary>
    public double Minutes => (_earlierSeconds + (_game?.Loop.Clock.RealNow ?? 0)) / 60;

    /// <summary>Returns what went wrong and the last things done before it, or null.</summary>
    public string? Play(double minutes)
    {
        // Covers installation and the final shutdown as well, so a failure there is reported like
        // one in play. A SoakFault gives its message only, other exceptions their full text with
        // the stack trace.
        try
        {
            Install();
            var monkey = new Monkey(_dice, _trail);
            PlaySitting(monkey, minutes);
            while (Minutes < minutes)
            {
                Restart();
                PlaySitting(monkey, minutes);
            }
            _memory.Measure();
            _game!.Dispose();
            return null;
        }
        catch (Exception fault)
        {
            return $"{(fault is SoakFault ? fault.Message : fault)}\n{_trail}";
        }
    }

    /// <summary>
    /// The server goes before its folder, which it may still be using.
    /// </summary>
    public void Dispose()
    {
        _game?.Loop.Dispose();
        _platform.Http!.Dispose();
        _server.Dispose();
        _serverFolder.Delete(recursive: true);
    }

    private void Install()
    {
        _game = HeadlessGame.StartEmpty(platform: _platform);
        if (Circumstances.IsRich)
            RichSave.Write(_dice);
        if (Circumstances.IsSignedIn)
        {
            // Somebody to meet in the arena and on the boards.
            _game.SignUp("Rival");
            _game.FindMatch();
            ServerManager.Instance.SetEloArena(50, _dice.Next(5), skin: 1, level: 9, damage: 90, hp: 1500, pet: 1);
            ServerManager.Instance.SetLeaderBoard(score: 300, hero: 0, skin: 0, level: 9, wave: 4);
            // Rival's results are waited for before the next sign-up changes the account.
            _game.AwaitServer();
            _game.SignUp(Monkey.Name);
        }
        Restart();
    }

    private void Restart()
    {
        _trail.Note("restart");
        // The right side of the next assignment is worked out first, so Minutes still includes the
        // old game: 300 earlier seconds and 120 on its clock make 420. Setting the game to null
        // then keeps those 120 from counting twice if the start fails.
        _game!.Dispose();
        (_earlierSeconds, _game) = (Minutes * 60, null);
        _game = HeadlessGame.Start(platform: _platform);
        _game.FrameLength = 1.0 / Circumstances.FrameRate;
    }

    private void PlaySitting(Monkey monkey, double minutes)
    {
        // New for each sitting, because it holds on to one game and its times start from zero with
        // that game's clock.
        var watchdog = new Watchdog(_game!);
        var mishaps = new Mishaps(_dice, _trail, monkey.Act);
        while (Minutes < minutes && !_game!.Loop.IsQuitting)
        {
            if (_dice.NextSingle() < MishapChance)
                mishaps.Strike(_game);
            else
                monkey.Act(_game);
            _game.Draw();
            _coverage.Look();
            _memory.NoteScene(_game.Root);
            watchdog.Check();

            // A restart would let the monkey out of the very dead ends that it is to find.
            if (Circumstances.HasRestarts && !watchdog.IsSuspicious && _dice.NextSingle() < RestartChance)
                break;
        }
        // The watchdog audits only at intervals, so this catches what was saved since its last
        // look.
        SaveAudit.Check();
    }
}
