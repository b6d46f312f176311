using System.Text.Json.Serialization;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server.Arena;

/// <summary>A player as the arena shows and fields them: rating, record, and the hero they last fought with.</summary>
internal sealed record Fighter : IRanked
{
    internal const string Select = """
        SELECT account, name, elo, matches, wins, damage, hp, pet, level, hero, skin
        FROM fighters JOIN accounts ON id = account
        """;

    [JsonPropertyName("rank_arena")]
    public int Tier => Tiers.Of(Elo);

    public int Elo { get; init; }

    [JsonPropertyName("user_id")]
    public string UserId => $"{Account}";

    [JsonPropertyName("username")]
    public string Name { get; init; } = "";

    [JsonPropertyName("total_match")]
    public int Matches { get; init; }

    [JsonPropertyName("total_win")]
    public int Wins { get; init; }

    /// <summary>Like <see cref="Hp"/>, empty before the first fight: the game then matches its own hero's.</summary>
    public string Damage { get; init; } = "";

    public string Hp { get; init; } = "";

    public int Pet { get; init; }

    public int Level { get; init; }

    [JsonPropertyName("hero_arena")]
    public int Hero { get; init; }

    [JsonPropertyName("skin_arena")]
    public int Skin { get; init; }

    [JsonIgnore]
    public long Account { get; init; }

    long IRanked.Points => Elo;

    public static Fighter Of(SqliteConnection db, long account) =>
        db.QuerySingle<Fighter>($"{Select} WHERE account = @account", new { account });
}
