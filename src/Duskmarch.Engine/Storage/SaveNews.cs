using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// What the journal has to tell: that saving is held up, and by which file, or that it goes on again. The news is kept
/// till no deed is open, so that what its hearers write is a deed of its own.
/// </summary>
internal sealed class SaveNews(ILogger log)
{
    private readonly Queue<Action> _queue = [];

    /// <summary>The file that the disk last refused, or the journal itself; null while saving goes on.</summary>
    public string? WaitingFor { get; private set; }

    public event Action<bool>? WaitingChanged;

    public Action<Exception>? Faulted { get; set; }

    /// <summary>Marks saving as held up by a file, and has it told if it was not already.</summary>
    public void Wait(string refused)
    {
        var isNew = WaitingFor is null;
        WaitingFor = refused;
        if (isNew)
            _queue.Enqueue(() => Guarded(() => WaitingChanged?.Invoke(true), "the news of a deed that waits"));
    }

    public void EndWaiting()
    {
        if (WaitingFor is null)
            return;
        WaitingFor = null;
        log.LogInformation("Saving goes on: nothing waits in {Journal} any more.", DeedJournal.JournalName);
        _queue.Enqueue(() => Guarded(() => WaitingChanged?.Invoke(false), "the news of a deed applied"));
    }

    /// <summary>Tells what is to be told; it is called only while no deed is open.</summary>
    public void Tell()
    {
        while (_queue.TryDequeue(out var news))
            news();
    }

    /// <summary>Runs what comes after a deed has been saved: a failure of it is reported, and the deed stands.</summary>
    public void Guarded(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            log.LogWarning("The deed stands, but {What} failed: {Reason}", what, error.Message);
            Faulted?.Invoke(error);
        }
    }
}
