using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Tests.Foundation;
using Duskmarch.Game.Tests.Online;

namespace Duskmarch.Game.Tests.Competitive.Arena;

/// <summary>A real server, and installations that take turns to play on it.</summary>
public abstract class ArenaTest : IDisposable
{
    protected const string EloPath = "arena/elo";

    protected TestServer Server { get; }

    protected ArenaTest(bool matchedFightsOnly = false) => Server = new(matchedFightsOnly: matchedFightsOnly);

    protected Tap Network { get; } = new();

    protected HeadlessGame Game { get; private set; } = null!;

    protected static CanvasArena Lobby => CanvasArena.Ins!;

    protected static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    protected PlayerControl Opponent => Game.Director.playerControlEnemy!;

    protected static List<ArenaHistoryDataInfo> History => ArenaHistoryDataInfos.Load().arenaHistoryDataInfos;

    /// <summary>The rating in the server's last reply.</summary>
    protected static int ServerElo => ServerManager.Instance.userInfo!.elo;

    protected static bool IsOnline
    {
        set => ((HeadlessDevice)App.Device).IsNetworkReachable = value;
    }

    public void Dispose()
    {
        Game?.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsDiskFull
    {
        set => ((TestDisk)App.Loop.Platform.Data).IsFull = value;
    }

    /// <summary>A file that the data folder refuses to write, as a folder whose file has been made read-only does.</summary>
    protected static string? Refused
    {
        set => ((TestDisk)App.Loop.Platform.Data).Refuses = (name, _) => name == value;
    }

    /// <summary>Quits the running game and starts an installation, by default a fresh one.</summary>
    protected Platform Play(Platform? installation = null)
    {
        Game?.Dispose();
        installation ??= Server.NewInstallation() with { Http = Network, Data = new TestDisk() };
        Game = HeadlessGame.StartOnMap(platform: installation);
        Game.AwaitServer();
        return installation;
    }

    /// <summary>Puts a new player, whose rating is a multiple of 50, in the lobby.</summary>
    protected Platform Join(string name, int elo = 0)
    {
        var installation = Play();
        Game.SignUp(name);
        for (var rating = 0; rating < elo; rating += 50)
        {
            ServerManager.Instance.SetEloArena(50);
            Game.AwaitServer();
        }
        OpenLobby();
        return installation;
    }

    protected void OpenLobby()
    {
        Game.Click(CanvasMenu.Ins.selectLevel.btnModes);
        Game.Click("Modes/Arena");
        AwaitLobby();
    }

    protected void AwaitLobby()
    {
        Game.RunUntil(() => CanvasArena.Ins is { IsRunning: true });
        Game.AwaitServer();
    }

    protected void FindMatch()
    {
        Game.Click("Lobby/Find match");
        Game.RunUntil(() => Lobby.ArenaFindResult.IsRunning);
    }

    /// <summary>Runs until the fighters are released, and holds the opponent still.</summary>
    protected void AwaitFight()
    {
        Game.RunUntil(() => GameManager.Current is { isReady: true, gameState: GameState.playing });
        Opponent.Node.Require<PlayerAIPVP>().IsEnabled = false;
    }

    protected void Fight()
    {
        FindMatch();
        AwaitFight();
    }

    protected void Finish(bool wins)
    {
        Blow(wins);
        Game.RunUntil(() => Panels.win.IsRunning || Panels.gameover.IsRunning);
        Game.AwaitServer();
    }

    /// <summary>Stops the game as a kill does: nothing that it would still have written reaches its files.</summary>
    protected void Kill()
    {
        var disk = (TestDisk)App.Loop.Platform.Data;
        disk.IsKilled = true;
        Game.Dispose();
        Game = null!;
        disk.IsKilled = false;
    }

    /// <summary>Deals the blow that ends the fight, and runs nothing after it.</summary>
    protected void Blow(bool wins)
    {
        var loser = wins ? Opponent : Game.Hero;
        loser.TakeDamage(new DamageAttack { damage = 100 * loser.hp, canHurt = true });
    }

    protected void NextMatch()
    {
        Game.Click(Panels.win.IsRunning ? Panels.win.btnNextMatch : Panels.gameover.btnNextMatch);
        AwaitLobby();
    }

    /// <summary>Clicks a button whose action waits for its press to play out.</summary>
    protected void Press(string path)
    {
        Game.Click(path);
        Game.Run(0.4);
    }

    protected static void Remember(LeaderboardArenaInfo enemy) =>
        ArenaHistory.SaveHistory(ArenaHistory.NewFight, enemy, "yesterday", isWin: false, isRevenge: false);
}
