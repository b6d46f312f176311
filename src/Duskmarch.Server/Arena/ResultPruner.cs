using Microsoft.Extensions.Logging;

namespace Duskmarch.Server.Arena;

/// <summary>
/// Forgets the ids of arena results once they are older than <see cref="Horizon"/>. It walks the table in the order of
/// its key, a small batch at a time on a reader's connection, and hands the writer only the few old ids of each batch:
/// a request never waits behind more than one short delete, and the table needs no index by time.
/// </summary>
internal sealed class ResultPruner : IAsyncDisposable
{
    /// <summary>
    /// How long an id is remembered. A result waits in the game until the server has answered it, so a player who
    /// comes back after months still posts the results of their last fights: half a year recognises nearly all of
    /// them, and holds a table that stops growing at half a year of fights.
    /// </summary>
    public static readonly TimeSpan Horizon = TimeSpan.FromDays(180);

    private const int BatchSize = 500;

    // Between batches, so that the reads of a sweep through a large table never crowd out those of requests.
    private static readonly TimeSpan BatchPause = TimeSpan.FromMilliseconds(20);

    // Between sweeps, on the server's clock; an id stays at most this much, and a sweep's length, past the horizon.
    private static readonly TimeSpan SweepPause = TimeSpan.FromHours(1);

    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _running;

    public ResultPruner(Database database, TimeProvider clock, ILogger log)
    {
        (_database, _clock, _log) = (database, clock, log);
        _running = Task.Run(Run);
    }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        await _running.ConfigureAwait(false);
        _stop.Dispose();
    }

    private async Task Run()
    {
        try
        {
            while (true)
            {
                try
                {
                    await Sweep();
                }
                catch (Exception error) when (error is not OperationCanceledException)
                {
                    _log.LogError(error, "Old arena results could not be forgotten");
                }
                await Task.Delay(SweepPause, _clock, _stop.Token);
            }
        }
        catch (OperationCanceledException) when (_stop.IsCancellationRequested) { }
    }

    private async Task Sweep()
    {
        var after = new Key(0, "");
        while (true)
        {
            var horizon = (_clock.GetUtcNow() - Horizon).ToUnixTimeSeconds();
            var batch = _database.Read(db =>
                db.Query<Row>(
                        """
                        SELECT account, id, came_at AS cameAt FROM arena_results
                        WHERE (account, id) > (@Account, @Id) ORDER BY account, id LIMIT @BatchSize
                        """,
                        new
                        {
                            after.Account,
                            after.Id,
                            BatchSize,
                        }
                    )
                    .AsList()
            );
            var old = batch
                .Where(row => row.CameAt < horizon)
                .Select(row => new
                {
                    row.Account,
                    row.Id,
                    horizon,
                })
                .ToList();
            if (old.Count > 0)
                await _database.Write(db =>
                    db.Execute(
                        "DELETE FROM arena_results WHERE account = @Account AND id = @Id AND came_at < @horizon",
                        old
                    )
                );
            if (batch.Count < BatchSize)
                return;
            after = new Key(batch[^1].Account, batch[^1].Id);
            await Task.Delay(BatchPause, _stop.Token);
        }
    }

    private sealed record Key(long Account, string Id);

    private sealed record Row(long Account, string Id, long CameAt);
}
