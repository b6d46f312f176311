using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>How an arena battle ended, and the change of rating that it posted.</summary>
public sealed record ArenaDecision(GameManager Battle, bool IsWin, int Change);

/// <summary>
/// Records the end of an arena fight: in the history, on the server and on the player's own row. The result is saved
/// when it is earned, at the deciding blow or the end of the clock, so that closing the game before its panel has shown
/// loses nothing; the panel only shows it.
/// </summary>
public static class ArenaResult
{
    private const int WinElo = 25;
    private const int RevengeBonus = 1;
    private const int LossElo = -50;
    private const int LostRevengeElo = -35;

    /// <summary>The result of the battle being played, once it has been decided.</summary>
    public static ArenaDecision? Decided =>
        CanvasArena.Ins?.decision is { } decision && decision.Battle == GameManager.Current ? decision : null;

    /// <summary>
    /// Decides the battle: the first call saves and posts its result, and every later one gives that result. Null when
    /// the result could not be saved; the player has been told, and the next call tries again.
    /// </summary>
    public static ArenaDecision? Decide(PlayerControl hero, bool isWin)
    {
        if (Decided is { } decided)
            return decided;

        var lobby = CanvasArena.Ensure();
        var (posted, shown) = isWin ? Gain(lobby) : Loss(lobby);
        var server = ServerManager.Instance;
        var post = new ArenaResultPost(
            ArenaResultPost.NewId(),
            server.User_Id,
            ArenaResultPost.NoCount,
            posted,
            (int)hero.heroType - 1,
            hero.skillIndex,
            hero.level,
            (int)hero.attackStart,
            (int)hero.hp,
            UIPet.PetEquip
        );
        try
        {
            MyUtils.Deed("arena result", () => Save(lobby, post));
        }
        catch (SaveFileException error)
        {
            App.Faults.Report(error, lobby);
            return null;
        }

        lobby.isRevenge = false;
        lobby.decision = new ArenaDecision(GameManager.Ins, isWin, posted);
        server.PostWaitingResults(tellIfLost: true);
        if (lobby.ArenaLeaderboard.userInfo is { } shownRow)
            shownRow.elo = Math.Max(0, shownRow.elo + shown);
        lobby.CheckReadyData();
        return lobby.decision;
    }

    /// <summary>The change posted, and the one that the own row shows until the server's board comes back.</summary>
    private static (int Posted, int Shown) Gain(CanvasArena lobby)
    {
        var gain = WinElo + lobby.bonusElo;
        gain += gain * lobby.bonusEloRank / 100 + (lobby.isRevenge ? RevengeBonus : 0);
        return (gain, WinElo);
    }

    private static (int Posted, int Shown) Loss(CanvasArena lobby)
    {
        var change = lobby.isRevenge ? LostRevengeElo : LossElo;
        return (change, change);
    }

    // The history row, the post still to make and the guard's stamp, which the post now stands for, change together.
    private static void Save(CanvasArena lobby, ArenaResultPost post)
    {
        if (lobby.enemyInfo is { } enemy)
        {
            var id = lobby.isRevenge ? lobby.idHistory : ArenaHistory.NewFight;
            var isWin = post.EloMe > 0;
            ArenaHistory.SaveHistory(id, enemy, $"{App.Clock.LocalNow:g}", isWin, lobby.isRevenge);
        }
        ArenaResultPosts.Add(post);
        ServerManager.Instance.timeExitGame = 0;
    }
}
