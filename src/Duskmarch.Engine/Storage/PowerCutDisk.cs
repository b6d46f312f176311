namespace Duskmarch.Engine.Storage;

/// <summary>What of the disk's unfinished work a power cut keeps.</summary>
public enum PowerCut
{
    /// <summary>
    /// Only what was made durable: each file's content as its last flush left it, under the names that the last sync
    /// of its folder left.
    /// </summary>
    Durable,

    /// <summary>
    /// Every rename, creation and deletion, as though each had been made durable at once, but no file's content
    /// beyond its last flush: a file renamed into place before its flush is found empty, or as it last was flushed.
    /// </summary>
    Renamed,

    /// <summary>Every name as it stands, and each write that was not flushed cut short half way.</summary>
    CutShort,
}

/// <summary>
/// A disk that passes each call on to another and keeps apart, as a real disk does, what each file's flush and each
/// folder's sync made durable from what was only written, renamed or deleted. <see cref="Cut"/> then leaves the folder
/// as a power cut at that instant could, and fails every call after it.
/// </summary>
/// <remarks>
/// A file's content belongs to the file itself, whatever it is called: a write changes it, and a flush makes what was
/// written durable. Its name is an entry in its folder, which a creation, a rename or a deletion changes; those changes
/// are durable only once the folder has been synced. Files that were on the disk before their first call here are
/// taken as durable as they are.
/// </remarks>
public sealed class PowerCutDisk(IDisk disk) : IDisk
{
    private readonly Lock _gate = new();

    /// <summary>The files by their names as they stand.</summary>
    private readonly Dictionary<string, Content> _names = [];

    /// <summary>The files by the names that their folders' syncs made durable.</summary>
    private readonly Dictionary<string, Content> _durableNames = [];

    /// <summary>The paths that the disk has been asked about, whose state before the first call was taken in.</summary>
    private readonly HashSet<string> _known = [];

    private PowerCut? _cut;

    /// <summary>Whether the power has been cut: every call fails from then on.</summary>
    public bool IsCut => _cut is not null;

    /// <summary>
    /// Leaves every file that a call has touched as this kind of power cut, now, would leave it, on the disk itself;
    /// every call after it fails, as to a machine without power.
    /// </summary>
    public void Cut(PowerCut kind)
    {
        lock (_gate)
        {
            if (_cut is not null)
                return;
            _cut = kind;
            foreach (var path in _known)
            {
                // A file whose name is durable, but that was never flushed, holds nothing.
                var left = kind switch
                {
                    PowerCut.Durable => _durableNames.TryGetValue(path, out var file) ? file.Flushed ?? [] : null,
                    PowerCut.Renamed => _names.TryGetValue(path, out var file) ? file.Flushed ?? [] : null,
                    _ => _names.GetValueOrDefault(path)?.CutShort,
                };
                if (left is null)
                    File.Delete(path);
                else
                    File.WriteAllBytes(path, left);
            }
        }
    }

    public bool Exists(string path) => Call(() => disk.Exists(path), path);

    public byte[] Read(string path) => Call(() => disk.Read(path), path);

    public void Write(string path, byte[] bytes, bool flush) =>
        Call(
            () =>
            {
                var name = Path.GetFullPath(path);
                try
                {
                    disk.Write(path, bytes, flush);
                }
                catch
                {
                    // What the failed write left is taken in as written, not flushed.
                    Relearn(name);
                    throw;
                }

                // A write to a name that is there replaces the content of that same file.
                if (!_names.TryGetValue(name, out var file))
                    _names[name] = file = new Content();
                file.Written = [.. bytes];
                if (flush)
                    file.Flushed = file.Written;
            },
            path
        );

    public void Flush(string path) =>
        Call(
            () =>
            {
                disk.Flush(path);
                if (_names.TryGetValue(Path.GetFullPath(path), out var file))
                    file.Flushed = file.Written;
            },
            path
        );

    public void Rename(string from, string to) => Call(() => Renamed(from, to, () => disk.Rename(from, to)), from, to);

    public void RenameNew(string from, string to) =>
        Call(() => Renamed(from, to, () => disk.RenameNew(from, to)), from, to);

    public void Delete(string path) =>
        Call(
            () =>
            {
                disk.Delete(path);
                _names.Remove(Path.GetFullPath(path));
            },
            path
        );

    public void SyncFolder(string path) =>
        Call(() =>
        {
            disk.SyncFolder(path);
            var folder = Path.GetFullPath(path).TrimEnd(Path.DirectorySeparatorChar);
            foreach (var name in _known.Where(name => Path.GetDirectoryName(name) == folder))
            {
                if (_names.TryGetValue(name, out var file))
                    _durableNames[name] = file;
                else
                    _durableNames.Remove(name);
            }
        });

    private void Renamed(string from, string to, Action rename)
    {
        rename();
        if (_names.Remove(Path.GetFullPath(from), out var file))
            _names[Path.GetFullPath(to)] = file;
    }

    private T Call<T>(Func<T> call, params string[] paths)
    {
        lock (_gate)
        {
            if (_cut is not null)
                throw new IOException("The power was cut.");
            foreach (var path in paths)
                Know(Path.GetFullPath(path));
            return call();
        }
    }

    private void Call(Action call, params string[] paths) =>
        Call(
            () =>
            {
                call();
                return true;
            },
            paths
        );

    /// <summary>Takes in a file's state before its first call, as durable.</summary>
    private void Know(string path)
    {
        if (!_known.Add(path) || !File.Exists(path))
            return;
        var file = new Content();
        file.Written = file.Flushed = File.ReadAllBytes(path);
        _names[path] = _durableNames[path] = file;
    }

    private void Relearn(string path)
    {
        if (!File.Exists(path))
            _names.Remove(path);
        else if (_names.TryGetValue(path, out var file))
            file.Written = File.ReadAllBytes(path);
        else
            _names[path] = new Content { Written = File.ReadAllBytes(path) };
    }

    /// <summary>The content of one file, which keeps it whatever it is called.</summary>
    private sealed class Content
    {
        public byte[] Written { get; set; } = [];

        /// <summary>What a flush made durable; null when it was never flushed.</summary>
        public byte[]? Flushed { get; set; }

        /// <summary>What was written, cut short half way where it was not flushed.</summary>
        public byte[] CutShort => Flushed == Written ? Written : Written[..(Written.Length / 2)];
    }
}
