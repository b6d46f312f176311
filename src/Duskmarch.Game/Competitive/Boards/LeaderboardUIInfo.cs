using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Competitive.Boards;

/// <summary>What one row of the score board shows.</summary>
/// <param name="index">The place, or <see cref="Unranked"/>.</param>
public sealed record LeaderboardUIInfoData(int index, string userId, string name, long score)
{
    public const int Unranked = -1;
}

/// <summary>A row of the score board, or the player's own card below it.</summary>
public sealed class LeaderboardUIInfo : Component
{
    public Label txtName = null!;
    public Label txtScore = null!;
    public Label txtIndex = null!;
    public Image imgIndex = null!;
    public Image imgBg = null!;
    public bool isMe;

    public void SetData(LeaderboardUIInfoData data)
    {
        imgIndex.Picture = isMe ? null : RankRewardLayout.Medal(data.index);
        imgBg.Picture = RankRewardLayout.Backing(data.index);
        txtIndex.Text = data.index < 0 ? "---" : $"{data.index}";
        txtScore.Text = $"{data.score}";
        txtName.Text = data.name;
        txtName.Color = data.userId == ServerManager.Instance.User_Id ? Theme.Gold : Theme.Parchment;
    }
}
