using System.Runtime.InteropServices;

namespace Duskmarch.Desktop.Hosting;

/// <summary>
/// The C library's heap, which holds bitmaps and textures. The GNU one keeps what is freed unless told otherwise;
/// where its functions are missing, this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int TrimThresholdOption = -1;
    private const int LargeBlockBytes = 512 << 10;

    // What the heap keeps free at the end of an arena before it gives the rest back. Every thread that allocates gets
    // an arena of its own, up to eight for each core, the limit holds for each, and trimming does not reach those ends:
    // at 16 MB the threads that paint art kept some 40 MB more between them, a different amount in every run. The
    // software driver's frames, which take and free a few megabytes each, were no slower at 1 MB.
    private const int KeptFreeBytes = 1 << 20;

    /// <summary>Has large blocks and the free ends of arenas returned. Call it before the window opens.</summary>
    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;
        setOption(MappingThresholdOption, LargeBlockBytes);
        setOption(TrimThresholdOption, KeptFreeBytes);
    }

    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function) ? function : 0;
}
