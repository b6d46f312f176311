namespace Duskmarch.Server.Scores;

/// <summary>One line of the tournament's board.</summary>
internal sealed class ScoreRow
{
    public string UserName { get; init; } = "";

    public long Score { get; init; }

    public int Rank { get; set; }

    public string UserId => $"{Account}";

    internal long Account { get; init; }
}
