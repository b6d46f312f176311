namespace Duskmarch.Game.Competitive.Arena;

/// <summary>An arena player as the server sends them: a row of the board, the player's own row, or an opponent.</summary>
public sealed class LeaderboardArenaInfo
{
    /// <summary>The tier, from 1.</summary>
    public int rank_arena;
    public int elo;
    public string user_id = "";
    public string username = "";
    public int total_match;
    public int total_win;

    /// <summary>Like <see cref="hp"/>, a whole number as text; empty for a player who has not fought yet.</summary>
    public string damage = "";
    public string hp = "";
    public int pet;
    public int level;

    /// <summary>Counted from 0.</summary>
    public int hero_arena;
    public int skin_arena;
}
