namespace Duskmarch.Game.Tests.Foundation;

/// <summary>
/// The machine's disk, whose writes, flushes and renames of chosen files wait while it is held, as a slow disk's do,
/// or fail with an error that no disk gives. It notes the threads that were kept waiting.
/// </summary>
public sealed class HeldDisk : IDisk
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(5);

    private readonly SystemDisk _disk = new();
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private readonly HashSet<int> _waited = [];
    private Func<string, bool> _holds = _ => false;

    /// <summary>Holds every call on a file that <paramref name="holds"/> names, by the file's name without ".tmp".</summary>
    public void Hold(Func<string, bool> holds)
    {
        _holds = holds;
        _open.Reset();
    }

    public void Release() => _open.Set();

    /// <summary>The files whose writes fail, by the file's name without ".tmp".</summary>
    public Func<string, bool> Breaks { get; set; } = _ => false;

    /// <summary>Whether a call from this thread was kept waiting.</summary>
    public bool HasKept(int thread)
    {
        lock (_waited)
            return _waited.Contains(thread);
    }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => _disk.Read(path);

    public void Write(string path, byte[] bytes, bool flush)
    {
        Call(path);
        _disk.Write(path, bytes, flush);
    }

    public void Flush(string path)
    {
        Call(path);
        _disk.Flush(path);
    }

    public void Rename(string from, string to)
    {
        Call(to);
        _disk.Rename(from, to);
    }

    public void RenameNew(string from, string to) => _disk.RenameNew(from, to);

    public void Delete(string path) => _disk.Delete(path);

    public void SyncFolder(string path) => _disk.SyncFolder(path);

    private void Call(string path)
    {
        var name = Path.GetFileName(path);
        name = name.EndsWith(".tmp", StringComparison.Ordinal) ? name[..^4] : name;
        if (Breaks(name))
            throw new InvalidOperationException($"The disk broke on {name}.");
        if (_open.IsSet || !_holds(name))
            return;
        lock (_waited)
            _waited.Add(Environment.CurrentManagedThreadId);

        // A frame kept waiting fails its test soon, rather than at every call that it makes.
        if (!_open.Wait(Longest))
            _open.Set();
    }
}
