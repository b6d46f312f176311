/*
 * Runs password recovery end to end over HTTP: a reset is asked for by address, the mail is read
 * back, and the temporary password in it is tried at login. Without a configured relay the mail is
 * a file in the outbox folder under the data folder. With Options.Smtp set and the server
 * restarted, it goes over SMTP to a listener that the test plays itself. PasswordIn reads the
 * password from either form.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Duskmarch.Server.Accounts;
using MailKit.Security;

namespace Duskmarch.Server.Tests.Accounts;

public sealed class RecoveryTests : ServerTest
{
    [Fact]
    public async Task The_old_password_works_until_the_mailed_one_is_used()
    {
        var player = await Join("Ash");
        var reply = await Recover();
        var mailed = PasswordIn(OutboxMail());

        Assert.DoesNotContain(mailed, reply.Text);
        Assert.Equal(200, (await LogIn("Ash")).Status);
        Assert.Equal(200, (await LogIn("Ash", mailed)).Status);
        // Logging in with the mailed password made it the account's password, so the old one now
        // gets 202 and the key from Join gets 403. It then outlives two days, while one left
        // unused is refused after 25 hours in the next test.
        Assert.Equal(202, (await LogIn("Ash")).Status);
        Assert.Equal(403, (await Post(player, "inbox/list")).Status);
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(200, (await LogIn("Ash", mailed)).Status);
    }

    [Fact]
    public async Task Recovery_needs_a_known_address_runs_out_and_is_limited()
    {
        Assert.Equal(404, (await Recover()).Status);
        await Join("Ash");
        await Recover();
        Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(202, (await LogIn("Ash", PasswordIn(OutboxMail()))).Status);

        // The request of 25 hours ago no longer weighs here, so three more pass and the fourth,
        // with the clock unmoved, is refused.
        foreach (var expected in (int[])[200, 200, 200, 500])
            Assert.Equal(expected, (await Recover()).Status);
    }

    [Fact]
    public async Task A_configured_relay_gets_the_mail_and_a_dead_one_is_reported()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        relay.Start();
        Options = Options with
        {
            Smtp = new SmtpOptions
            {
                Host = "127.0.0.1",
                Port = ((IPEndPoint)relay.LocalEndpoint).Port,
                Security = SecureSocketOptions.None,
                From = "game@example.com",
            },
        };
        await Restart();
        await Join("Ash");

        // Started before the request but not awaited yet: the server needs the greeting and
        // replies while it handles Recover, so waiting here would never end.
        var session = TakeOneMail(relay);
        Assert.Equal(200, (await Recover()).Status);
        Assert.Contains("RCPT TO:<Ash@example.com>", await session);
        Assert.Equal(200, (await LogIn("Ash", PasswordIn(await session))).Status);

        relay.Stop();
        Assert.Equal(701, (await Recover()).Status);
    }

    private Task<Reply> Recover() =>
        Post("account/forgot-password", "user_id=&login_key=&ForgotPassword=ash@example.com");

    /// <summary>
    /// Single throws unless exactly one mail is there, so call it before a second successful
    /// Recover in the same test.
    /// </summary>
    private string OutboxMail() =>
        File.ReadAllText(Directory.GetFiles(Path.Combine(Options.DataDir, "outbox")).Single());

    private static string PasswordIn(string mail) => Regex.Match(mail, @"Temporary password: (\w+)").Groups[1].Value;

    private static async Task<string> TakeOneMail(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var (heard, inBody) = ("", false);
        writer.WriteLine("220 ready");
        while (await reader.ReadLineAsync() is { } line)
        {
            heard += line + "\n";
            // The closing dot ends the body and is itself answered. "DATA" gets 354, "Subject: x"
            // gets nothing, "." gets 250; an answer to a body line would put the dialogue out of
            // step.
            inBody = line == "DATA" || (inBody && line != ".");
            if (line == "DATA")
                writer.WriteLine("354 go on");
            else if (!inBody)
                writer.WriteLine("250 ok");
        }
        return heard;
    }
}
