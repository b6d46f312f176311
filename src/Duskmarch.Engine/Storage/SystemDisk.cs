namespace Duskmarch.Engine.Storage;

/// <summary>The machine's own file system.</summary>
/// <param name="syncFolder">
/// Makes a folder's list of names durable, and throws an <see cref="IOException"/> when it cannot; null leaves that to
/// the system.
/// </param>
public sealed class SystemDisk(Action<string>? syncFolder = null) : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes, bool flush)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flush);
    }

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void RenameNew(string from, string to) => File.Move(from, to, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void SyncFolder(string path) => syncFolder?.Invoke(path);
}
