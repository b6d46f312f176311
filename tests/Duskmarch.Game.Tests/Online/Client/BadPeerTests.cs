/*
 * Points the game client at a peer that refuses, stalls or sends unusable text, and checks that
 * its requests still finish and release the screen. StartAgainst prepares the peer first, because
 * the game's start-up requests already go to it, then builds a small scene with only the server UI
 * and its overlay. The first test sends requests one by one and compares what their callbacks
 * heard. The second does without the listener: its hosted server's address is a task that stays
 * pending and then fails.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Online.Client;

public sealed class BadPeerTests : IDisposable
{
    private readonly TcpListener _peer = new(IPAddress.Loopback, 0);

    public BadPeerTests() => _peer.Start();

    public void Dispose() => _peer.Dispose();

    [Theory]
    [InlineData("down", "Disconnect Server")]
    [InlineData("hangs", "Disconnect Server")]
    [InlineData("<html><h1>502 Bad Gateway</h1></html>", "error")]
    [InlineData("null", "error")]
    [InlineData("""{"status":200,"data":[null]}""", "error")]
    public void Every_wait_ends_and_the_overlay_goes_away(string peer, string loginMessage)
    {
        using var game = StartAgainst(peer);
        var client = ServerManager.Instance;
        List<string> heard = [];
        // The leaderboard callback asserts for itself and adds nothing to the list, so five
        // requests leave four entries in it.
        Action[] requests =
        [
            () =>
                client.SendLogin(ServerConfig.EmailProvider, "Ash", "Ash", "p", (ok, text) =>
                    heard.Add($"{ok} {text}")
                ),
            () => client.GetFindMatch((status, opponent) => heard.Add($"{status}{opponent}"), isLoading: true),
            () => client.BackupData("AAAA", ok => heard.Add($"{ok}")),
            () => client.RestoreData((ok, text) => heard.Add($"{ok}{text}")),
            () => client.GetLeaderBoard((status, list) => Assert.Equal((999, null), (status, list)), isLoading: true),
        ];

        foreach (var request in requests)
        {
            request();
            // The lock must be on as soon as the request returns and off once it has ended.
            // Checking inside the loop ties a lock left on to the request that left it.
            Assert.True(QuitGame.isLock);
            game.AwaitServer();
            Assert.False(QuitGame.isLock);
        }

        Assert.Equal([$"False {loginMessage}", "999", "False", "False"], heard);
        // The start-up requests met the same peer, so session, countdown and season list must
        // still hold their unset values.
        Assert.Equal((0, -1, null), (client.session, ServerManager.cooldownTime, client.seasoninfos));
    }

    [Fact]
    public void The_game_runs_on_while_its_own_server_is_starting_and_after_it_has_failed_to()
    {
        var starting = new TaskCompletionSource<string>();
        using var host = new HeadlessHost(
            new Platform { Services = new ServiceRegistry().Add(new HostedServer(starting.Task)) }
        )
        {
            // The address task is pending until the test fails it, so the host must not wait for
            // background work before then.
            AwaitsBackgroundWork = false,
        };
        DuskmarchGame.Start();

        host.RunUntil(() => App.Scenes.Current.Name == Config.SCENE_MENU);
        Assert.True(ServerManager.Instance.IsBusy);

        starting.SetException(new IOException("The disk is full."));
        host.AwaitsBackgroundWork = true;
        host.RunUntil(() => !ServerManager.Instance.IsBusy);
    }

    private HeadlessGame StartAgainst(string peer)
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection([
            new("Server:Domain", $"http://{_peer.LocalEndpoint}/"),
        ]);
        // A silent peer costs the whole timeout for each request, hence the short one. The others
        // end by themselves and get ample time.
        var patience = TimeSpan.FromSeconds(peer == "hangs" ? 0.1 : 5);
        // The address has to be read before this, because a stopped listener no longer reports the
        // port it was given. For "hangs" the listener stays open but nobody accepts, so
        // connections succeed and get no reply.
        if (peer == "down")
            _peer.Stop();
        else if (peer != "hangs")
            _ = AnswerAll(peer);

        var game = HeadlessGame.StartEmpty(
            () => App.Web.Timeout = patience,
            new Platform { Config = settings.Build() }
        );
        game.LoadScene(root =>
        {
            var overlay = root.Add<UIServer>().loading = root.AddChild("Overlay");
            overlay.Hide();
            overlay.Add<LoadingServer>();
        });
        game.AwaitServer();
        return game;
    }

    private async Task AnswerAll(string body)
    {
        // Content-Length is taken from the character count, which equals the byte count only while
        // the bodies are plain ASCII, as they are here.
        var reply = Encoding.UTF8.GetBytes(
            $"HTTP/1.1 502 Bad Gateway\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
        );
        // Answers are not awaited, so a slow caller does not hold up the next. Disposing the
        // listener makes the accept throw, which ends the loop.
        while (true)
            _ = Answer(await _peer.AcceptSocketAsync().ConfigureAwait(false), reply);
    }

    private static async Task Answer(Socket caller, byte[] reply)
    {
        using var stream = new NetworkStream(caller, ownsSocket: true);
        await stream.ReadExactlyAsync(new byte[1]);
        await stream.WriteAsync(reply);

        // Closing with the request unread would reset the connection.
        await stream.CopyToAsync(Stream.Null);
    }
}
