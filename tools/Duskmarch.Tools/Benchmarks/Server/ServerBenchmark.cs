using Duskmarch.Server;

namespace Duskmarch.Tools.Benchmarks.Server;

/// <summary>
/// A crowded server, run as its own program, under a mix of board, score and match requests over loopback, and the room
/// that its arena results take.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    private const int OldResults = 2_000_000;

    public string Name => "server";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("duskmarch-bench-");
        try
        {
            return
            [
                .. Measure(new ServerOptions { DataDir = folder.FullName }).GetAwaiter().GetResult(),
                .. ResultStorage.Measure().GetAwaiter().GetResult(),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<(string, double)[]> Measure(ServerOptions options)
    {
        // The first start makes the tables.
        await (await ServerProcess.Start(options.DataDir)).DisposeAsync();
        var crowd = new Crowd(options.DataDir);
        crowd.Seed();
        // Ids long past the horizon, which the server forgets all through the traffic.
        ResultStorage.AddOld(options.DataDir, OldResults);

        TrafficReport report;
        long left;
        await using (var server = await ServerProcess.Start(options.DataDir))
        {
            using var traffic = new Traffic(server.Address, options, crowd);
            await traffic.Run(WarmUp);
            report = await traffic.Run(Measured);
            left = ResultStorage.CountOld(options.DataDir);
        }
        return
        [
            ("server_accounts", Crowd.Size),
            ("server_requests_per_second", report.PerSecond),
            ("server_median_ms", report.PercentileMs(50)),
            ("server_p99_ms", report.PercentileMs(99)),
            ("server_failed_requests", report.Failures),
            ("server_lost_writes", crowd.CountLostWrites()),
            ("server_old_results_forgotten_during_traffic", OldResults - left),
        ];
    }
}
