using Duskmarch.Desktop.Hosting;
using Duskmarch.Engine.Storage;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// The machine's disk, with a count of the calls that the data folder makes to it once armed, any of which it can fail
/// with an <see cref="IOException"/>: one call alone, or that call and every one after it.
/// </summary>
internal sealed class FailingDisk : IDisk
{
    private readonly SystemDisk _disk = new(FolderSync.ForThisSystem());
    private readonly int? _failing;
    private readonly bool _isFailingOn;
    private int _calls;
    private int _failed;
    private volatile bool _isArmed;

    /// <param name="failing">The call that fails, counted from 1 after <see cref="Arm"/>; null fails none.</param>
    /// <param name="isFailingOn">Whether every call after it fails too.</param>
    public FailingDisk(int? failing = null, bool isFailingOn = false) =>
        (_failing, _isFailingOn) = (failing, isFailingOn);

    /// <summary>The disk of this process, as its command line asks.</summary>
    public static FailingDisk Current { get; set; } = new();

    /// <summary>How many calls were made since it was armed.</summary>
    public int Calls => Volatile.Read(ref _calls);

    /// <summary>How many of them failed.</summary>
    public int Failed => Volatile.Read(ref _failed);

    /// <summary>Begins the count, when the deed is begun; the calls of the start before it are not counted.</summary>
    public void Arm() => _isArmed = true;

    /// <summary>Stops the count while the tool itself reads the folder.</summary>
    public T Unarmed<T>(Func<T> read)
    {
        var wasArmed = _isArmed;
        _isArmed = false;
        try
        {
            return read();
        }
        finally
        {
            _isArmed = wasArmed;
        }
    }

    public bool Exists(string path) => Call("exists", path, () => _disk.Exists(path));

    public byte[] Read(string path) => Call("read", path, () => _disk.Read(path));

    public void Write(string path, byte[] bytes, bool flush) =>
        Call("write", path, () => _disk.Write(path, bytes, flush));

    public void Flush(string path) => Call("flush", path, () => _disk.Flush(path));

    public void Rename(string from, string to) => Call("rename", from, () => _disk.Rename(from, to));

    public void RenameNew(string from, string to) => Call("rename", from, () => _disk.RenameNew(from, to));

    public void Delete(string path) => Call("delete", path, () => _disk.Delete(path));

    public void SyncFolder(string path) => Call("folder sync", path, () => _disk.SyncFolder(path));

    private void Call(string kind, string path, Action call) => Call(kind, path, () =>
        {
            call();
            return true;
        });

    private T Call<T>(string kind, string path, Func<T> call)
    {
        if (_isArmed)
        {
            var number = Interlocked.Increment(ref _calls);
            if (number == _failing || _isFailingOn && number > _failing)
            {
                Interlocked.Increment(ref _failed);
                throw new IOException($"The disk failed call {number}, a {kind} of {Path.GetFileName(path)}.");
            }
        }
        return call();
    }
}
