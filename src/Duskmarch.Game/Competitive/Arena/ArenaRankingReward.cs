namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Shows what each place earns at the season's end. The server sends it by mail.</summary>
public sealed class ArenaRankingReward : BannerPopup
{
    public Node parentAll = null!;

    protected override void OnCreate() => RankRewardLayout.AddRows(ArenaRankRewardDatas.OfArena(), parentAll);
}
