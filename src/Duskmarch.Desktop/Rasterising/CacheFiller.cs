using System.Collections.Concurrent;
using Duskmarch.Desktop.Rendering;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>Paints every art set into the cache in the background, so that no later frame has to wait for one.</summary>
internal sealed class CacheFiller(ArtLibrary art, ArtRasteriser rasteriser, RasterCache cache, ILogger log)
    : IDisposable
{
    // What is on the screen comes first.
    private static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Nap = TimeSpan.FromSeconds(0.1);

    private readonly ConcurrentQueue<string> _hurried = [];
    private CancellationTokenSource _stop = new();
    private Task _work = Task.CompletedTask;

    /// <summary>While set, only hurried sets are painted: painting leaves garbage, and collecting that stalls frames.</summary>
    public bool IsResting { get; set; }

    /// <summary>Moves a set to the front of the queue.</summary>
    public void Hurry(string setName)
    {
        if (!_work.IsCompleted)
            _hurried.Enqueue(setName);
    }

    /// <summary>Gives up the scale at hand for a new one.</summary>
    public void Start(float scale)
    {
        _stop.Cancel();
        _stop = new CancellationTokenSource();
        var stop = _stop.Token;
        _work = _work.ContinueWith(_ => Fill(scale, stop), TaskContinuationOptions.LongRunning);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _work.Wait();
    }

    private void Fill(float scale, CancellationToken stop)
    {
        if (stop.WaitHandle.WaitOne(HeadStart))
            return;
        Try(() => cache.Prune(scale));
        var rest = new Queue<string>(art.SetNames);
        while (rest.Count > 0 && !stop.IsCancellationRequested)
        {
            if (_hurried.TryDequeue(out var name) || (!IsResting && rest.TryDequeue(out name)))
                Try(() => rasteriser.Prepare(art.Set(name), scale, Enum.GetValues<Detail>().Select(Details.Zoom)));
            else
                stop.WaitHandle.WaitOne(Nap);
        }
    }

    private void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Art was not cached: {Reason}", error.Message);
        }
    }
}
