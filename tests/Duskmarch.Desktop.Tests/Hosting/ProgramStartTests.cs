using System.Diagnostics;
using Duskmarch.Desktop.Hosting;

namespace Duskmarch.Desktop.Tests.Hosting;

/// <summary>The real program, built beside the tests, started in a process of its own.</summary>
public sealed class ProgramStartTests
{
    private const string ArenasVariable = "MALLOC_ARENA_MAX";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(null, "1")]
    [InlineData("3", "3")]
    public void The_game_runs_with_one_heap_arena_unless_told_otherwise(string? given, string expected)
    {
        using var folder = new ScratchFolder();
        var start = Program(["--data-dir", folder.Root], given);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        try
        {
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(folder.PathOf(FileLogger.FileName)), Patience),
                "The game wrote no log."
            );

            Assert.False(game.HasExited);
            var environment = File.ReadAllText($"/proc/{game.Id}/environ").Split('\0');
            Assert.Equal([$"{ArenasVariable}={expected}"], environment.Where(pair => pair.StartsWith(ArenasVariable)));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    // Started without the variable, the program starts again in the same process before it reads its arguments.
    [Theory]
    [InlineData(new[] { "--help" }, 0, "Usage: Duskmarch.Desktop", "")]
    [InlineData(new[] { "--version" }, 0, "Duskmarch ", "")]
    [InlineData(new[] { "--Über alles", "x" }, 1, "", "Unknown option --Über alles. Try --help.")]
    public async Task Starting_again_keeps_the_arguments_the_streams_and_the_exit_code(
        string[] arguments,
        int exitCode,
        string output,
        string errors
    )
    {
        var start = Program(arguments, arenas: null);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        var cancel = TestContext.Current.CancellationToken;
        using var program = Process.Start(start)!;
        var written = program.StandardOutput.ReadToEndAsync(cancel);
        var complaints = program.StandardError.ReadToEndAsync(cancel);
        await program.WaitForExitAsync(cancel).WaitAsync(Patience, cancel);

        Assert.Equal(exitCode, program.ExitCode);
        Assert.StartsWith(output, await written);
        Assert.StartsWith(errors, await complaints);
    }

    // The program's own build folder has its native libraries beside it; here they are found through the tests' list.
    private static ProcessStartInfo Program(string[] arguments, string? arenas)
    {
        var folder = AppContext.BaseDirectory;
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] exec =
        [
            "exec",
            "--depsfile",
            Path.Combine(folder, "Duskmarch.Desktop.Tests.deps.json"),
            "--runtimeconfig",
            Path.Combine(folder, "Duskmarch.Desktop.runtimeconfig.json"),
            Path.Combine(folder, "Duskmarch.Desktop.dll"),
        ];
        var start = new ProcessStartInfo(host, [.. exec, .. arguments]);
        start.Environment.Remove(ArenasVariable);
        if (arenas is not null)
            start.Environment[ArenasVariable] = arenas;
        return start;
    }
}
