namespace Duskmarch.Engine.Storage;

/// <summary>
/// Where the journal of deeds stands. A deed may be open in any of these: what it holds joins the journal only when it
/// is committed. <c>Journal.MoveTo</c> allows only the changes written in one table, and any other is a fault.
/// </summary>
public enum JournalState
{
    /// <summary>The journal holds nothing that the files lack: no journal lies there, or one that is spent.</summary>
    Clear,

    /// <summary>
    /// A journal found at start could not be read: nothing may be committed over it, and it is read again before each
    /// deed and at each retry.
    /// </summary>
    Unread,

    /// <summary>The journal holds changes that the files lack, and no apply of them runs: it is tried again.</summary>
    Waiting,

    /// <summary>The journal's changes are being applied, behind the frames or here and now.</summary>
    Applying,

    /// <summary>
    /// The journal was written, but the disk may not keep it: nothing of it is applied till it has been written again,
    /// lest a file land that the journal would not bring back.
    /// </summary>
    Undurable,
}
