using System.Collections.Concurrent;

namespace Duskmarch.Server.Storage;

/// <summary>The SQLite file. Reads run side by side; writes queue for the one <see cref="Writer"/>.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly string _connectionText;
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly Writer _writer;

    public Database(string folder, TimeProvider clock)
    {
        var file = Path.Combine(PrivateFolder.Create(folder).FullName, FileName);
        // Before SQLite opens it, which could leave journals beside it, or anything turns it to WAL.
        Migrations.RefuseNewer(file);
        CreatePrivately(file);
        _connectionText = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            ForeignKeys = true,
            Pooling = false,
        }.ToString();

        var connection = Open();
        try
        {
            Migrations.Apply(connection, clock);
        }
        catch
        {
            // Closed, the connection takes the journals that it made away with it.
            connection.Dispose();
            throw;
        }
        _writer = new Writer(connection);
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        var connection = _idleReaders.TryTake(out var idle) ? idle : Open();
        try
        {
            return query(connection);
        }
        finally
        {
            _idleReaders.Add(connection);
        }
    }

    /// <summary>Makes a change whole or not at all, and completes once it is on the disk.</summary>
    public async Task<T> Write<T>(Func<SqliteConnection, T> change)
    {
        T result = default!;
        await _writer.Enqueue(connection => result = change(connection));
        return result;
    }

    /// <inheritdoc cref="Write{T}"/>
    public Task Write(Action<SqliteConnection> change) => _writer.Enqueue(change);

    public void Dispose()
    {
        while (_idleReaders.TryTake(out var reader))
            reader.Dispose();
        _writer.Dispose();
    }

    // The folder may have been there already, open to all. SQLite gives its journals the mode of the database.
    private static void CreatePrivately(string file)
    {
        if (OperatingSystem.IsWindows() || File.Exists(file))
            return;
        File.Create(file).Dispose();
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionText);
        connection.Open();
        return connection;
    }
}
