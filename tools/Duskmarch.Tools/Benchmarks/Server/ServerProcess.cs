using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Benchmarks.Server;

/// <summary>
/// The server's own executable, built beside the tools, in a process of its own: with its own runtime settings and
/// heap, as it runs for players, and with nothing of the traffic's work in it.
/// </summary>
internal sealed partial class ServerProcess : IAsyncDisposable
{
    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;

    private ServerProcess(Process process, string address)
    {
        _process = process;
        Address = address;
    }

    public string Address { get; }

    public static async Task<ServerProcess> Start(string dataFolder)
    {
        var start = RealProgram.Shell(
            Path.Combine(AppContext.BaseDirectory, "Duskmarch.Server"),
            ["--urls", Duskmarch.Server.ServerOptions.FreeLoopbackPort, "--data-dir", dataFolder]
        );
        start.RedirectStandardOutput = true;
        var process = Process.Start(start)!;
        try
        {
            using var wait = new CancellationTokenSource(Patience);
            while (await process.StandardOutput.ReadLineAsync(wait.Token) is { } line)
                if (Listening().Match(line) is { Success: true } listening)
                {
                    // Its later lines go nowhere, so that it never waits for a reader.
                    _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                    return new ServerProcess(process, listening.Groups[1].Value);
                }
            throw new InvalidOperationException($"The server stopped with {process.ExitCode} before it listened.");
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    /// <summary>Stops it as its operator would, and waits for it to end.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Signal(_process.Id, Terminate) != 0 || !_process.WaitForExit(Patience))
            _process.Kill();
        await _process.WaitForExitAsync();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    [GeneratedRegex(@"Listening on (\S+)")]
    private static partial Regex Listening();
}
