/*
 * Plays one scripted arena session against a TourServer that lives as long as Run does. Run
 * photographs the lobby while it is empty, lets Populate post fights for the rivals and for Ash,
 * and then has Browse and Duel carry on in the same game. Each step starts from the screen that
 * the one before it left open: Duel's first click needs the lobby that Browse returns to. The last
 * fight goes through a spell of silence from the server, and Run ends by checking that no result
 * is still waiting to be posted.
 */
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Drops;
using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Runtime;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Duskmarch.Game.Online.Client;

namespace Duskmarch.Tools.Shots;

/// <summary>The arena on a server of its own: the lobby and its dialogs, a lost fight, and a revenge that earns a tier.</summary>
internal sealed class ArenaTour : ITour
{
    /// <summary>
    /// Change of rating sent for one won fight; Post sends it negated for a lost one.
    /// </summary>
    private const int Win = 50;

    /// <summary>
    /// Ordered from strongest to weakest by the sum of the changes that Post sends: Nightjar gets
    /// 42 × 50 − 3 × 50 = 1950, Kestrel 6 × 50 − 2 × 50 = 200.
    /// </summary>
    private static readonly (string Name, int Wins, int Losses)[] Rivals =
    [
        ("Nightjar", 42, 3),
        ("Ironwood", 34, 4),
        ("Marigold", 26, 5),
        ("Sable", 20, 4),
        ("Hollyhock", 15, 5),
        ("Thistle", 9, 3),
        ("Kestrel", 6, 2),
    ];

    public string Name => "arena";

    private static CanvasArena Lobby => CanvasArena.Ensure();

    private static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    public void Run(Photographer photographer)
    {
        using var server = new TourServer();
        var game = photographer.Start(HeadlessGame.SkipTutorial, server.NewPlatform()).GoToMap();
        game.SignUp("Ash");
        Open(game);
        photographer.Snap("lobby-empty");
        // Leaves the lobby so that Browse can open it afresh once the board has fights to show.
        game.Click("Lobby/Back");
        game.Run(1);

        Populate(game, server);
        Browse(game, photographer);
        Duel(game, photographer, server);
        // Results still on their way would count as waiting, so the check comes only after the
        // server has answered.
        game.AwaitServer();
        if (ArenaResultPosts.Waiting.Count > 0)
            throw new InvalidOperationException("The server did not count every fight of the tour.");
    }

    /// <summary>
    /// Signing up makes the rival the current player, so the fights posted next are the rival's.
    /// Ash signs in last because the rest of the tour is played as Ash.
    /// </summary>
    private static void Populate(HeadlessGame game, TourServer server)
    {
        foreach (var (i, rival) in Rivals.Index())
        {
            game.SignUp(rival.Name);
            // Spreads the heroes over 0 to 4: the first rival gets 1, the fifth (4 + 1) % 5 = 0.
            Post(game, server, rival.Wins, rival.Losses, hero: (i + 1) % 5);
        }
        game.SignIn("Ash");
        Post(game, server, wins: 8, losses: 2, hero: 0);
        Wallet.TryChange(Currency.War, 1250);
    }

    /// <summary>Fights that each came of a search, as the server counts only those.</summary>
    private static void Post(HeadlessGame game, TourServer server, int wins, int losses, int hero)
    {
        foreach (var change in Enumerable.Repeat(Win, wins).Concat(Enumerable.Repeat(-Win, losses)))
        {
            server.FindMatch(game);
            ServerManager.Instance.SetEloArena(change, hero, skin: 4, level: 11, damage: 140, hp: 1850, pet: 2);
            // Each result is answered before the next search begins, so that every fight is paired
            // with its own search.
            game.AwaitServer();
        }
    }

    private static void Open(HeadlessGame game)
    {
        CanvasMenu.Ins.modeUI.OnClickModePVP(isShowShop: false);
        game.AwaitServer();
    }

    private static void Browse(HeadlessGame game, Photographer photographer)
    {
        Open(game);
        photographer.Snap("lobby");
        game.Click("Lobby/Profile");
        photographer.Snap("profile");
        game.Click("PlayerCard/Close");
        game.Click("Lobby/Rewards");
        photographer.Snap("season-rewards");
        game.Click("SeasonRewards/Close");
        game.Click("Lobby/Shop");
        photographer.Snap("shop");
        game.Click("vkl4/Buy");
        photographer.Snap("shop-question");
        // Declining buys nothing and leaves the shop open for the click that closes it.
        game.Click("AskBuy/No");
        game.Click("ArenaShop/Close");
    }

