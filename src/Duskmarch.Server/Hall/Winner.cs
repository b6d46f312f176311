/*
 * Holds one row of the hall's list: the query fills the settable properties, and the computed ones
 * turn its numbers into the text that is sent.
 */
using System.Text.Json.Serialization;

namespace Duskmarch.Server.Hall;

/// <summary>A past tournament season with its winner.</summary>
internal sealed class Winner
{
    public string Name => $"Season {Season}";

    [JsonPropertyName("start_time")]
    public string StartTime => ServerTime.Text(Starts);

    [JsonPropertyName("end_time")]
    public string EndTime => ServerTime.Text(Ends);

    [JsonPropertyName("user_id")]
    public string UserId => $"{Account}";

    /// <summary>
    /// The player's name, which the query aliases because Name is the season's title.
    /// </summary>
    public string Username { get; init; } = "";

    [JsonPropertyName("rate")]
    public int Likes { get; init; }

    public int Hero { get; init; }

    public int Skin { get; init; }

    public int Score { get; init; }

    /// <summary>
    /// Internal, so the JSON serializer skips it and the three below.
    /// </summary>
    internal long Season { get; init; }

    internal long Starts { get; init; }

    internal long Ends { get; init; }

    internal long Account { get; init; }
}
