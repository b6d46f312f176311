namespace Duskmarch.Engine.Storage;

/// <summary>A data folder for headless runs. Hand the same one to a second run to play a restart.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public int ReadCount { get; private set; }

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name)
    {
        ReadCount++;
        return _files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);
    }

    public void Write(string name, byte[] bytes) =>
        _files[name] = IsFull ? throw new IOException("There is no space left on the disk.") : [.. bytes];

    public void Delete(string name) => _files.Remove(name);

    /// <summary>The files as they are now, to be put back by <see cref="Restore"/>.</summary>
    internal Dictionary<string, byte[]> Snapshot() => new(_files);

    internal void Restore(Dictionary<string, byte[]> files)
    {
        _files.Clear();
        foreach (var (name, bytes) in files)
            _files[name] = bytes;
    }
}
