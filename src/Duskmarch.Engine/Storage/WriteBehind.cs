namespace Duskmarch.Engine.Storage;

/// <summary>
/// Writes of a data folder handed to a thread of their own, so that the frame that made them does not wait on the
/// disk. They land one after another in the order given, and until each has landed, reads are answered from here.
/// One that fails is kept to be tried again, unless a later write of the same file has made it stale, and the first
/// failure of a run of them is kept for the frames to report.
/// </summary>
internal sealed class WriteBehind(Action<IReadOnlyList<KeyValuePair<string, byte[]>>> land)
{
    private readonly Lock _lock = new();

    /// <summary>The newest content of each file that has not landed yet.</summary>
    private readonly Dictionary<string, byte[]> _held = [];

    /// <summary>Writes that failed and have not been queued again.</summary>
    private readonly List<IReadOnlyList<KeyValuePair<string, byte[]>>> _failed = [];

    /// <summary>The files whose newest content failed to land, queued again or not.</summary>
    private readonly HashSet<string> _failing = [];

    /// <summary>The failure that began the present run of them, until it is reported.</summary>
    private FileNotWrittenException? _unreported;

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

    /// <summary>Whether some file's newest content has failed to land and waits to be tried again.</summary>
    public bool IsFailing
    {
        get
        {
            lock (_lock)
                return _failing.Count > 0;
        }
    }

    /// <summary>Queues the files, to land together in this order.</summary>
    public void Queue(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        lock (_lock)
        {
            foreach (var (name, bytes) in files)
                _held[name] = bytes;
        }
        Enqueue(files);
    }

    /// <summary>
    /// Queues again the writes that failed, and gives the failure that began their run if it has not been given yet.
    /// </summary>
    public FileNotWrittenException? Retry()
    {
        lock (_lock)
        {
            var failure = _unreported;
            _unreported = null;
            QueueFailed();
            return failure;
        }
    }

    /// <summary>
    /// Waits until every queued write has landed or failed, after trying those that failed once more. What still fails
    /// stays to be tried again. It may be called from any thread; the writes still land one at a time, in order.
    /// </summary>
    public void Drain()
    {
        Task tail;
        lock (_lock)
        {
            QueueFailed();
            tail = _tail;
        }

        // Nothing that lands throws, so the wait cannot.
        tail.Wait();
    }

    /// <summary>Every file whose newest content has not landed yet, with that content.</summary>
    public List<KeyValuePair<string, byte[]>> Unlanded()
    {
        lock (_lock)
            return [.. _held];
    }

    /// <summary>Forgets what is held of a file that is about to be written or deleted directly, after a drain.</summary>
    public void Supersede(string name)
    {
        lock (_lock)
        {
            _held.Remove(name);
            _failing.Remove(name);
            EndRunIfOver();
        }
    }

    private void Enqueue(IReadOnlyList<KeyValuePair<string, byte[]>> batch)
    {
        lock (_lock)
            _tail = _tail.ContinueWith(
                _ => Land(batch),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
    }

    private void QueueFailed()
    {
        foreach (var batch in _failed)
            Enqueue(batch);
        _failed.Clear();
    }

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
        catch (Exception error)
        {
            // Whatever the failure, it is kept to be told and tried again: an exception let out here would stop the
            // writes behind it for good.
            Failed(newest, error as FileNotWrittenException ?? new FileNotWrittenException(newest[0].Key, error));
            return;
        }
        lock (_lock)
        {
            foreach (var (name, bytes) in newest)
            {
                if (!_held.TryGetValue(name, out var held) || !ReferenceEquals(held, bytes))
                    continue;
                _held.Remove(name);
                _failing.Remove(name);
            }
            EndRunIfOver();
        }
    }

    private void Failed(KeyValuePair<string, byte[]>[] batch, FileNotWrittenException error)
    {
        lock (_lock)
        {
            if (_failing.Count == 0)
                _unreported = error;
            _failed.Add(batch);
            foreach (var (name, _) in batch)
                _failing.Add(name);
        }
    }

    /// <summary>A failure that has been mended before anyone was told of it is no longer news.</summary>
    private void EndRunIfOver()
    {
        if (_failing.Count == 0)
            _unreported = null;
    }
}
