using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine;

/// <summary>Keeps one failing callback from ending the frame: its exception is logged and announced instead.</summary>
public sealed class Faults(ILogger log)
{
    /// <summary>Raised with each exception and the object whose callback threw it.</summary>
    public event Action<Exception, object?>? Reported;

    /// <summary>Runs a callback and tells whether it ended without an exception.</summary>
    public bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception error)
        {
            Report(error, subject);
            return false;
        }
    }

    public void Report(Exception error, object? subject)
    {
        log.LogError(error, "Fault in {Subject}", subject);
        Reported?.Invoke(error, subject);
    }
}
