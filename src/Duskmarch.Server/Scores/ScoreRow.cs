/*
 * Carries a line from the query to the reply: Leaders adds Rank afterwards, TopList reads Account
 * and Points, and JSON shows the account only as UserId text.
 */
using System.Text.Json.Serialization;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server.Scores;

/// <summary>One line of the tournament's board.</summary>
internal sealed class ScoreRow : IRanked
{
    public string UserName { get; init; } = "";

    public long Score { get; init; }

    public int Rank { get; set; }

    public string UserId => $"{Account}";

    [JsonIgnore]
    public long Account { get; init; }

    long IRanked.Points => Score;
}
