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

    private const string ArenasVariable = "MALLOC_ARENA_MAX";
    private const string OneArena = ArenasVariable + "=1";

    /// <summary>
    /// Has every thread of the process share one arena, by starting the program again with the heap's limit in its
    /// environment.
    /// </summary>
    /// <remarks>
    /// The heap gives a thread that finds an arena busy an arena of its own, up to eight for each core, and each keeps
    /// megabytes that it has freed. The runtime starts its threads before any of our code runs, so a limit set from
    /// here comes too late: by then there are seven more arenas, holding 3 to 15 MB each with little of it in use,
    /// and how much they hold differs from run to run by some 20 MB. Two arenas still left 15 MB of swing; with one,
    /// a sitting ends within a few megabytes of the last, and its frames take no longer, since each thread keeps a
    /// small cache of its own and large blocks are mapped apart. The heap reads the limit from the environment only
    /// as the process starts. So, unless the variable is set (by that second start, or by whoever started us), this
    /// replaces the program with itself: the same executable, arguments and environment plus the variable. It stays
    /// the same process, with the same id, standard streams and exit code, and it has done nothing yet but start the
    /// runtime. If the replacement fails, the program simply goes on as it is.
    /// </remarks>
    public static void StartWithOneArena()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ArenasVariable) is not null)
            return;
        var replace = (delegate* unmanaged<byte*, byte**, byte**, int>)Find("execve");
        if (Find("gnu_get_libc_version") == 0 || replace == null)
            return;

        // As they came to this process, byte for byte, each string ended by a zero.
        var arguments = File.ReadAllBytes("/proc/self/cmdline");
        var environment = File.ReadAllBytes("/proc/self/environ");
        if (arguments is [.., not 0] or [] || environment is [.., not 0])
            return;
        byte[] executable = [.. "/proc/self/exe"u8, 0];
        byte[] limit = [.. System.Text.Encoding.ASCII.GetBytes(OneArena), 0];
        fixed (
            byte* argumentBytes = arguments,
                environmentBytes = environment,
                path = executable,
                extra = limit
        )
        {
            var argumentList = Pointers(argumentBytes, arguments.Length, extra: null);
            var environmentList = Pointers(environmentBytes, environment.Length, extra);
            fixed (
                nint* argv = argumentList,
                    envp = environmentList
            )
                replace(path, (byte**)argv, (byte**)envp);
        }
    }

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

    /// <summary>Where each zero-ended string of a block starts, then the extra string, then the list's closing null.</summary>
    private static nint[] Pointers(byte* block, int length, byte* extra)
    {
        List<nint> starts = [];
        for (var start = 0; start < length; )
        {
            starts.Add((nint)(block + start));
            start += new ReadOnlySpan<byte>(block + start, length - start).IndexOf((byte)0) + 1;
        }
        if (extra != null)
            starts.Add((nint)extra);
        starts.Add(0);
        return [.. starts];
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function) ? function : 0;
}
