namespace Duskmarch.Game.Foundation.Save;

/// <summary>A save file could not be read or written. Left uncaught, it is shown to the player.</summary>
public sealed class SaveFileException : IOException
{
    private SaveFileException(string fileName, string term, Exception cause)
        : base($"{fileName}: {cause.Message}", cause) => (FileName, Term) = (fileName, term);

    public string FileName { get; }

    /// <summary>The term of the player's message, which takes the file's name.</summary>
    public string Term { get; }

    public static SaveFileException Damaged(string fileName, Exception cause) => new(fileName, "SaveDamaged", cause);

    /// <summary>The disk would not give the file, or say whether it is there: it may be sound, and is not to be replaced.</summary>
    public static SaveFileException Unreadable(string fileName, Exception cause) =>
        new(fileName, "SaveUnreadable", cause);

    public static SaveFileException NotWritten(string fileName, Exception cause) =>
        new(fileName, "SaveNotWritten", cause);

    /// <summary>What a write that landed behind the frames names as refused: a file, or the data folder.</summary>
    public static SaveFileException NotWritten(FileNotWrittenException cause) =>
        cause.FileName is { } fileName ? NotWritten(fileName, cause) : new("", "SaveFolderNotWritten", cause);

    /// <summary>A deed's journal could not be written: the fault lies with the data folder, not with one file.</summary>
    public static SaveFileException DeedNotWritten(Exception cause) =>
        new(DeedJournal.JournalName, "SaveDeedNotWritten", cause);

    /// <summary>Whether the player is to be shown the data folder rather than the file.</summary>
    public bool IsAboutFolder => Term is "SaveDeedNotWritten" or "SaveFolderNotWritten";
}
