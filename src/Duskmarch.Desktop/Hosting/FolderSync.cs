using System.Runtime.InteropServices;

namespace Duskmarch.Desktop.Hosting;

/// <summary>
/// Makes a folder's list of names durable, so that a rename survives a power cut as well as a kill. Windows has no
/// such call and keeps renames by itself.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static Action<string>? ForThisSystem() => OperatingSystem.IsWindows() ? null : Sync;

    private static void Sync(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        _ = Fsync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
