/*
 * Checks that mail and season results from the server reach the player once, whatever is lost on
 * the way. WinSeason makes the server owe a reward, and the next start fetches it, stores it and
 * then acknowledges it. Tests break one link of that chain, the acknowledgement through Tap or the
 * storage through TestDisk, and start the same installation again. The installation is taken from
 * the running game before that game is disposed, so later runs share its data.
 */
using Duskmarch.Game.Online.Mail;
using Duskmarch.Game.Tests.Foundation;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Online.Mail;

public sealed class InboxTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Tap _tap = new();
    private HeadlessGame _game;

    public InboxTests()
    {
        _game = _server.Play(_server.NewInstallation() with { Http = _tap });
        _game.SignUp("Ash");
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Mail_arrives_once_even_when_its_acknowledgement_is_lost()
    {
        // The rating earns an arena reward besides the tournament one, so two mails are due.
        ServerManager.Instance.SetEloArena(25);
        WinSeason();
        // Tap answers in the server's place, so the server never learns of the acknowledgement and
        // offers the mail again at the following starts.
        _tap.Replies["inbox/ack"] = "";
        Restart();
        Restart();
        _tap.Replies.Clear();
        Restart();
        Restart();

        Assert.Equal(
            [(1, "Arena Reward"), (0, "Tournament Podium")],
            Mailbox.NewestFirst().Select(mail => (mail.id, mail.title))
        );
        // Empty means that no acknowledgement is still owed.
        Assert.Equal("", ServerManager.Instance.DATA_REWARD_WATING);
    }

    [Fact]
    public void Each_season_result_waits_across_restarts_and_is_granted_once()
    {
        // Both seasons end before the game starts again, so two results wait at the same time.
        WinSeason();
        WinSeason();
        Restart();
        Restart();

        var granted = 0;
        while (SeasonResults.Next is { } result)
        {
            Assert.Equal((1, "gem"), (result.Rank, result.Reward.Values[0].Type));
            SeasonResults.Collect(result, _ => granted++);
            // Collecting the same result again must not call back. Two results collected twice
            // each give 2, not 4.
            SeasonResults.Collect(result, _ => granted++);
            Restart();
        }
        Assert.Equal(2, granted);
    }

    [Fact]
    public void A_claim_is_saved_at_once_and_brings_the_frame()
    {
        WinSeason();
        Restart();
        Assert.True(Mailbox.HasUnread);

        Mailbox.Open(0);
        // The restart directly after the claim, with no other save, shows that the claim itself
        // writes to disk.
        Assert.True(Mailbox.Claim(0));
        Restart();

        Assert.False(Mailbox.Claim(0));
        Assert.Equal((false, 1), (Mailbox.HasUnread, ServerManager.Instance.rank));
        Mailbox.Delete(0);
        Assert.Empty(Mailbox.NewestFirst());
    }

    [Fact]
    public void Nothing_is_acknowledged_that_could_not_be_saved()
    {
        WinSeason();
        var installation = _game.Loop.Platform;
        _game.Dispose();
        // This run receives the mail but its disk refuses to store it. Had it acknowledged the
        // mail regardless, the next run on the intact disk would find none.
        _server
            .Play(installation with { Data = new TestDisk(installation.Data) { Refuses = HoldsThePodiumMail } })
            .Dispose();

        _game = _server.Play(installation);

        Assert.Single(Mailbox.NewestFirst());
    }

    [Fact]
    public void Mail_that_comes_while_the_journal_cannot_be_read_waits_for_it_and_is_acknowledged_only_once_stored()
    {
        WinSeason();
        var installation = _game.Loop.Platform;
        _game.Dispose();

        // A run offline, killed as its first deed's journal lands, leaves that journal, which another program then holds.
        var killed = new TestDisk(installation.Data) { KillsAfter = (name, _) => name == DeedJournal.JournalName };
        // An empty service registry leaves this run without a server, so it cannot fetch the mail
        // that is waiting.
        using (HeadlessGame.Start(platform: installation with { Data = killed, Services = new() }))
            MyUtils.Deed("a deed", () => App.Settings.SetInt("deeds", 1));
        var held = new TestDisk(installation.Data) { Holds = name => name == DeedJournal.JournalName };
        _game = _server.Play(installation with { Data = held });
        Assert.Equal(JournalState.Unread, App.Deeds.State);
        // While the journal is unread the mail is held back, and the player is shown no failure
        // message either.
        Assert.Empty(Mailbox.NewestFirst());
        Assert.DoesNotContain(_game.Texts, text => text.Contains("could not be"));

        held.Holds = _ => false;
        // Gives the game time to try the journal again by itself, without a restart.
        _game.Run(1.5);
        _game.AwaitServer();

        Assert.Equal("Tournament Podium", Mailbox.NewestFirst().Single().title);
        Assert.Equal("", ServerManager.Instance.DATA_REWARD_WATING);
    }

    [Fact]
    public void Mail_stored_by_a_run_that_is_killed_before_it_can_say_so_arrives_once()
    {
        WinSeason();
        var installation = _game.Loop.Platform;
        _game.Dispose();
        _tap.Replies["inbox/ack"] = "";
        // The disk kills the run right after the mail is written, and the acknowledgement fails as
        // well. The server will offer the mail again, and the next run must recognise the copy it
        // has.
        _server
            .Play(installation with { Data = new TestDisk(installation.Data) { KillsAfter = HoldsThePodiumMail } })
            .Dispose();
        _tap.Replies.Clear();

        _game = _server.Play(installation);
        Restart();

        Assert.Single(Mailbox.NewestFirst());
        Assert.Equal("", ServerManager.Instance.DATA_REWARD_WATING);
    }

    [Fact]
    public void The_configured_mail_stands_in_for_a_reply_without_a_list_and_goes_with_the_account()
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection().Build();
        settings["Server:DataServerMessage"] = """{"reward": [{"id": 1, "title": "Welcome"}]}""";
        // The reply succeeds but carries no list, and that is the case in which the configured
        // mail is used.
        _tap.Replies["inbox/list"] = """{"status": 200}""";
        var installation = _game.Loop.Platform;
        _game.Dispose();
        _game = _server.Play(installation with { Config = settings });
        Assert.Equal("Welcome", Mailbox.NewestFirst().Single().title);

        ServerManager.Instance.Delete();

        Assert.Empty(Mailbox.NewestFirst());
        Assert.Equal((false, ""), (ServerManager.Instance.IsLogin, ServerManager.Instance.Login_Key));
    }

    /// <summary>
    /// Posts the only player's score and ends the season. The wait matters: a score that arrived
    /// after the clock moved would count for the next season. The running game is not told, so
    /// callers restart it.
    /// </summary>
    private void WinSeason()
    {
        ServerManager.Instance.SetLeaderBoard(score: 900, hero: 0, skin: 0, level: 3, wave: 11);
        _game.AwaitServer();
        _server.EndSeason();
    }

    private void Restart()
    {
        _game = _game.Restart();
        _game.AwaitServer();
    }

    /// <summary>
    /// The mail file may also be written without this mail in it, so the name alone would make the
    /// disk act too early.
    /// </summary>
    private static bool HoldsThePodiumMail(string name, byte[] bytes) =>
        name == Config.DATA_MAIL && System.Text.Encoding.UTF8.GetString(bytes).Contains("Podium");
}
