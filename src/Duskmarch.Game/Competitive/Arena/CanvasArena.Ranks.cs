namespace Duskmarch.Game.Competitive.Arena;

// The player's tier, and the percentages that it grants.
public sealed partial class CanvasArena
{
    public readonly ArenaRankData dataRank = ArenaRankData.Load();

    public Image imgRankCurr = null!;
    public Label txtRank = null!;
    public Image imgEloFill = null!;
    public Label txtExp = null!;

    public int bonusEloRank;
    public int bonusItemHp;
    public int bonusItemDamage;

    /// <summary>The rating on the player's own row or, before the board has answered, the one last seen.</summary>
    public int Elo => ArenaLeaderboard.userInfo?.elo ?? ServerManager.Instance.EloMe;

    public ArenaRankInfo rankCurr => dataRank.FindRankWithElo(Elo);

    public ArenaRankInfo rankNext => dataRank.FindRankNext(rankCurr.rank + 1);

    /// <summary>Shows the tier and takes on its benefits, if the player's own row is known.</summary>
    public void CheckReadyData()
    {
        if (ArenaLeaderboard.userInfo is null)
            return;
        ShowTier();
        bonusEloRank = rankCurr.Percent(0) ?? bonusEloRank;
        bonusItemHp = rankCurr.Percent(1) ?? bonusItemHp;
        bonusItemDamage = rankCurr.Percent(2) ?? bonusItemDamage;
    }

    /// <summary>Raises the tier on the player's own row to that of its rating, and tells whether it rose.</summary>
    public bool CheckRankUpLocal()
    {
        if (ArenaLeaderboard.userInfo is not { } own || rankCurr.rank <= Math.Max(1, own.rank_arena))
            return false;
        own.rank_arena = rankCurr.rank;
        return true;
    }

    private void ShowTier()
    {
        (imgRankCurr.Picture, txtRank.Term) = (rankCurr.iconRank, rankCurr.nameRank);
        (imgEloFill.FillAmount, txtExp.Text) = (rankNext.Progress(Elo), $"{Elo}/{rankNext.elo}");
    }
}
