namespace Duskmarch.Engine.Storage;

/// <summary>
/// Writes of a data folder handed to a thread of their own, so that the frame that made them does not wait on the
/// disk. They land one after another in the order given, and until each has landed, reads are answered from here.
/// One that fails is kept and tried again, unless a later write of the same file has made it stale.
/// </summary>
internal sealed class WriteBehind(Action<IReadOnlyList<KeyValuePair<string, byte[]>>> land)
{
    private readonly Lock _lock = new();

    /// <summary>The newest content of each file that has not landed yet.</summary>
    private readonly Dictionary<string, byte[]> _held = [];

    private readonly List<IReadOnlyList<KeyValuePair<string, byte[]>>> _failed = [];
    private Exception? _failure;
    private Task _tail = Task.CompletedTask;

    public bool Holds(string name)
    {
        lock (_lock)
            return _held.ContainsKey(name);
    }

    public bool TryRead(string name, out byte[] bytes)
    {
        lock (_lock)
        {
            var isHeld = _held.TryGetValue(name, out var held);
            bytes = isHeld ? [.. held!] : [];
            return isHeld;
        }
    }

    /// <summary>Queues the files, to land together in this order.</summary>
    /// <exception cref="IOException">
    /// A write queued earlier has failed since the last report; it is queued again ahead of these, which are queued too.
    /// </exception>
    public void Queue(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        Exception? failure;
        IReadOnlyList<KeyValuePair<string, byte[]>>[] again;
        lock (_lock)
        {
            foreach (var (name, bytes) in files)
                _held[name] = bytes;
            (failure, _failure) = (_failure, null);
            again = [.. _failed];
            _failed.Clear();
        }
        foreach (var batch in again)
            Enqueue(batch);
        Enqueue(files);
        if (failure is not null)
            throw new IOException(failure.Message, failure);
    }

    /// <summary>
    /// Waits until every queued write has landed or failed, and tries those that failed once more, here and now. What
    /// still fails stays queued.
    /// </summary>
    public void Drain()
    {
        _tail.Wait();
        IReadOnlyList<KeyValuePair<string, byte[]>>[] again;
        lock (_lock)
        {
            again = [.. _failed];
            _failed.Clear();
        }
        foreach (var batch in again)
            Land(batch);
    }

    /// <summary>Forgets what is held of a file that is about to be written or deleted directly, after a drain.</summary>
    public void Supersede(string name)
    {
        lock (_lock)
            _held.Remove(name);
    }

    private void Enqueue(IReadOnlyList<KeyValuePair<string, byte[]>> batch) =>
        _tail = _tail.ContinueWith(
            _ => Land(batch),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );

    private void Land(IReadOnlyList<KeyValuePair<string, byte[]>> batch)
    {
        // A file written again since, or written or deleted directly, is not to be put back to this older content.
        KeyValuePair<string, byte[]>[] newest;
        lock (_lock)
            newest =
            [
                .. batch.Where(file => _held.TryGetValue(file.Key, out var held) && ReferenceEquals(held, file.Value)),
            ];
        if (newest.Length == 0)
            return;
        try
        {
            land(newest);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lock (_lock)
            {
                _failed.Add(newest);
                _failure ??= error;
            }
            return;
        }
        lock (_lock)
        {
            foreach (var (name, bytes) in newest)
            {
                if (_held.TryGetValue(name, out var held) && ReferenceEquals(held, bytes))
                    _held.Remove(name);
            }
        }
    }
}
