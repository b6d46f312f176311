using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Duskmarch.Tools.Benchmarks.Server;

/// <summary>
/// The benchmark's accounts, and the writes that the server has acknowledged for them. They are put straight into the
/// database: hashing that many passwords would take hours.
/// </summary>
internal sealed class Crowd(string dataFolder)
{
    public const int Size = 100_000;

    // The fights that each account has been matched for already: the traffic posts results at random, not after a
    // match of the same player.
    private const int Matched = 1_000_000;

    private readonly ConcurrentDictionary<long, int> _bestScores = [];
    private readonly ConcurrentDictionary<long, int> _fights = [];

    public static string KeyOf(long account) => $"key-{account}";

    public void Seed()
    {
        using var db = Open();
        db.CreateFunction("key_hash", (long account) => SHA256.HashData(Encoding.UTF8.GetBytes(KeyOf(account))));
        db.Execute(
            """
            WITH RECURSIVE counted (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM counted WHERE n < @Size)
            INSERT INTO accounts (id, name, name_key) SELECT n, 'Player ' || n, 'PLAYER ' || n FROM counted;
            INSERT INTO login_keys (hash, account) SELECT key_hash(id), id FROM accounts;
            INSERT INTO scores SELECT id, id * 7919 % 50000, id % 5, 0, 10, 10, id FROM accounts;
            INSERT INTO fighters (account, elo, placed, fought_at, damage, hp, unfought)
            SELECT id, id * 7919 % 2500, TRUE, id, '500', '5000', @Matched FROM accounts;
            """,
            new { Size, Matched }
        );
    }

    public void NoteScore(long account, int score) =>
        _bestScores.AddOrUpdate(account, score, (_, best) => Math.Max(best, score));

    public void NoteFight(long account) => _fights.AddOrUpdate(account, 1, (_, count) => count + 1);

    public long CountLostWrites()
    {
        using var db = Open();
        return db.Query<(long Account, long Score, long Matches)>(
                "SELECT account, score, matches FROM scores JOIN fighters USING (account)"
            )
            .Sum(row =>
                (row.Score < _bestScores.GetValueOrDefault(row.Account) ? 1 : 0)
                + Math.Max(0, _fights.GetValueOrDefault(row.Account) - row.Matches)
            );
    }

    private SqliteConnection Open()
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "server.db")};Pooling=False");
        db.Open();
        return db;
    }
}
