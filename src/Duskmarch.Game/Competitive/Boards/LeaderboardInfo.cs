namespace Duskmarch.Game.Competitive.Boards;

/// <summary>One row of the score board, as the server sends it.</summary>
public sealed class LeaderboardInfo
{
    public string userName = "";
    public long score;
    public int rank;
    public string userId = "";
}
