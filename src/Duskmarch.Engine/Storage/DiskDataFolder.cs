namespace Duskmarch.Engine.Storage;

public sealed class DiskDataFolder(string path) : IDataFolder
{
    private readonly string _root = Directory.CreateDirectory(path).FullName;

    public string PathOf(string name) =>
        Path.GetFileName(name) == name && name is not ("" or "." or "..")
            ? Path.Combine(_root, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        var temporary = PathOf(name) + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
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

    public void Delete(string name) => File.Delete(PathOf(name));
}
