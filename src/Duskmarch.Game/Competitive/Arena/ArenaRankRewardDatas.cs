using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>What each place earns at a season's end. The server pays from the same two files.</summary>
public sealed class ArenaRankRewardDatas
{
    public List<ArenaRankRewardData> listReward = [];

    public static ArenaRankRewardDatas OfArena() => Load("ArenaRankRewards");

    public static ArenaRankRewardDatas OfTournament() => Load("TournamentRankRewards");

    private static ArenaRankRewardDatas Load(string table) =>
        App.Content.Load<ArenaRankRewardDatas>(DataControl.TablePath(table));
}

public sealed class ArenaRankRewardData
{
    /// <summary>A place or a range of places, as in "4-10".</summary>
    public string rank = "";
    public GiftCodeInfor giftCodeData = new();
}
