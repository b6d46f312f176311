using Duskmarch.Engine.Storage;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// A data folder that refuses, as a full disk does, any write that would take it past a size: what stands in for a
/// nearly full disk where no small file system can be mounted. A refused write leaves the old file, as on a real disk.
/// </summary>
internal sealed class QuotaFolder(IDataFolder folder, string path, long quota) : IDataFolder
{
    /// <summary>The environment variable that gives a child's room, in bytes beyond what its folder holds at the start.</summary>
    public const string RoomVariable = "DUSKMARCH_KILL_ROOM";

    public static IDataFolder Around(IDataFolder folder, string path) =>
        long.TryParse(Environment.GetEnvironmentVariable(RoomVariable), out var room)
            ? new QuotaFolder(folder, path, Used(path) + room)
            : folder;

    public string PathOf(string name) => folder.PathOf(name);

    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        // The new content goes to a temporary file beside the old before it is renamed over it.
        if (Used(path) + bytes.Length > quota)
            throw new IOException($"No space left on device: {folder.PathOf(name)}");
        folder.Write(name, bytes);
    }

    public void Delete(string name) => folder.Delete(name);

    private static long Used(string path) =>
        new DirectoryInfo(path).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
}
