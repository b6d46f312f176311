namespace Duskmarch.Game.Tests.Economy;

/// <summary>A data folder that can fill up, or stop taking anything at all, as when the game is killed.</summary>
public sealed class StoppableDisk : IDataFolder
{
    private readonly MemoryDataFolder _files = new();

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull
    {
        get => _files.IsFull;
        set => _files.IsFull = value;
    }

    /// <summary>While set, writes and deletions are dropped without a word: the process that made them is gone.</summary>
    public bool IsKilled { get; set; }

    public string PathOf(string name) => _files.PathOf(name);

    public bool Exists(string name) => _files.Exists(name);

    public byte[] Read(string name) => _files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (!IsKilled)
            _files.Write(name, bytes);
    }

    public void Delete(string name)
    {
        if (!IsKilled)
            _files.Delete(name);
    }
}
