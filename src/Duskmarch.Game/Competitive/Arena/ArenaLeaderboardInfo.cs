namespace Duskmarch.Game.Competitive.Arena;

/// <summary>What a row of the board shows.</summary>
/// <param name="index">The place, from 1.</param>
/// <param name="score">The rating.</param>
/// <param name="rank">The tier.</param>
public sealed record LeaderboardArenaUIInfoData(
    int index,
    string name,
    long score,
    int rank,
    int totalWin,
    int totalMatch
)
{
    public const int Unplaced = -1;
}

/// <summary>A row of the arena's board, or the player's own card.</summary>
public sealed class ArenaLeaderboardInfo : Component
{
    public Label txtIndex = null!;
    public Label txtName = null!;
    public Label txtScore = null!;
    public Label txtWinRate = null!;
    public Image imgIndex = null!;
    public Image imgRank = null!;
    public Image imgBg = null!;
    public bool isMe;

    public void SetData(LeaderboardArenaUIInfoData data, ArenaRankData tiers)
    {
        imgIndex.Picture = isMe ? null : RankRewardLayout.Medal(data.index);
        imgBg.Picture = RankRewardLayout.Backing(data.index);
        imgRank.Picture = tiers.FindRankNext(data.rank).iconRank;
        txtIndex.Text = data.index < 0 ? "---" : $"{data.index}";
        (txtName.Text, txtScore.Text) = (data.name, $"{data.score}");
        txtWinRate.Text = $"{FighterFacts.WinRate(data.totalWin, data.totalMatch):F0}%";
    }
}
