using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Duskmarch.Game.Online.Client;
using Duskmarch.Server;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// An arena fight against the opponent that a search found, decided by one blow, after which the result panel shows and
/// the game is quit. The player has an account on the game's own server, with a rating of 100 from two fights. Every
/// fight comes of a search, as a player's does: the server counts a result only for a fight that it matched.
/// </summary>
internal abstract class ArenaFight : DeedOnServer
{
    private const string Player = "Ash";
    private const int StartingFights = 2;
    private const int FightWorth = 50;
    private const double PanelSeconds = 4;
    private const int WinWorth = 25;
    private const int LossWorth = -50;

    // The server's clock is the machine's, which passes no faster for a headless game.
    private static readonly TimeSpan SearchMargin = TimeSpan.FromMilliseconds(100);

    private static long? _searchedAt;

    protected abstract bool IsWon { get; }

    /// <summary>Ends once the server would give a fight to a new search, as it would to a player's.</summary>
    public sealed override void Prepare(HeadlessGame game)
    {
        base.Prepare(game);
        game.SignUp(Player);
        for (var i = 0; i < StartingFights; i++)
        {
            FindMatch(game);
            ServerManager.Instance.SetEloArena(FightWorth);
            game.AwaitServer();
        }
        PrepareFurther(game);
        AwaitNextFight();
    }

    /// <summary>Adds to the saves of a player with a rating of 100 from two fights.</summary>
    protected virtual void PrepareFurther(HeadlessGame game) { }

    public override HeadlessGame Start(Platform platform)
    {
        // As a battle is started straight: from the saves of a player who is past the tutorial.
        var game = HeadlessGame.StartEmpty(
            () =>
            {
                HeadlessGame.SkipTutorial();
                CanvasMenu.isStartScene = true;
            },
            platform
        );
        Fight(game);
        Battle.Listen();
        return game;
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.RunUntil(() => GameManager.Ins.isReady);
        begun();
        Decide(game, IsWon);
        earned();
        AwaitPanel(game);
    }

    public override void Note(Ledger ledger)
    {
        var history = ArenaHistoryDataInfos.Load().arenaHistoryDataInfos;
        (ledger["arena.wins"], ledger["arena.losses"]) = (
            history.Count(fight => fight.isWin),
            history.Count(fight => !fight.isWin)
        );
    }

    /// <summary>The server must have counted each fight of the history once, at its worth, and no other.</summary>
    public override string? Misjudges(Ledger before, Ledger after)
    {
        long Change(string name) => after[name] - before[name];
        var (fights, rating) = (Change("server.fights"), Change("server.rating"));
        var (fought, due) = (Change("arena.wins") + Change("arena.losses"), IsWon ? WinWorth : LossWorth);
        return (fights, rating) == (fought, due)
            ? null
            : $"the server counted {fights} fights for {rating:+0;-0}, where {fought} were fought for {due:+0;-0}";
    }

    /// <summary>Fights once more, from the empty scene of a game that is being prepared.</summary>
    protected static void FightWhilePreparing(HeadlessGame game, bool isWon)
    {
        Fight(game);
        game.RunUntil(() => GameManager.Ins.isReady);
        Decide(game, isWon);
        AwaitPanel(game);
        game.AwaitServer();
    }

    /// <summary>Searches, and enters the battle against the opponent found, as the opponent card's count-down does.</summary>
    private static void Fight(HeadlessGame game)
    {
        var opponent = FindMatch(game);
        CanvasMenu.isStartScene = true;
        game.EnterBattle(new BattleSetup { Mode = ModeGame.Arena, Opponent = opponent });
    }

    /// <summary>No sooner after the last search of this process than a search may give another fight.</summary>
    private static LeaderboardArenaInfo FindMatch(HeadlessGame game)
    {
        AwaitNextFight();
        var opponent = game.FindMatch();
        _searchedAt = Environment.TickCount64;
        return opponent;
    }

    private static void AwaitNextFight()
    {
        if (_searchedAt is not { } at)
            return;
        var left = GameServer.ShortestFight - TimeSpan.FromMilliseconds(Environment.TickCount64 - at);
        if (left > TimeSpan.Zero)
            Thread.Sleep(left + SearchMargin);
    }

    private static void Decide(HeadlessGame game, bool isWon)
    {
        var loser = isWon ? game.Director.playerControlEnemy! : game.Hero;
        loser.TakeDamage(new DamageAttack { damage = 100 * loser.hp, canHurt = true });
        game.Step();
    }

    private static void AwaitPanel(HeadlessGame game)
    {
        var panels = CanvasGamePlay.Ins.popupControl;
        game.RunUntil(() => panels.win.IsRunning || panels.gameover.IsRunning, limitSeconds: 20);
        game.Run(PanelSeconds);
    }
}

internal sealed class ArenaWin : ArenaFight
{
    public override string Name => "arena-win";

    protected override bool IsWon => true;
}

internal sealed class ArenaLoss : ArenaFight
{
    public override string Name => "arena-loss";

    protected override bool IsWon => false;
}
