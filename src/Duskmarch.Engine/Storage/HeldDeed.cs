namespace Duskmarch.Engine.Storage;

/// <summary>
/// The open deed: its changes, held back in the order that they were made (a null deletes), what waits for it to be
/// saved, and the settings as they were before it, to go back to if it fails.
/// </summary>
internal sealed class HeldDeed(string name, SettingsStore? settings)
{
    private readonly object? _checkpoint = settings?.Checkpoint();

    public string Name => name;

    public Dictionary<string, byte[]?> Changes { get; } = [];

    /// <summary>What runs once the deed has been saved, and never if it fails.</summary>
    public List<Action> WhenSaved { get; } = [];

    /// <summary>A deed inside this one: when it throws, its own changes go, even if this one carries on.</summary>
    public T RunInside<T>(Func<T> deed)
    {
        var changes = new Dictionary<string, byte[]?>(Changes);
        var checkpoint = settings?.Checkpoint();
        var waiting = WhenSaved.Count;
        try
        {
            return deed();
        }
        catch
        {
            Changes.Clear();
            foreach (var (file, bytes) in changes)
                Changes[file] = bytes;
            if (checkpoint is not null)
                settings!.Restore(checkpoint);
            WhenSaved.RemoveRange(waiting, WhenSaved.Count - waiting);
            throw;
        }
    }

    /// <summary>Puts the settings back as they were before the deed, which failed.</summary>
    public void PutBackSettings()
    {
        if (_checkpoint is not null)
            settings!.Restore(_checkpoint);
    }
}
