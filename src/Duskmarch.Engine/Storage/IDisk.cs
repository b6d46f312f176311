namespace Duskmarch.Engine.Storage;

/// <summary>
/// The calls that a data folder on disk makes, one by one: each may fail on its own, as a real disk's may, and the
/// folder must leave no deed half kept whichever does.
/// </summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or truncates a file and writes the bytes into it; with <paramref name="flush"/> they are on the disk when it returns.</summary>
    void Write(string path, byte[] bytes, bool flush);

    /// <summary>Puts on the disk what was written to a file that exists.</summary>
    void Flush(string path);

    /// <summary>Moves a file over another, which it replaces whole.</summary>
    void Rename(string from, string to);

    /// <summary>Gives a file a name that no file has yet, and fails where one has: it never replaces a file.</summary>
    void RenameNew(string from, string to);

    /// <summary>Deletes a file if it exists.</summary>
    void Delete(string path);

    /// <summary>Makes a folder's own list of names durable, where the system can.</summary>
    void SyncFolder(string path);
}
