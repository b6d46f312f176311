/*
 * Starts the built executable with a scratch folder as its TMPDIR and watches it from outside,
 * through its log file, its /proc entry, the runtime's diagnostic socket, its streams and its exit
 * code. One test runs the game until it is told to stop, and the other covers starts that print an
 * answer and end. Both finish by checking that the temporary folder is empty.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Duskmarch.Desktop.Hosting;

namespace Duskmarch.Desktop.Tests.Hosting;

/// <summary>The real program, built beside the tests, started in a process of its own as a player's shell starts it.</summary>
public sealed class ProgramStartTests
{
    private const string ProgramName = "Duskmarch.Desktop";
    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_game_runs_as_itself_and_the_runtime_tools_can_attach()
    {
        using var folder = new ScratchFolder();
        using var temp = new ScratchFolder();
        var start = Program(["--data-dir", folder.Root], temp.Root);
        // These drivers need neither a display nor a sound card.
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        try
        {
            // The log file is the sign that the game has got going, so the checks below wait for
            // it.
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(folder.PathOf(FileLogger.FileName)), Patience),
                "The game wrote no log."
            );

            Assert.False(game.HasExited);
            // The system keeps the first 15 bytes of the name.
            Assert.Equal(ProgramName[..15], File.ReadAllText($"/proc/{game.Id}/comm").TrimEnd('\n'));
            // The runtime puts its diagnostic socket in TMPDIR, which is this test's own, so no
            // other process's socket can turn up here.
            var socket = Assert.Single(Directory.GetFiles(temp.Root, "dotnet-diagnostic-*"));
            Assert.StartsWith($"dotnet-diagnostic-{game.Id}-", Path.GetFileName(socket));
            // A socket file can outlive its listener, so the test connects as well.
            using (var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                client.Connect(new UnixDomainSocketEndPoint(socket));

            // Asked to stop, as by a desktop's log-out, the game quits as it does from its menu.
            Assert.Equal(0, Signal(game.Id, Terminate));
            var cancel = TestContext.Current.CancellationToken;
            // A game that ignores the signal fails the test with a TimeoutException instead of
            // hanging it.
            await game.WaitForExitAsync(cancel).WaitAsync(Patience, cancel);
            Assert.Empty(Directory.GetFileSystemEntries(temp.Root));
        }
        finally
        {
            // A failed check leaves the game running, so it is ended here, before the scratch
            // folders are disposed.
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    [Theory]
    [InlineData(new[] { "--help" }, 0, "Usage: Duskmarch.Desktop", "")]
    [InlineData(new[] { "--version" }, 0, "Duskmarch ", "")]
    [InlineData(new[] { "--Über alles", "x" }, 1, "", "Unknown option --Über alles. Try --help.")]
    public async Task A_start_that_only_answers_keeps_its_streams_and_exit_code_and_leaves_nothing_behind(
        string[] arguments,
        int exitCode,
        string output,
        string errors
    )
    {
        using var temp = new ScratchFolder();
        var start = Program(arguments, temp.Root);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        var cancel = TestContext.Current.CancellationToken;
        using var program = Process.Start(start)!;
        // Both streams are read while the program runs, because a full pipe would block it and it
        // would not exit.
        var written = program.StandardOutput.ReadToEndAsync(cancel);
        var complaints = program.StandardError.ReadToEndAsync(cancel);
        await program.WaitForExitAsync(cancel).WaitAsync(Patience, cancel);

        Assert.Equal(exitCode, program.ExitCode);
        Assert.StartsWith(output, await written);
        Assert.StartsWith(errors, await complaints);
        Assert.Empty(Directory.GetFileSystemEntries(temp.Root));
    }

    /// <summary>The executable as it is shipped, with a temporary folder of the test's own.</summary>
    private static ProcessStartInfo Program(string[] arguments, string temp)
    {
        // The arguments are passed as a list, so the space in "--Über alles" needs no quoting.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, ProgramName), arguments);
        start.Environment["TMPDIR"] = temp;
        return start;
    }

    /// <summary>
    /// Returns 0 once the signal is sent. Process.Kill would give the game no chance to quit in
    /// order.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Signal(int process, int signal);
}
