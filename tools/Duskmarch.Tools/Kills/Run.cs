using System.Diagnostics;

namespace Duskmarch.Tools.Kills;

/// <summary>One run of a child process, which a kill may cut short, and the lines that it printed before it stopped.</summary>
internal sealed class Run
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<(string Line, TimeSpan At)> _lines = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    private Run() { }

    private bool _isKillSent;

    /// <summary>Whether a kill cut the deed short, rather than coming after its end or not at all.</summary>
    public bool WasKilled => _isKillSent && !Said(Child.Ended);

    /// <summary>How many times the folder's names or contents changed after the deed had begun.</summary>
    public int FileEvents { get; private set; }

    /// <summary>How many of those came before the deed was over.</summary>
    public int FileEventsInDeed { get; private set; }

    public IEnumerable<string> Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines.Select(line => line.Line)];
        }
    }

    public bool Said(string word) => Lines.Any(line => line == word || line.StartsWith(word + " "));

    public string? After(string word) =>
        Lines.FirstOrDefault(line => line.StartsWith(word + " "))?[(word.Length + 1)..];

    /// <summary>When a line was printed, from the deed's beginning.</summary>
    public TimeSpan? At(string word)
    {
        lock (_lines)
        {
            var begun = _lines.FindIndex(line => line.Line == Child.Begun);
            var found = _lines.FindIndex(line => line.Line == word);
            return begun < 0 || found < 0 ? null : _lines[found].At - _lines[begun].At;
        }
    }

    /// <summary>Runs a child to its end, or kills it some time after the deed has begun, or at a file event.</summary>
    public static Run Of(ProcessStartInfo start, string folder, TimeSpan? killAfter = null, int? killAtEvent = null)
    {
        var run = new Run();
        using var child = new Process { StartInfo = start };
        using var begun = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = false };
        void Seen(object sender, FileSystemEventArgs change)
        {
            if (!begun.IsSet)
                return;
            lock (run._lines)
                run.FileEvents++;
            if (run.FileEvents == killAtEvent)
                run.Kill(child);
        }
        watcher.Created += Seen;
        watcher.Changed += Seen;
        watcher.Deleted += Seen;
        watcher.Renamed += Seen;
        watcher.EnableRaisingEvents = killAtEvent is not null || killAfter is null;

        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (run._lines)
                run._lines.Add((line.Data, run._clock.Elapsed));
            if (line.Data == Child.Begun)
                begun.Set();
            if (line.Data == Child.Ended)
                lock (run._lines)
                    run.FileEventsInDeed = run.FileEvents;
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        if (killAfter is { } delay)
        {
            while (!begun.Wait(millisecondsTimeout: 5) && !child.HasExited) { }
            if (begun.IsSet)
            {
                Thread.Sleep(delay);
                run.Kill(child);
            }
        }
        if (!child.WaitForExit(Patience))
        {
            run.Kill(child);
            child.WaitForExit();
            throw new TimeoutException(
                $"A child did not end: {start.Arguments} {string.Join(' ', start.ArgumentList)}"
            );
        }
        child.WaitForExit();
        return run;
    }

    private void Kill(Process child)
    {
        lock (_lines)
        {
            if (_isKillSent || child.HasExited)
                return;
            child.Kill();
            _isKillSent = true;
        }
    }
}
