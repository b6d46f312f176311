namespace Duskmarch.Game.Foundation.Save;

/// <summary>A save file could not be read or written. The message is fit to show to the player.</summary>
public sealed class SaveFileException : IOException
{
    private SaveFileException(string fileName, string message, Exception cause)
        : base(message, cause) => FileName = fileName;

    public string FileName { get; }

    public static SaveFileException Damaged(string fileName, Exception cause) =>
        new(
            fileName,
            $"The save file {fileName} is damaged or cannot be read. It has not been changed. Put back a copy of it, or delete it to start that part of the game afresh.",
            cause
        );

    public static SaveFileException NotWritten(string fileName, Exception cause) =>
        new(
            fileName,
            $"The save file {fileName} could not be written. Check that the disk has room and that the folder may be written to.",
            cause
        );
}
