using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Duskmarch.Server.Accounts;

/// <summary>The settings under "Server:Smtp".</summary>
public sealed class SmtpOptions
{
    public string Host { get; init; } = "";

    public int Port { get; init; } = 587;

    public SecureSocketOptions Security { get; init; } = SecureSocketOptions.StartTls;

    public string From { get; init; } = "";

    /// <summary>Empty for a relay that asks for no login.</summary>
    public string User { get; init; } = "";

    public string Password { get; init; } = "";
}

internal sealed class SmtpMailer(SmtpOptions options) : IMailer
{
    // Less than the game waits for a reply, so that the player hears of a failure.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    public async Task Send(string address, string subject, string text)
    {
        using var message = new MimeMessage
        {
            Subject = subject,
            Body = new TextPart("plain") { Text = text },
        };
        message.From.Add(MailboxAddress.Parse(options.From));
        message.To.Add(MailboxAddress.Parse(address));

        using var limit = new CancellationTokenSource(Patience);
        using var client = new SmtpClient();
        await client.ConnectAsync(options.Host, options.Port, options.Security, limit.Token);
        if (options.User.Length > 0)
            await client.AuthenticateAsync(options.User, options.Password, limit.Token);
        await client.SendAsync(message, limit.Token);
        await client.DisconnectAsync(quit: true, limit.Token);
    }
}
