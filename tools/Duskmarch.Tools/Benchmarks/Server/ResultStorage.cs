using Dapper;
using Duskmarch.Engine.Hosting;
using Duskmarch.Server;
using Microsoft.Data.Sqlite;

namespace Duskmarch.Tools.Benchmarks.Server;

/// <summary>
/// What the ids of arena results cost on the disk: the bytes of one fight in a real SQLite file, and the table after a
/// year of fights at a busy server's rate, played at a small fraction of it with the server forgetting old ids as it
/// runs, and scaled up.
/// </summary>
internal static class ResultStorage
{
    private const int FightsADay = 2_000_000;
    private const int MeasuredFights = 1_000_000;
    private const int SimulatedDays = 365;

    // The year runs at a fraction of the rate, so that the server's sweeps through the table take seconds.
    private const int Scale = 10_000;

    // The server's horizon.
    private const int KeptDays = 180;

    // The server sweeps at each start; it is started once a month of the year.
    private const int DaysBetweenSweeps = 30;

    private const string Table = "arena_results";

    public static async Task<(string, double)[]> Measure()
    {
        var bytesPerFight = await Temporarily(async folder =>
        {
            await Start(folder, new ManualWallClock());
            using var db = Open(folder);
            AddPlayers(db);
            var before = UsedBytes(db);
            Insert(db, new Random(1), MeasuredFights, from: 0, seconds: 86_400);
            return (UsedBytes(db) - before) / (double)MeasuredFights;
        });
        var (keptFights, keptBytes) = await Temporarily(SimulateYear);
        return
        [
            ("arena_result_bytes_per_fight", bytesPerFight),
            ("arena_results_days_kept_after_a_year", keptFights / (FightsADay / (double)Scale)),
            ("arena_results_gb_after_a_year", keptBytes * (double)Scale / 1e9),
        ];
    }

    private static async Task<(long, long)> SimulateYear(string folder)
    {
        var clock = new ManualWallClock();
        await Start(folder, clock);
        var random = new Random(2);
        using var db = Open(folder);
        AddPlayers(db);
        var empty = UsedBytes(db);
        for (var day = 1; day <= SimulatedDays; day++)
        {
            Insert(db, random, FightsADay / Scale, from: clock.GetUtcNow().ToUnixTimeSeconds(), seconds: 86_400);
            clock.Advance(TimeSpan.FromDays(1));
            if (day % DaysBetweenSweeps == 0 || day == SimulatedDays)
                await Sweep(folder, clock, db);
        }
        return (db.ExecuteScalar<long>($"SELECT count(*) FROM {Table}"), UsedBytes(db) - empty);
    }

    /// <summary>Starts the server, and waits until its sweep has forgotten every id past the horizon.</summary>
    private static async Task Sweep(string folder, ManualWallClock clock, SqliteConnection db)
    {
        await using var server = await GameServer.Start(Options(folder), clock);
        var horizon = (clock.GetUtcNow() - TimeSpan.FromDays(KeptDays)).ToUnixTimeSeconds();
        while (db.ExecuteScalar<long>($"SELECT count(*) FROM {Table} WHERE came_at < @horizon", new { horizon }) > 0)
            await Task.Delay(50);
    }

    /// <summary>Results that came long ago, on the database of a crowd.</summary>
    public static void AddOld(string folder, int count)
    {
        using var db = Open(folder);
        Insert(db, new Random(3), count, from: 0, seconds: 86_400);
    }

    public static long CountOld(string folder)
    {
        using var db = Open(folder);
        return db.ExecuteScalar<long>($"SELECT count(*) FROM {Table} WHERE came_at < 86400");
    }

    /// <summary>Accounts alone: nothing else changes as the seasons of the year end.</summary>
    private static void AddPlayers(SqliteConnection db) =>
        db.Execute(
            """
            WITH RECURSIVE counted (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM counted WHERE n < @Size)
            INSERT INTO accounts (id, name, name_key) SELECT n, 'Player ' || n, 'PLAYER ' || n FROM counted
            """,
            new { Crowd.Size }
        );

    /// <summary>Results of random players, with ids as the game makes them, arriving through a span of time.</summary>
    private static void Insert(SqliteConnection db, Random random, int count, long from, int seconds)
    {
        using var transaction = db.BeginTransaction();
        using var insert = db.CreateCommand();
        insert.CommandText = $"INSERT INTO {Table} (account, id, came_at) VALUES ($account, $id, $at)";
        var (account, id, at) = (
            insert.Parameters.Add("$account", SqliteType.Integer),
            insert.Parameters.Add("$id", SqliteType.Text),
            insert.Parameters.Add("$at", SqliteType.Integer)
        );
        var bytes = new byte[16];
        for (var i = 0; i < count; i++)
        {
            random.NextBytes(bytes);
            (account.Value, id.Value, at.Value) = (
                1 + random.Next(Crowd.Size),
                $"{new Guid(bytes):N}",
                from + (long)i * seconds / count
            );
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// The pages of the file in use, after the log has been copied in. Only the table of results grows, so the growth is
    /// its own; pages freed by the sweeps are counted out, as new rows take them again.
    /// </summary>
    private static long UsedBytes(SqliteConnection db)
    {
        db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        return db.ExecuteScalar<long>(
            "SELECT (page_count - freelist_count) * page_size FROM pragma_page_count, pragma_freelist_count, pragma_page_size"
        );
    }

    private static async Task Start(string folder, TimeProvider clock) =>
        await (await GameServer.Start(Options(folder), clock)).DisposeAsync();

    private static ServerOptions Options(string folder) => new() { DataDir = folder };

    private static SqliteConnection Open(string folder)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        db.Open();
        return db;
    }

    private static async Task<T> Temporarily<T>(Func<string, Task<T>> measure)
    {
        var folder = Directory.CreateTempSubdirectory("duskmarch-bench-");
        try
        {
            return await measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
