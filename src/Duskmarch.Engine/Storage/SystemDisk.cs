using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
    private const int Interrupted = 4;
    private static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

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
        file.Flush();
        if (flush)
            FlushToDisk(file.SafeFileHandle, path);
    }

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        FlushToDisk(file, path);
    }

    /// <remarks>
    /// .NET's own flush to the disk returns normally on Unix when the system's answer is an error, so there the system
    /// is asked directly and its answer checked: a failed flush may have dropped what it held.
    /// </remarks>
    /// <exception cref="IOException">The system could not put the file on the disk.</exception>
    private static void FlushToDisk(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }
        var isAdded = false;
        try
        {
            file.DangerousAddRef(ref isAdded);
            var descriptor = (int)file.DangerousGetHandle();
            int answer;
            do answer = Fsync(descriptor);
            while (answer != 0 && Marshal.GetLastPInvokeError() == Interrupted);
            var error = Marshal.GetLastPInvokeError();

            // A file system that cannot flush a file at all, such as some network ones, answers so every time.
            if (answer != 0 && error != Invalid && error != NotSupported)
                throw new IOException(
                    $"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}"
                );
        }
        finally
        {
            if (isAdded)
                file.DangerousRelease();
        }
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

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);
}
