namespace Duskmarch.Engine.Storage;

/// <param name="syncFolder">
/// Makes the folder's own list of names durable after a rename, where the system allows it, and throws an
/// <see cref="IOException"/> when it cannot; null leaves that to the system.
/// </param>
public sealed class DiskDataFolder(string path, Action<string>? syncFolder = null) : IDataFolder
{
    private readonly string _root = Directory.CreateDirectory(path).FullName;
    private readonly HashSet<string> _unsynced = [];

    public string PathOf(string name) =>
        Path.GetFileName(name) == name && name is not ("" or "." or "..")
            ? Path.Combine(_root, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Replace(name, bytes, flushToDisk: true);
        syncFolder?.Invoke(_root);
    }

    public void WriteFlushed(string name, byte[] bytes) => Replace(name, bytes, flushToDisk: true);

    public void WriteUnsynced(string name, byte[] bytes)
    {
        Replace(name, bytes, flushToDisk: false);
        _unsynced.Add(name);
    }

    public void Sync()
    {
        foreach (var name in _unsynced)
        {
            // The first of these makes the system write all of them; the rest find nothing left to do.
            using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.ReadWrite);
            RandomAccess.FlushToDisk(file);
        }
        _unsynced.Clear();
        syncFolder?.Invoke(_root);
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
        File.Delete(PathOf(name));

        // Nothing is left of it to flush: a deleted name must not make the next sync fail.
        _unsynced.Remove(name);
    }
}
