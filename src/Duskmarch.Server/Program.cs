/*
 * Runs the server as a process that lives until SIGINT or SIGTERM. The signal handler only
 * completes a task that Main awaits; Main then leaves the scope of the server, which disposes it.
 * The exit code is 0 after a signal and 1 when an exception ends the run.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Server;

/// <summary>The server as a program of its own, for many players.</summary>
internal static class Program
{
    private static readonly Dictionary<string, string> Switches = new()
    {
        ["--urls"] = "Server:Urls",
        ["--data-dir"] = "Server:DataDir",
    };

    private static async Task<int> Main(string[] args)
    {
        using var logs = LoggerFactory.Create(builder =>
            builder.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft", LogLevel.Error)
        );
        var log = logs.CreateLogger("Server");

        // Without this option, TrySetResult could run the rest of Main, the server's disposal
        // included, inside the signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts, so a signal during the start is remembered and ends
        // the wait at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            // The later source wins: --urls overrides Server:Urls from the environment.
            var settings = new ConfigurationBuilder().AddEnvironmentVariables().AddCommandLine(args, Switches).Build();
            await using var server = await GameServer.Start(ServerOptions.From(settings), TimeProvider.System, log);
            log.LogInformation("Listening on {Address}", server.Address);
            await stopped.Task;
            return 0;
        }
        catch (Exception error)
        {
            log.LogCritical("The server cannot run: {Reason}", error.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default action, which would end the process before the server is
            // disposed.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
