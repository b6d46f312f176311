namespace Duskmarch.Server.Seasons;

/// <summary>
/// Closes seasons that have run out. It is asked before every request and needs no timer, since only a request could
/// notice the difference.
/// </summary>
internal sealed class SeasonKeeper(Database database, ServerOptions options, TimeProvider clock)
{
    public Competition Tournament { get; } = new("tournament", options.TournamentSeason, Prizes.CloseTournament);

    public Competition Arena { get; } = new("arena", options.ArenaSeason, Prizes.CloseArena);

    public async ValueTask CatchUp()
    {
        var now = clock.Seconds();
        await Tournament.CatchUp(database, now);
        await Arena.CatchUp(database, now);
    }
}
