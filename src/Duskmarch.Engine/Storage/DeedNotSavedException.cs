namespace Duskmarch.Engine.Storage;

/// <summary>A deed's journal could not be written, so nothing of the deed was kept.</summary>
public sealed class DeedNotSavedException(string deed, string firstFile, Exception cause)
    : IOException($"The deed \"{deed}\" was not saved: {cause.Message}", cause)
{
    public string Deed { get; } = deed;

    /// <summary>The first file that the deed changed, to name to the player.</summary>
    public string FirstFile { get; } = firstFile;
}
