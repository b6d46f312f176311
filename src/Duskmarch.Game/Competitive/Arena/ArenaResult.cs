using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Records the end of an arena fight: in the history, on the server and on the player's own row.</summary>
public static class ArenaResult
{
    private const int WinElo = 25;
    private const int RevengeBonus = 1;
    private const int LossElo = -50;
    private const int LostRevengeElo = -35;

    /// <summary>Gives the change of rating. Until the server's board comes back, the own row shows no bonuses.</summary>
    public static int RecordWin(CanvasArena lobby, PlayerControl hero)
    {
        var gain = WinElo + lobby.bonusElo;
        gain += gain * lobby.bonusEloRank / 100 + (lobby.isRevenge ? RevengeBonus : 0);
        Record(lobby, hero, posted: gain, shown: WinElo);
        return gain;
    }

    /// <summary>Gives the change of rating.</summary>
    public static int RecordLoss(CanvasArena lobby, PlayerControl hero)
    {
        var change = lobby.isRevenge ? LostRevengeElo : LossElo;
        Record(lobby, hero, posted: change, shown: change);
        return change;
    }

    private static void Record(CanvasArena lobby, PlayerControl hero, int posted, int shown)
    {
        var isRevenge = lobby.isRevenge;
        lobby.isRevenge = false;
        if (lobby.enemyInfo is { } enemy)
        {
            var id = isRevenge ? lobby.idHistory : ArenaHistory.NewFight;
            ArenaHistory.SaveHistory(id, enemy, $"{App.Clock.LocalNow:g}", isWin: posted > 0, isRevenge);
        }

        ServerManager.Instance.SetEloArena(
            posted,
            (int)hero.heroType - 1,
            hero.skillIndex,
            hero.level,
            (int)hero.attackStart,
            (int)hero.hp,
            UIPet.PetEquip
        );

        if (lobby.ArenaLeaderboard.userInfo is { } own)
            own.elo = Math.Max(0, own.elo + shown);
        lobby.CheckReadyData();
    }
}
