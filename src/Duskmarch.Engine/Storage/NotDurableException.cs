namespace Duskmarch.Engine.Storage;

/// <summary>
/// A file was written and renamed into place, but the folder's list of names could not be made durable: the new content
/// is what a read finds now, and what a stop of the program leaves.
/// </summary>
public sealed class NotDurableException(string fileName, Exception cause)
    : IOException($"{fileName} was written, but the data folder could not be made durable: {cause.Message}", cause)
{
    public string FileName { get; } = fileName;
}
