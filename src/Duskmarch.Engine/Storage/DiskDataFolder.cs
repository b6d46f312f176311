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
    private readonly Action<string>? _syncFolder;
    private readonly HashSet<string> _unsynced = [];
    private readonly WriteBehind? _behind;

    public DiskDataFolder(string path, Action<string>? syncFolder = null, bool writesBehind = false)
    {
        _root = Directory.CreateDirectory(path).FullName;
        _syncFolder = syncFolder;
        if (writesBehind)
            _behind = new WriteBehind(Land);
    }

    public string PathOf(string name) =>
        Path.GetFileName(name) == name && name is not ("" or "." or "..")
            ? Path.Combine(_root, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public bool Exists(string name) => _behind?.Holds(name) == true || File.Exists(PathOf(name));

    public byte[] Read(string name) =>
        _behind?.TryRead(name, out var held) == true ? held : File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Settle(name);
        Replace(name, bytes, flushToDisk: true);
        _syncFolder?.Invoke(_root);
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

    public void RetryWrites()
    {
        if (_behind?.Retry() is { } failure)
            throw failure;
    }

    public void WriteUnsynced(string name, byte[] bytes)
    {
        Settle(name);
        Replace(name, bytes, flushToDisk: false);
        _unsynced.Add(name);
    }

    public void Sync()
    {
        _behind?.Drain();
        foreach (var name in _unsynced)
        {
            // The first of these makes the system write all of them; the rest find nothing left to do.
            using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.ReadWrite);
            RandomAccess.FlushToDisk(file);
        }
        _unsynced.Clear();
        _syncFolder?.Invoke(_root);
    }

    /// <summary>Each file's bytes are on the disk before it replaces the old one; then the names are made durable.</summary>
    /// <exception cref="FileNotWrittenException">A file, or the folder, could not be written.</exception>
    private void Land(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (name, bytes) in files)
            Naming(name, () => Replace(name, bytes, flushToDisk: true));
        if (_syncFolder is { } sync)
            Naming(null, () => sync(_root));
    }

    private static void Naming(string? fileName, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FileNotWrittenException(fileName, error);
        }
    }

    /// <summary>Lets every write behind land before a file is written or deleted directly, so that none lands after it.</summary>
    private void Settle(string name)
    {
        if (_behind is null)
            return;
        _behind.Drain();
        _behind.Supersede(name);
    }

    private void Replace(string name, byte[] bytes, bool flushToDisk)
    {
        var temporary = PathOf(name) + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch
        {
            // On a full disk, what was written of it holds room that the next save needs.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    public void Delete(string name)
    {
        Settle(name);
        File.Delete(PathOf(name));

        // Nothing is left of it to flush: a deleted name must not make the next sync fail.
        _unsynced.Remove(name);
    }
}
