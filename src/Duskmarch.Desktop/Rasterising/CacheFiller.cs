using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>Paints every art set into the cache in the background, so that no later frame has to wait for one.</summary>
internal sealed class CacheFiller(ArtLibrary art, ArtRasteriser rasteriser, RasterCache cache, ILogger log)
    : IDisposable
{
    // What is on the screen comes first.
    private static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(1.5);

    private CancellationTokenSource _stop = new();
    private Task _work = Task.CompletedTask;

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
        foreach (var name in art.SetNames.TakeWhile(_ => !stop.IsCancellationRequested))
            Try(() => rasteriser.Prepare(art.Set(name), scale));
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
