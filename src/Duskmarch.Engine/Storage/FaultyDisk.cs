namespace Duskmarch.Engine.Storage;

/// <summary>
/// A disk that passes each call on to another, the machine's by default, and makes the faults that a real disk may
/// make, for tests and tools: it fails a call by its number, once or from there on, or fails the calls that a rule
/// chooses; it holds chosen calls back, or makes them take their time, as a slow disk does; and it counts the calls. The calls are made one at a
/// time, in the order of their numbers, so that what happened after a call is known exactly.
/// </summary>
public sealed class FaultyDisk(IDisk? disk = null) : IDisk
{
    private readonly IDisk _disk = disk ?? new SystemDisk();
    private readonly Lock _gate = new();
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private readonly HashSet<int> _keptWaiting = [];
    private readonly List<Failing> _failing = [];
    private readonly List<DiskCall> _counted = [];
    private Func<DiskCall, bool> _holds = _ => false;
    private Func<DiskCall, bool> _slow = _ => false;
    private TimeSpan _slowness;
    private volatile bool _isCounting;
    private int _calls;
    private int _failed;
    private string? _hidden;

    /// <summary>How long a held call waits at most before it goes on, and lets every other held one go on too.</summary>
    public TimeSpan HoldLimit { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How many calls were counted.</summary>
    public int Calls => Volatile.Read(ref _calls);

    /// <summary>The calls counted so far, in their order, those that failed too.</summary>
    public IReadOnlyList<DiskCall> Counted
    {
        get
        {
            lock (_gate)
                return [.. _counted];
        }
    }

    /// <summary>How many of them this disk failed.</summary>
    public int Failed => Volatile.Read(ref _failed);

    /// <summary>
    /// Heard after each counted call that returned, before the next call is made: what the disk holds then is what the
    /// call left.
    /// </summary>
    public event Action<DiskCall>? Returned;

    /// <summary>Whether the calls are counted now; those made while they are not are neither counted nor failed by number.</summary>
    public bool IsCounting
    {
        get => _isCounting;
        set => _isCounting = value;
    }

    /// <summary>Runs something that uses the disk without its calls being counted, as a tool that looks in the folder.</summary>
    public T Uncounted<T>(Func<T> action)
    {
        var wasCounting = _isCounting;
        _isCounting = false;
        try
        {
            return action();
        }
        finally
        {
            _isCounting = wasCounting;
        }
    }

    /// <summary>Fails the counted call of this number once, with an <see cref="IOException"/>.</summary>
    public void FailCall(int number) => Fail(call => call.Number == number);

    /// <summary>Fails the counted call of this number and every one after it, with an <see cref="IOException"/>.</summary>
    public void FailFrom(int number) => Fail(call => call.Number >= number && call.Number > 0);

    /// <summary>
    /// Fails every call that <paramref name="which"/> chooses, with what <paramref name="error"/> makes of it, or else
    /// with an <see cref="IOException"/>. Each rule holds until <see cref="Mend"/>.
    /// </summary>
    public void Fail(Func<DiskCall, bool> which, Func<DiskCall, Exception>? error = null)
    {
        lock (_gate)
            _failing.Add(new(which, error ?? Refusal));
    }

    /// <summary>
    /// Makes every call that <paramref name="which"/> chooses take effect and then fail, as a flush or a sync that the
    /// system carried out but answered with an error; with what <paramref name="error"/> makes of it, or else with an
    /// <see cref="IOException"/>. Each rule holds until <see cref="Mend"/>.
    /// </summary>
    public void FailAfter(Func<DiskCall, bool> which, Func<DiskCall, Exception>? error = null)
    {
        lock (_gate)
            _failing.Add(new(which, error ?? Refusal, IsAfter: true));
    }

    /// <summary>Fails no call any more.</summary>
    public void Mend()
    {
        lock (_gate)
            _failing.Clear();
    }

    /// <summary>
    /// Makes every call that <paramref name="which"/> chooses wait until <see cref="Release"/>; the other calls go on
    /// meanwhile.
    /// </summary>
    public void Hold(Func<DiskCall, bool> which)
    {
        _holds = which;
        _open.Reset();
    }

    public void Release() => _open.Set();

    /// <summary>
    /// Makes every call that <paramref name="which"/> chooses take this long before it is made, as a busy disk does;
    /// the calls of other threads go on meanwhile.
    /// </summary>
    public void Slow(Func<DiskCall, bool> which, TimeSpan by) => (_slow, _slowness) = (which, by);

    /// <summary>Whether a call from this thread was kept waiting.</summary>
    public bool HasKept(int thread)
    {
        lock (_keptWaiting)
            return _keptWaiting.Contains(thread);
    }

    /// <summary>
    /// Makes the next look for a file of this name answer that there is none, as when the file is made just after the
    /// look.
    /// </summary>
    public void HideOnce(string name) => _hidden = name;

    public bool Exists(string path)
    {
        if (Call(DiskCallKind.Exists, path) is var call && _hidden is { } hidden && call.File == hidden)
        {
            _hidden = null;
            return Made(call, () => false);
        }
        return Made(call, () => _disk.Exists(path));
    }

    public byte[] Read(string path) => Made(Call(DiskCallKind.Read, path), () => _disk.Read(path));

    public void Write(string path, byte[] bytes, bool flush) =>
        Made(Call(DiskCallKind.Write, path, flushes: flush), () => _disk.Write(path, bytes, flush));

    public void Flush(string path) => Made(Call(DiskCallKind.Flush, path, flushes: true), () => _disk.Flush(path));

    public void Rename(string from, string to) =>
        Made(Call(DiskCallKind.Rename, from, to), () => _disk.Rename(from, to));

    public void RenameNew(string from, string to) =>
        Made(Call(DiskCallKind.RenameNew, from, to), () => _disk.RenameNew(from, to));

    public void Delete(string path) => Made(Call(DiskCallKind.Delete, path), () => _disk.Delete(path));

    public void SyncFolder(string path) => Made(Call(DiskCallKind.SyncFolder, path), () => _disk.SyncFolder(path));

    /// <summary>A call as it is about to be made, once any hold on it is over; its number is given as it is made.</summary>
    private DiskCall Call(DiskCallKind kind, string path, string? to = null, bool flushes = false)
    {
        var call = new DiskCall(kind, path, to, 0) { Flushes = flushes };
        if (!_open.IsSet && _holds(call))
        {
            lock (_keptWaiting)
                _keptWaiting.Add(Environment.CurrentManagedThreadId);

            // A call kept waiting too long fails its test soon, rather than at every call after it.
            if (!_open.Wait(HoldLimit))
                _open.Set();
        }
        if (_slow(call))
            Thread.Sleep(_slowness);
        return call;
    }

    private void Made(DiskCall call, Action action) => Made(call, () =>
        {
            action();
            return true;
        });

    private T Made<T>(DiskCall call, Func<T> action)
    {
        lock (_gate)
        {
            if (_isCounting)
            {
                call = call with { Number = ++_calls };
                _counted.Add(call);
            }
            foreach (var failing in _failing)
                if (!failing.IsAfter && failing.Which(call))
                {
                    _failed++;
                    throw failing.Error(call);
                }
            var result = action();
            foreach (var failing in _failing)
                if (failing.IsAfter && failing.Which(call))
                {
                    _failed++;
                    throw failing.Error(call);
                }
            if (call.Number > 0)
                Returned?.Invoke(call);
            return result;
        }
    }

    private static IOException Refusal(DiskCall call) =>
        new(call.Number > 0 ? $"The disk failed call {call.Number}, {call}." : $"The disk failed {call}.");

    /// <param name="IsAfter">Whether the call takes effect before it fails.</param>
    private sealed record Failing(Func<DiskCall, bool> Which, Func<DiskCall, Exception> Error, bool IsAfter = false);
}
