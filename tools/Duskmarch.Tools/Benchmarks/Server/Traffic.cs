/*
 * Loads a running server with form posts from 32 concurrent loops and reports their response
 * times. Run starts one Play loop per connection on a shared clock, and each loop awaits Send
 * before it picks another random path and account. Send also tells the Crowd which score and fight
 * writes were acknowledged, so that its count of lost writes has something to compare with the
 * database. One instance can serve several runs in succession, such as a warm-up and then the
 * measured one.
 */
using System.Diagnostics;
using Duskmarch.Server;

namespace Duskmarch.Tools.Benchmarks.Server;

internal sealed record TrafficReport(double[] SortedMs, TimeSpan Duration, int Failures)
{
    public double PerSecond => SortedMs.Length / Duration.TotalSeconds;

    /// <summary>
    /// Needs the times in ascending order. With 1000 of them, the 99th percentile is index 999 * 99
    /// / 100 = 989.
    /// </summary>
    public double PercentileMs(int percent) => SortedMs[(SortedMs.Length - 1) * percent / 100];
}

/// <summary>Players who each send their next request as soon as the last is answered, five kinds in equal parts.</summary>
internal sealed class Traffic(string address, ServerOptions options, Crowd crowd) : IDisposable
{
    private const int Connections = 32;
    private const int MostRequestsEach = 10_000;
    private const int HighestScore = 60_000;
    private const string ScorePost = "score/post";
    private const string FightPost = "arena/elo";

    private static readonly string[] Paths = ["score/board", "arena/board", "arena/find", ScorePost, FightPost];

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = new Uri(address),
    };
    private int _failures;
    /// <summary>
    /// Goes on counting across runs, so the first run seeds its players with 1 to 32 and the second
    /// with 33 to 64, and does not replay the same requests.
    /// </summary>
    private int _seed;

    public async Task<TrafficReport> Run(TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var times = await Task.WhenAll(
            Enumerable.Range(0, Connections).Select(_ => Play(new Random(++_seed), clock, duration))
        );
        return new TrafficReport([.. times.SelectMany(list => list).Order()], clock.Elapsed, _failures);
    }

    public void Dispose() => _http.Dispose();

    private async Task<List<double>> Play(Random random, Stopwatch clock, TimeSpan duration)
    {
        List<double> times = [];
        // The clock is checked only between requests: one that is under way at the end is still
        // awaited and counted, and the report's duration includes that wait.
        while (clock.Elapsed < duration && times.Count < MostRequestsEach)
        {
            var start = clock.Elapsed;
            await Send(
                Paths[random.Next(Paths.Length)],
                account: 1 + random.Next(Crowd.Size),
                random.Next(HighestScore)
            );
            times.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        return times;
    }

    private async Task Send(string path, int account, int score)
    {
        var fields = path switch
        {
            ScorePost => $"&score={score}&hero=1&skin=0&level=20&wave=15",
            // Each result carries an id of its own, as the game's do.
            FightPost =>
                $"&elo_me=25&hero_arena=1&skin_arena=0&damage=600&hp=6000&level=20&pet=1&result_id={Guid.NewGuid():N}",
            _ => "",
        };
        using var form = new StringContent(
            $"app_id={options.AppId}&app_key={options.AppKey}&user_id={account}&login_key={Crowd.KeyOf(account)}{fields}",
            encoding: null,
            "application/x-www-form-urlencoded"
        );
        using var response = await _http.PostAsync(path, form);
        // Success is judged by the status inside the body, not by the HTTP code. Only such answers
        // are noted in the crowd, since a refused write cannot be lost.
        if ((await response.Content.ReadAsByteArrayAsync()).AsSpan().IndexOf("\"status\":200"u8) < 0)
            Interlocked.Increment(ref _failures);
        else if (path == ScorePost)
            crowd.NoteScore(account, score);
        else if (path == FightPost)
            crowd.NoteFight(account);
    }
}
