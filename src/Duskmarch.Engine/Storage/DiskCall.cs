namespace Duskmarch.Engine.Storage;

/// <summary>What a call to an <see cref="IDisk"/> does.</summary>
public enum DiskCallKind
{
    Exists,
    Read,
    Write,
    Flush,
    Rename,
    RenameNew,
    Delete,
    SyncFolder,
}

/// <summary>One call to a disk, as a <see cref="FaultyDisk"/> sees it.</summary>
/// <param name="Path">The file, or for a rename the file renamed, or for a folder's sync the folder.</param>
/// <param name="To">The new name of a rename; null for any other call.</param>
/// <param name="Number">Its place among the calls counted, from 1; 0 when it was not counted.</param>
public sealed record DiskCall(DiskCallKind Kind, string Path, string? To, int Number)
{
    private const string Temporary = ".tmp";

    /// <summary>
    /// The name of the file that the call is about, without the ending of a temporary file: a write of "coins.tmp" and
    /// its rename over "coins" are both about "coins".
    /// </summary>
    public string File
    {
        get
        {
            var name = System.IO.Path.GetFileName(To ?? Path);
            return name.EndsWith(Temporary, StringComparison.Ordinal) ? name[..^Temporary.Length] : name;
        }
    }

    /// <summary>Whether it puts what was written on the disk: a flush, or a write that was asked to flush.</summary>
    public bool Flushes { get; init; }

    /// <summary>Whether it changes what the disk holds, rather than looking.</summary>
    public bool Changes => Kind is not (DiskCallKind.Exists or DiskCallKind.Read);

    public override string ToString() =>
        Kind switch
        {
            DiskCallKind.SyncFolder => "a sync of the folder",
            DiskCallKind.Rename or DiskCallKind.RenameNew =>
                $"a {Kind.ToString().ToLowerInvariant()} of {System.IO.Path.GetFileName(Path)} to {System.IO.Path.GetFileName(To)}",
            _ => $"a {Kind.ToString().ToLowerInvariant()} of {System.IO.Path.GetFileName(Path)}",
        };
}
