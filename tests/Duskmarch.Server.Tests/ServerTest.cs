/*
 * Gives the tests a running server and short ways to talk to it. InitializeAsync starts the server
 * through Restart, which tests also call to apply changed Options, let downtime pass or alter the
 * database, and DisposeAsync stops it and removes its folder. Requests are built up in layers: the
 * game helpers call Post for a player, which adds the login, then Post, which adds the app's keys,
 * and Send unpacks the answer into a Reply.
 */
using System.Text.Json.Nodes;
using Duskmarch.Server.Accounts;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Duskmarch.Server.Tests;

public sealed record Player(string Name, string Id, string Key);

/// <summary>
/// Status is the one inside the JSON answer, not the HTTP status. Data is null if the answer has no
/// data or a null one.
/// </summary>
public sealed record Reply(int Status, JsonNode? Data, string Text)
{
    /// <summary>
    /// Throws if there is no Data; a key missing from an object comes back as null in spite of the
    /// signature.
    /// </summary>
    public JsonNode this[string key] => Data![key]!;
}

/// <summary>A real server on a loopback port, with a folder and a clock of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Password = "correct horse";
    protected const string Profile = "hero_arena=2&skin_arena=8&damage=120&hp=3400&level=7&pet=3";

    /// <summary>
    /// Shared by the tests, as it holds nothing of a single server. Proxies are off so that a
    /// machine's proxy settings cannot catch the loopback calls.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private GameServer? _server;

    /// <summary>
    /// Stands still until a test advances it. Season tests spell out dates reckoned from this
    /// start.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// A change takes effect at the next Restart. Derive new options using "with", so that DataDir
    /// and with it the database stay the same.
    /// </summary>
    protected ServerOptions Options { get; set; } =
        new() { DataDir = Directory.CreateTempSubdirectory("duskmarch-server-").FullName };

    public async ValueTask InitializeAsync() => await Restart();

    public async ValueTask DisposeAsync()
    {
        // The server goes first, since it works in the folder that is deleted next.
        await _server!.DisposeAsync();
        Directory.Delete(Options.DataDir, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <param name="whileDown">Changes the database while no server has it open.</param>
    protected async Task Restart(
        TimeSpan downtime = default,
        ISocialVerifier? social = null,
        Action<SqliteConnection>? whileDown = null
    )
    {
        // The order matters: the old server is stopped before the database is touched, and the
        // clock moves while none runs, so the new one finds the whole downtime already past.
        if (_server is not null)
            await _server.DisposeAsync();
        if (whileDown is not null)
        {
            using var db = OpenDatabase();
            db.Open();
            whileDown(db);
        }
        Clock.Advance(downtime);
        _server = await GameServer.Start(Options, Clock, social: social);
    }

    /// <summary>
    /// Without pooling, disposing of the connection really closes the file, so no handle outlives
    /// its use.
    /// </summary>
    protected SqliteConnection OpenDatabase() =>
        new($"Data Source={Path.Combine(Options.DataDir, "server.db")};Pooling=False");

    protected async Task<Reply> Send(string path, HttpContent body)
    {
        // The address is read for each request, because Restart puts another server in place.
        using var response = await Http.PostAsync(_server!.Address + path, body);
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        var envelope = JsonNode.Parse(text)!;
        return new Reply((int)envelope["status"]!, envelope["data"], text);
    }

    /// <summary>
    /// The fields go out as written, without escaping, so a value must not contain "&amp;", "=" or
    /// "+".
    /// </summary>
    protected static StringContent FormOf(string fields) => new(fields, null, "application/x-www-form-urlencoded");

    protected Task<Reply> Post(string path, string fields = "") =>
        Send(path, FormOf($"app_id={Options.AppId}&app_key={Options.AppKey}&{fields}"));

    protected Task<Reply> Post(Player player, string path, string fields = "") =>
        Post(path, $"user_id={player.Id}&login_key={player.Key}&{fields}");

    protected Task<Reply> Register(string name, string email) =>
        Post("account/register", $"email={email}&username={name}&password={Password}&provider=Email");

    protected Task<Reply> LogIn(string name, string password = Password) =>
        Post("account/login", $"email={name}&username={name}&password={password}&provider=Email");

    /// <summary>
    /// Does not check the status: a login answered without data throws at the indexer.
    /// </summary>
    protected async Task<Player> Enter(string name)
    {
        var reply = await LogIn(name);
        return new Player(name, (string)reply["user_id"]!, (string)reply["login_key"]!);
    }

    protected async Task<Player> Join(string name)
    {
        Assert.Equal(200, (await Register(name, $"{name}@example.com")).Status);
        return await Enter(name);
    }

    protected Task<Reply> Score(Player player, int score) =>
        Post(player, "score/post", $"score={score}&hero=1&skin=4&level=9&wave=12");

    /// <summary>The least time after a match at which another gives the player a further fight to count.</summary>
    protected static readonly TimeSpan FightLength = TimeSpan.FromSeconds(4);

    protected Task<Reply> Match(Player player) => Post(player, "arena/find");

    /// <summary>Matches and posts one fight after another, each a fight's length after the last.</summary>
    protected async Task Fights(Player player, int change, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Advancing before the first fight as well keeps an earlier match from holding it
            // back.
            Clock.Advance(FightLength);
            await Fight(player, change);
        }
    }

    /// <summary>Posts the result of a fight, without a match.</summary>
    protected Task<Reply> Result(Player player, int change, string id = "") =>
        Post(player, "arena/elo", $"elo_me={change}&{Profile}" + (id.Length > 0 ? $"&result_id={id}" : ""));

    /// <summary>
    /// Leaves the clock alone, so a second call for the same player needs an advance of FightLength
    /// first, or a fight still unspent.
    /// </summary>
    protected async Task<Reply> Fight(Player player, int change)
    {
        await Match(player);
        return await Result(player, change);
    }

    /// <summary>One member of every row of a list, as text.</summary>
    protected static string[] Column(JsonNode? rows, string key) => [.. rows!.AsArray().Select(row => $"{row![key]}")];
}
