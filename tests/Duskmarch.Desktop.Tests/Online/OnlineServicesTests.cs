/*
 * Runs a headless game against the server that OnlineServices provides, with the files of both in
 * one scratch folder. Each call of Play is a whole run: it sets up both sides, waits for the
 * server, runs the given steps and takes everything down. Tests call it several times to see what
 * carries over from one run to the next.
 */
using Duskmarch.Desktop.Online;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Online.Client;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Desktop.Tests.Online;

public sealed class OnlineServicesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_account_on_the_games_own_server_outlasts_the_run_with_its_key_protected()
    {
        var key = "";
        Play(game =>
        {
            game.SignUp("Ash");
            // Carried out of the run so that the settings file can be searched for it in plain
            // form.
            key = ServerManager.Instance.Login_Key;
        });
        Assert.DoesNotContain(key, File.ReadAllText(_folder.PathOf(SettingsStore.FileName)));

        Play(_ => Assert.Equal("Ash", ServerManager.Instance.userInfo?.username));

        // Without the key ring the saved login cannot be read back, so the next run starts signed
        // out.
        Directory.Delete(_folder.PathOf("keys"), recursive: true);
        Play(_ => Assert.False(ServerManager.Instance.IsLogin));
    }

    [Fact]
    public void A_damaged_key_ring_costs_only_a_new_login()
    {
        Play(game => game.SignUp("Ash"));
        foreach (var key in Directory.GetFiles(_folder.PathOf("keys")))
            File.WriteAllBytes(key, File.ReadAllBytes(key)[..100]);

        Play(game => game.SignIn("Ash"));

        // Nobody signs in during this run, so the name shows that the login made after the damage
        // was kept.
        Play(_ => Assert.Equal("Ash", ServerManager.Instance.userInfo?.username));
    }

    [Fact]
    public void A_server_that_cannot_start_leaves_the_game_playable()
    {
        Directory.CreateDirectory(_folder.PathOf("server"));
        // Text in place of the database stops the server from starting, and the session stays 0.
        File.WriteAllText(_folder.PathOf("server/server.db"), "This is no database.");

        Play(_ => Assert.Equal(0, ServerManager.Instance.session));
    }

    [Theory]
    [InlineData("Server:AppId")]
    [InlineData("Server:AppKey")]
    public void The_applications_id_and_key_are_settings_on_which_both_sides_must_agree(string name)
    {
        var changed = new ConfigurationBuilder().AddInMemoryCollection([new(name, "another")]).Build();

        // With the change on one side only no session begins; with the same change on both it
        // does.
        Play(_ => Assert.Equal(0, ServerManager.Instance.session), ofServer: changed);
        Play(_ => Assert.Equal(1, ServerManager.Instance.session), ofServer: changed, ofGame: changed);
    }

    private void Play(Action<HeadlessGame> play, IConfiguration? ofServer = null, IConfiguration? ofGame = null)
    {
        var defaults = new ConfigurationBuilder().Build();
        // Disposal runs in reverse order, so the game ends before the services it talks to.
        using var online = new OnlineServices(ofServer ?? defaults, _folder.Root, NullLogger.Instance);
        var platform = new Platform { Data = new DiskDataFolder(_folder.Root), Config = ofGame ?? defaults };
        online.AddTo(platform.Services);
        using var game = HeadlessGame.StartEmpty(platform: platform);
        game.AwaitServer();
        play(game);
    }
}
