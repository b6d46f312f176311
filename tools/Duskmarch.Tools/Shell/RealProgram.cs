using System.Diagnostics;

namespace Duskmarch.Tools.Shell;

/// <summary>The game's own executables, which are built beside the tools.</summary>
internal static class RealProgram
{
    // What tunes the C library's heap or the runtime, or came from the build tool that started the tools: a player's
    // shell sets none of it. Where the runtime is installed stays, or the program would not find it.
    private static readonly string[] NotAPlayers = ["MALLOC_", "GLIBC_TUNABLES", "DOTNET_", "COMPlus_", "MSBUILD"];
    private const string RuntimeFolder = "DOTNET_ROOT";

    /// <summary>How to start it on a data folder with no display and no sound card, as a player's shell would.</summary>
    public static ProcessStartInfo On(string dataFolder, string videoDriver)
    {
        var start = Shell(Path.Combine(AppContext.BaseDirectory, "Duskmarch.Desktop"), ["--data-dir", dataFolder]);
        start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>How a shell would start an executable: with the environment that the tools were given, less their own.</summary>
    public static ProcessStartInfo Shell(string executable, string[] arguments)
    {
        var start = new ProcessStartInfo(executable, arguments);
        foreach (var name in start.Environment.Keys.Where(IsNotAPlayers).ToList())
            start.Environment.Remove(name);
        return start;
    }

    private static bool IsNotAPlayers(string name) =>
        !name.StartsWith(RuntimeFolder, StringComparison.Ordinal)
        && NotAPlayers.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
}
