using System.Buffers.Binary;

namespace Duskmarch.Server.Storage;

/// <summary>
/// Brings a database of any earlier server up to the tables of <c>Schema.sql</c>, in one transaction. A database knows
/// its version by SQLite's <c>user_version</c>, which is 0 in the files of servers that had no migrations yet.
/// </summary>
internal static class Migrations
{
    /// <summary>
    /// The fights that a player may still have had matched by a server that did not keep count of them: results that
    /// were waiting in the game when the server was upgraded can still count.
    /// </summary>
    public const int CarriedOverFights = 10;

    // Each brings the version of its index to the next one. Never change one that has shipped: add another.
    private static readonly Func<long, string>[] Steps =
    [
        // Result ids come with their time, and matches are counted. Ids kept before have no time of their own, so they
        // count from the upgrade: a constant default gives them that without rewriting the table. The first servers
        // kept no ids at all, and have no table to add the time to.
        now =>
            $"""
                CREATE TABLE IF NOT EXISTS arena_results (
                  account INTEGER NOT NULL REFERENCES accounts,
                  id      TEXT NOT NULL,
                  PRIMARY KEY (account, id)
                ) STRICT, WITHOUT ROWID;
                ALTER TABLE arena_results ADD COLUMN came_at INTEGER NOT NULL DEFAULT {now};
                ALTER TABLE fighters ADD COLUMN unfought INTEGER NOT NULL DEFAULT 0;
                ALTER TABLE fighters ADD COLUMN matched_at INTEGER NOT NULL DEFAULT 0;
                UPDATE fighters SET unfought = {CarriedOverFights};
                """,
    ];

    public static int Latest => Steps.Length;

    /// <summary>SQLite's files begin with this, and keep <c>user_version</c> big-endian at <see cref="VersionAt"/>.</summary>
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    private const int VersionAt = 60;

    /// <summary>
    /// Refuses the file of a newer server from its header and the journal beside it, without opening it: the file and its
    /// folder stay as they were, for that server to take up again. A file that is missing, empty or no database is left
    /// to SQLite.
    /// </summary>
    public static void RefuseNewer(string file)
    {
        if (VersionInHeader(file) is { } version)
            RefuseNewer(version, file);
        if (JournalVersion.Read(file) is { } journalled)
            RefuseNewer(journalled, file);
    }

    private static int? VersionInHeader(string file)
    {
        Span<byte> header = stackalloc byte[VersionAt + sizeof(int)];
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        return header[..Magic.Length].SequenceEqual(Magic)
            ? BinaryPrimitives.ReadInt32BigEndian(header[VersionAt..])
            : null;
    }

    private static void RefuseNewer(int version, string file)
    {
        if (version > Latest)
            throw new InvalidOperationException(
                $"The database {file} is of version {version}, newer than this server's {Latest}. It is left as it "
                    + "was: run the newer server on it, or give this one another data folder."
            );
    }

    public static void Apply(SqliteConnection db, TimeProvider clock)
    {
        // Read again before any change, should a newer server have begun on the file since.
        RefuseNewer(db.ExecuteScalar<int>("PRAGMA user_version"), db.DataSource);
        db.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        using var transaction = db.BeginTransaction();
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        RefuseNewer(version, db.DataSource);
        var isEmpty = db.ExecuteScalar<long>("SELECT count(*) FROM sqlite_master") == 0;
        if (!isEmpty)
        {
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            foreach (var step in Steps.Skip(version))
                db.Execute(step(now));
        }
        db.Execute(Embedded.Text("Schema.sql"));
        db.Execute($"PRAGMA user_version = {Latest}");
        transaction.Commit();
    }
}
