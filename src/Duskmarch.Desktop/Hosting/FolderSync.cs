using System.Runtime.InteropServices;

namespace Duskmarch.Desktop.Hosting;

/// <summary>
/// Makes a folder's list of names durable, so that a rename survives a power cut as well as a kill. Windows has no
/// such call and keeps renames by itself.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    // What fsync answers on a file system that cannot make a folder durable, such as some network and FUSE ones: there
    // is nothing more to be done there, and every save must not fail for it.
    private const int Invalid = 22;
    private static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    public static Action<string>? ForThisSystem() => OperatingSystem.IsWindows() ? null : Sync;

    /// <exception cref="IOException">The folder could not be opened or made durable.</exception>
    private static void Sync(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("opened", folder);
        try
        {
            if (Fsync(handle) != 0 && !IsUnsupported(Marshal.GetLastPInvokeError()))
                throw Failure("made durable", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static bool IsUnsupported(int error) => error == Invalid || error == NotSupported;

    private static IOException Failure(string what, string folder) =>
        new(
            $"The folder {folder} could not be {what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
        );

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