    /// <summary>
    /// Loses one fight, wins a revenge from the history, and hands the open victory panel to
    /// Unanswered.
    /// </summary>
    private static void Duel(HeadlessGame game, Photographer photographer, TourServer server)
    {
        server.PassFight();
        game.Click("Lobby/Find match");
        photographer.Snap("search");
        game.RunUntil(() => Lobby.ArenaFindResult.IsRunning);
        photographer.Snap("versus", 0.95);
        game.Click("Versus/Find next");
        photographer.Snap("find-next", 0.7);
        var opponent = AwaitFight(game);
        ShowPickUps(game, opponent);
        photographer.Snap("pick-ups", 1.5);
        // The opponent stood still for the pictures. From here it fights a hero that nobody
        // steers, which brings the defeat.
        opponent.Node.Require<PlayerAIPVP>().IsEnabled = true;
        game.RunUntil(() => Panels.gameover.IsRunning, limitSeconds: 130);
        photographer.Snap("defeat", 2);

        game.Click(Panels.gameover.btnNextMatch);
        game.RunUntil(() => Lobby.IsRunning);
        // Fills the history from the board's rows. Those with an index divisible by 3 become
        // defeats (0, 3, 6), the others wins.
        foreach (var (i, row) in Lobby.ArenaLeaderboard.listdataLeaderboard.Index())
            ArenaHistory.SaveHistory(
                ArenaHistory.NewFight,
                row,
                $"{App.Clock.LocalNow:g}",
                isWin: i % 3 > 0,
                isRevenge: false
            );
        game.Click("Lobby/History");
        photographer.Snap("history");
        server.PassFight();
        game.Click(Lobby.ArenaHistory.parentGrid.GetInChildren<ArenaHistoryInfo>()!.btnRevenge);
        // The largest int as damage ends the fight with a single blow.
        AwaitFight(game).TakeDamage(new DamageAttack { damage = int.MaxValue, canHurt = true });
        game.RunUntil(() => Panels.win.IsRunning);
        photographer.Snap("rank-up", 0.8);
        // The notice of the new tier has to go before the victory panel can be photographed.
        game.Click("RankUp/Continue");
        photographer.Snap("victory", 1.5);
        Unanswered(game, photographer, server);
    }

    /// <summary>
    /// A fight whose result the server does not answer, and the lobby's board after it neither: the notice that the
    /// result may not have been counted keeps the message line. Back in the lobby later, the result is posted.
    /// </summary>
    private static void Unanswered(HeadlessGame game, Photographer photographer, TourServer server)
    {
        game.Click(Panels.win.btnNextMatch);
        game.RunUntil(() => Lobby.IsRunning);
        game.AwaitServer();
        server.PassFight();
        game.Click("Lobby/Find match");
        var opponent = AwaitFight(game);
        // Waits during the fight, which is possible because AwaitFight has switched the opponent
        // off. With this time gone by, the lobby asks for its board again and meets the silence
        // too.
        game.Run(ServerManager.MaxTimeLeaderBoardRequest);
        // Falls silent only now, as the search needed an answer, but before the blow whose result
        // must go unanswered.
        server.IsArenaSilent = true;
        opponent.TakeDamage(new DamageAttack { damage = int.MaxValue, canHurt = true });
        game.RunUntil(() => Panels.win.IsRunning);
        game.AwaitServer();
        game.Click(Panels.win.btnNextMatch);
        game.RunUntil(() => Lobby.IsRunning);
        game.AwaitServer();
        photographer.Snap("result-not-counted", 0.4);

        // The server must answer again before the lobby opens, or the result would stay in the
        // waiting list that Run checks.
        server.IsArenaSilent = false;
        game.Click("Lobby/Back");
        game.Run(3);
        Open(game);
    }

    /// <summary>
    /// Runs the game until the fight is on and returns the opponent with its AI off; a caller that
    /// wants to be fought has to switch it on.
    /// </summary>
    private static PlayerControl AwaitFight(HeadlessGame game)
    {
        // The pattern does not match null either, so this also waits while there is no GameManager
        // yet.
        game.RunUntil(() => GameManager.Current is { isReady: true, gameState: GameState.playing });
        var opponent = game.Director.playerControlEnemy!;
        opponent.Node.Require<PlayerAIPVP>().IsEnabled = false;
        return opponent;
    }

    private static void ShowPickUps(HeadlessGame game, PlayerControl opponent)
    {
        // Lays the items side by side, one unit apart: index 0 at x = −2, index 2 at x = 0.
        foreach (var (i, pickUp) in GameManager.Ins.prefabControl.itemArena.Index())
            pickUp.Spawn<CoinInGame>(new(i - 2, 0)).ThrowItem();
        foreach (
            var kind in (TypeItemDrop[])[TypeItemDrop.damageArena, TypeItemDrop.shieldArena, TypeItemDrop.speedArena]
        )
        {
            CanvasGamePlay.Ins.uiItemBuffArena.Apply(kind, game.Hero);
            CanvasGamePlay.Ins.uiItemBuffArena.Apply(kind, opponent);
        }
    }
}
