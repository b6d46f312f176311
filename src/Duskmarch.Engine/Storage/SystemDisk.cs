using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Storage;

/// <summary>The machine's own file system.</summary>
/// <param name="syncFolder">
/// Makes a folder's list of names durable, and throws an <see cref="IOException"/> when it cannot; null leaves that to
/// the system.
/// </param>
public sealed partial class SystemDisk(Action<string>? syncFolder = null) : IDisk
{
    // What renameat2 answers where it is missing or where the file system cannot keep from replacing.
    private const int NotImplemented = 38;
    private const int Invalid = 22;
    private const int AlreadyExists = 17;
    private const int NoSuchFile = 2;
    private const int CurrentFolder = -100;
    private const uint NoReplace = 1;

    private static bool _hasNoReplace = OperatingSystem.IsLinux();

    /// <remarks>
    /// Only a name that is not there answers false. A disk that cannot tell (a read error, no right to look) throws, as a
    /// read would: a save taken for missing would be replaced by its default.
    /// </remarks>
    public bool Exists(string path)
    {
        try
        {
            return !File.GetAttributes(path).HasFlag(FileAttributes.Directory);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes, bool flush)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flush);
    }

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <remarks>
    /// On Linux a move that may not replace looks for the new name first and then renames, so a file that appears
    /// between the two would be lost; the system's own rename that refuses to replace is one step. Elsewhere, and on a
    /// file system that lacks it, the move is left to .NET.
    /// </remarks>
    public void RenameNew(string from, string to)
    {
        if (_hasNoReplace)
        {
            try
            {
                if (RenameAt2(CurrentFolder, from, CurrentFolder, to, NoReplace) == 0)
                    return;
            }
            catch (EntryPointNotFoundException)
            {
                _hasNoReplace = false;
                File.Move(from, to, overwrite: false);
                return;
            }
            var error = Marshal.GetLastPInvokeError();
            if (error == AlreadyExists)
                throw new IOException($"The file '{to}' already exists.");
            if (error == NoSuchFile)
                throw new FileNotFoundException(null, from);
            if (error is not (NotImplemented or Invalid))
                throw new IOException($"{from} could not be renamed to {to}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        File.Move(from, to, overwrite: false);
    }

    public void Delete(string path) => File.Delete(path);

    public void SyncFolder(string path) => syncFolder?.Invoke(path);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);
}
