using System.Text;

namespace Duskmarch.Game.Tests.Foundation;

/// <summary>
/// A data folder for the tests of deeds. It can fill up, turn chosen writes away as a nearly full disk does, keep
/// chosen files from being read, or stop taking anything at all, as when the game is killed. Its files lie in another folder, in memory unless one is given.
/// </summary>
public sealed class TestDisk(IDataFolder? files = null) : IDataFolder
{
    private readonly IDataFolder _files = files ?? new MemoryDataFolder();

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, writes and deletions are dropped without a word: the process that made them is gone.</summary>
    public bool IsKilled { get; set; }

    /// <summary>Which writes find no room, by the file's name and what would be written.</summary>
    public Func<string, byte[], bool> Refuses { get; set; } = (_, _) => false;

    /// <summary>The write after which the game is killed: it lands, and nothing after it does.</summary>
    public Func<string, byte[], bool> KillsAfter { get; set; } = (_, _) => false;

    /// <summary>
    /// Finds no room for one file, nor for the journal of any deed that carries it, which holds it whole and more; null
    /// gives room again.
    /// </summary>
    public void RefuseWithItsJournal(string? name) =>
        Refuses = (written, bytes) =>
            name is not null && (written == name || written == DeedJournal.JournalName && Carries(bytes, name));

    public string PathOf(string name) => _files.PathOf(name);

    public bool Exists(string name) =>
        HidesWhetherHeld && Holds(name)
            ? throw new IOException($"The disk cannot tell whether {name} is there.")
            : _files.Exists(name);

    /// <summary>Which files another program holds, so that they cannot be read, as a virus scanner may.</summary>
    public Func<string, bool> Holds { get; set; } = _ => false;

    /// <summary>Whether the disk cannot even tell that a held file is there, as after a read error of its folder.</summary>
    public bool HidesWhetherHeld { get; set; }

    public byte[] Read(string name) =>
        Holds(name)
            ? throw new IOException($"The process cannot access {name} because it is being used by another process.")
            : _files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (IsKilled)
            return;
        if (IsFull || Refuses(name, bytes))
            throw new IOException($"There is no space left on the disk for {name}.");
        _files.Write(name, bytes);
        IsKilled = KillsAfter(name, bytes);
    }

    public void RenameNew(string name, string newName)
    {
        if (!IsKilled)
            _files.RenameNew(name, newName);
    }

    public void Delete(string name)
    {
        if (!IsKilled)
            _files.Delete(name);
    }

    private static bool Carries(byte[] journal, string name) =>
        journal.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{name}\"")) >= 0;
}
