/*
 * Answers from the seasons that SeasonKeeper holds in memory, without reading the database.
 * RequestGate catches them up before the handler runs, so Current is not overdue by then.
 */
namespace Duskmarch.Server.Seasons;

/// <summary>Tells the game the time and the running seasons.</summary>
internal sealed class SeasonClocks(SeasonKeeper seasons, TimeProvider clock)
{
    public object Now() => new { timeNow = ServerTime.Text(clock.Seconds()) };

    public object Tournament() => Describe("session", seasons.Tournament.Current);

    public object Arena() => Describe("session_arena", seasons.Arena.Current);

    /// <summary>
    /// A dictionary, because the key of the season's number differs between the competitions while
    /// the other three stay the same.
    /// </summary>
    private Dictionary<string, object> Describe(string numberKey, Season season) =>
        new()
        {
            [numberKey] = season.Number,
            ["timeStart"] = ServerTime.Text(season.Starts),
            ["timeEnd"] = ServerTime.Text(season.Ends),
            ["timestamp"] = ServerTime.Text(clock.Seconds()),
        };
}
