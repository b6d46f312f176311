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

    // A software driver frees and takes several megabytes in every frame, and fetching those anew is slow.
    private const int KeptFreeBytes = 16 << 20;

    /// <summary>Has large blocks returned as they are freed. Call it before the window opens.</summary>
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
