/*
 * Gives each log category a logger that formats its line and hands it to the one shared file. The
 * constructor moves the last log aside and opens a new one; Write and Dispose take the same lock,
 * since lines may come from several threads. File errors are swallowed throughout, so logging
 * never stops the game for want of disk space or access.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Writes this run's log to a file in the data folder and keeps the previous run's beside it.</summary>
internal sealed class FileLogger : ILoggerProvider
{
    public const string FileName = "duskmarch.log";

    private const string PreviousFileName = "duskmarch.previous.log";

    // A fault that repeats every frame must not fill the player's disk.
    private const long LargestSize = 4 << 20;

    private readonly Lock _gate = new();
    /// <summary>
    /// Null when the file could not be opened and again after Dispose; Write then drops its lines.
    /// </summary>
    private FileStream? _file;

    public FileLogger(string folder) =>
        Try(() =>
        {
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            // Without a buffer each line goes to the system at once, so a crash of the process
            // does not lose it. Others may read the file meanwhile.
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });

    public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // On a full disk the game must live to tell the player so.
        }
    }

    private void Write(string line)
    {
        lock (_gate)
        {
            // The size is checked before the write, so the last line may run past the limit; later
            // ones are dropped.
            if (_file is { Position: < LargestSize })
                Try(() => _file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine)));
        }
    }

    private sealed class Category(FileLogger file, string name) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel} {name}: {formatter(state, exception)}";
            // The exception joins its line in a single write, so that no other thread's line comes
            // between them.
            file.Write(exception is null ? line : line + Environment.NewLine + exception);
        }
    }
}
