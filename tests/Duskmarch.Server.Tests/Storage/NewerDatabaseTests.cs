using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Duskmarch.Server.Tests.Storage;

/// <summary>The server program, built beside the tests, started on the database of a newer server.</summary>
public sealed class NewerDatabaseTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("duskmarch-server-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A newer server's file is in WAL, as ours are; one copied or vacuumed elsewhere may not be. One killed in its stride
    // leaves its journal beside the file, which a mere opening and closing would write into it; killed soon after its
    // migration, its journal alone holds the new version, and the file's header still shows ours.
    [Theory]
    [InlineData("WAL", null)]
    [InlineData("DELETE", null)]
    [InlineData("WAL", "PRAGMA wal_checkpoint(TRUNCATE);")]
    [InlineData("WAL", "")]
    public async Task A_newer_database_is_refused_with_its_reason_and_left_as_it_was(string journal, string? leftAfter)
    {
        var isJournalLeft = leftAfter is not null;
        await (await GameServer.Start(new ServerOptions { DataDir = _folder }, TimeProvider.System)).DisposeAsync();
        using (var db = new SqliteConnection($"Data Source={Path.Combine(_folder, "server.db")};Pooling=False"))
        {
            db.Open();
            db.Execute($"PRAGMA journal_mode = {journal}; PRAGMA wal_autocheckpoint = 0;");
            db.Execute("PRAGMA user_version = 99; CREATE TABLE later (x INTEGER);");
            if (isJournalLeft)
            {
                db.Execute($"{leftAfter} INSERT INTO later VALUES (1);");
                foreach (var file in Directory.GetFiles(_folder, "server.db*"))
                    File.Copy(file, file + ".left");
            }
        }
        foreach (var left in Directory.GetFiles(_folder, "*.left"))
            File.Move(left, left[..^".left".Length], overwrite: true);
        Assert.Equal(isJournalLeft, File.Exists(Path.Combine(_folder, "server.db-wal")));
        var before = Snapshot();

        var (exitCode, output) = await RunServer("--data-dir", _folder, "--urls", "http://127.0.0.1:0");

        Assert.Equal(1, exitCode);
        Assert.Contains("is of version 99, newer than this server's", output);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>Every file of the folder, with its bytes.</summary>
    private SortedDictionary<string, string> Snapshot() =>
        new(
            Directory
                .EnumerateFiles(_folder, "*", SearchOption.AllDirectories)
                .ToDictionary(
                    file => Path.GetRelativePath(_folder, file),
                    file => Convert.ToHexString(File.ReadAllBytes(file))
                )
        );

    // Its libraries are found through the tests' own list, as the program's build folder has them beside it.
    private static async Task<(int, string)> RunServer(params string[] arguments)
    {
        var folder = AppContext.BaseDirectory;
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] exec =
        [
            "exec",
            "--depsfile",
            Path.Combine(folder, "Duskmarch.Server.Tests.deps.json"),
            "--runtimeconfig",
            Path.Combine(folder, "Duskmarch.Server.runtimeconfig.json"),
            Path.Combine(folder, "Duskmarch.Server.dll"),
        ];
        var start = new ProcessStartInfo(host, [.. exec, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var cancel = TestContext.Current.CancellationToken;
        using var server = Process.Start(start)!;
        var output = server.StandardOutput.ReadToEndAsync(cancel);
        var errors = server.StandardError.ReadToEndAsync(cancel);
        try
        {
            await server.WaitForExitAsync(cancel).WaitAsync(Patience, cancel);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
        return (server.ExitCode, await output + await errors);
    }
}
