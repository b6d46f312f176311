namespace Duskmarch.Engine.Storage;

/// <summary>
/// A write that was handed to the disk earlier could not land. It names what failed: a file, or the folder itself when
/// the files landed but their names could not be made durable.
/// </summary>
public sealed class FileNotWrittenException(string? fileName, Exception cause)
    : IOException($"{fileName ?? "The data folder"} could not be written: {cause.Message}", cause)
{
    /// <summary>The file that the disk refused, or null when it was the folder.</summary>
    public string? FileName { get; } = fileName;
}
