using System.Text;

namespace Duskmarch.Game.Tests.Menu;

/// <summary>
/// A nearly full disk: writes of one file are refused, and so is the journal of any deed that carries that file, since
/// the journal holds it whole and more. Every other write lands.
/// </summary>
internal sealed class RefusingFolder : IDataFolder
{
    private readonly MemoryDataFolder _files = new();

    /// <summary>The file that does not fit; null when the disk has room.</summary>
    public string? Refused { get; set; }

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.Exists(name);

    public byte[] Read(string name) => _files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (Refused is { } refused && (name == refused || name == DeedJournal.JournalName && Carries(bytes, refused)))
            throw new IOException($"There is no space left on the disk for {name}.");
        _files.Write(name, bytes);
    }

    public void Delete(string name) => _files.Delete(name);

    private static bool Carries(byte[] journal, string name) =>
        journal.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{name}\"")) >= 0;
}
