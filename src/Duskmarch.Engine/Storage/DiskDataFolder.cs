namespace Duskmarch.Engine.Storage;

/// <param name="syncFolder">
/// Makes the folder's own list of names durable after a rename, where the system allows it, and throws an
/// <see cref="IOException"/> when it cannot; null leaves that to the system.
/// </param>
/// <param name="writesBehind">
/// Lets <see cref="WriteSoon"/> return before its files are on the disk, for a game whose frames must not wait on it.
/// </param>
public sealed class DiskDataFolder : IDataFolder
{
    private readonly string _root;
    private readonly IDisk _disk;
    private readonly HashSet<string> _unsynced = [];
    private readonly WriteBehind? _behind;

    public DiskDataFolder(string path, Action<string>? syncFolder = null, bool writesBehind = false)
        : this(path, new SystemDisk(syncFolder), writesBehind) { }

    /// <summary>A data folder whose every call to the disk goes through <paramref name="disk"/>.</summary>
    public DiskDataFolder(string path, IDisk disk, bool writesBehind = false)
    {
        _root = Directory.CreateDirectory(path).FullName;
        _disk = disk;
        if (writesBehind)
            _behind = new WriteBehind(Land);
    }

    public string PathOf(string name) => Path.Combine(_root, PlainName.Checked(name));

    public bool Exists(string name) => _behind?.Holds(name) == true || _disk.Exists(PathOf(name));

    public byte[] Read(string name) => _behind?.TryRead(name, out var held) == true ? held : _disk.Read(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        LandWritesOf(name);
        Replace(name, bytes, flushToDisk: true);
        try
        {
            _disk.SyncFolder(_root);
        }
        catch (Exception error)
        {
            throw new NotDurableException(name, error);
        }
    }

    public void WriteSoon(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (name, _) in files)
            PathOf(name);
        if (_behind is null)
            Land(files);
        else
            _behind.Queue(files);
    }

    public bool HasFailedWrites => _behind?.IsFailing == true;

    public bool WritesBehind => _behind is not null;

    public IReadOnlyList<KeyValuePair<string, byte[]>> Unlanded() => _behind?.Unlanded() ?? [];

    public void RetryWrites()
    {
        if (_behind?.Retry() is { } failure)
            throw failure;
    }

    public void WriteUnsynced(string name, byte[] bytes)
    {
        LandWritesOf(name);
        Replace(name, bytes, flushToDisk: false);
        lock (_unsynced)
            _unsynced.Add(name);
    }

    /// <exception cref="FileNotWrittenException">A file could not be flushed to the disk; it names the file.</exception>
    public void Sync()
    {
        _behind?.Drain();
        string[] unsynced;
        lock (_unsynced)
            unsynced = [.. _unsynced];

        // The first of these makes the system write all of them; the rest find nothing left to do. One that fails may
        // have dropped what it held, so it stays unsynced, to be written anew rather than flushed again.
        foreach (var name in unsynced)
            Naming(name, () => _disk.Flush(PathOf(name)));
        lock (_unsynced)
            _unsynced.ExceptWith(unsynced);
        _disk.SyncFolder(_root);
    }

    /// <summary>Each file's bytes are on the disk before it replaces the old one; then the names are made durable.</summary>
    /// <exception cref="FileNotWrittenException">A file, or the folder, could not be written.</exception>
    private void Land(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (name, bytes) in files)
            Naming(name, () => Replace(name, bytes, flushToDisk: true));
        Naming(null, () => _disk.SyncFolder(_root));
    }

    private static void Naming(string? fileName, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is not FileNotWrittenException)
        {
            throw new FileNotWrittenException(fileName, error);
        }
    }

    /// <summary>
    /// Lets the writes behind land before a file that they hold is written or deleted directly, so that none lands after
    /// it. A file that they do not hold is not waited for: nothing behind will touch it.
    /// </summary>
    private void LandWritesOf(string name)
    {
        if (_behind is null || !_behind.Holds(name))
            return;
        _behind.Drain();
        _behind.Supersede(name);

        // A failed write of it that another thread queued again just before may have begun to land its older content:
        // that one is let finish here, and none queued after it lands this file.
        _behind.Drain();
    }

    private void Replace(string name, byte[] bytes, bool flushToDisk)
    {
        var temporary = PathOf(name) + ".tmp";
        try
        {
            _disk.Write(temporary, bytes, flushToDisk);
            _disk.Rename(temporary, PathOf(name));
        }
        catch
        {
            // On a full disk, what was written of it holds room that the next save needs.
            TryDelete(temporary);
            throw;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            _disk.Delete(path);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            // Left behind, it is replaced whole by the next write of its file.
        }
    }

    public void RenameNew(string name, string newName)
    {
        var path = PathOf(newName);
        LandWritesOf(name);
        LandWritesOf(newName);
        _disk.RenameNew(PathOf(name), path);

        // A deed's files may be applied behind the frames meanwhile, and they mark what they leave unsynced.
        lock (_unsynced)
            if (_unsynced.Remove(name))
                _unsynced.Add(newName);
        try
        {
            _disk.SyncFolder(_root);
        }
        catch (Exception error)
        {
            throw new NotDurableException(newName, error);
        }
    }

    public void Delete(string name)
    {
        LandWritesOf(name);
        _disk.Delete(PathOf(name));

        // Nothing is left of it to flush: a deleted name must not make the next sync fail.
        lock (_unsynced)
            _unsynced.Remove(name);
    }
}
