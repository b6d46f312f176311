using System.Diagnostics;

namespace Duskmarch.Tools.Shell;

/// <summary>The game's own executable, which is built beside the tools.</summary>
internal static class RealProgram
{
    /// <summary>How to start it on a data folder with no display and no sound card.</summary>
    public static ProcessStartInfo On(string dataFolder, string videoDriver) =>
        new(Path.Combine(AppContext.BaseDirectory, "Duskmarch.Desktop"), ["--data-dir", dataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
}
