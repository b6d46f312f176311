namespace Duskmarch.Server.Accounts;

/// <summary>Writes each mail as a text file, for a server that has no way to send it.</summary>
internal sealed class OutboxMailer(string dataFolder, TimeProvider clock) : IMailer
{
    public Task Send(string address, string subject, string text)
    {
        var outbox = PrivateFolder.Create(Path.Combine(dataFolder, "outbox"));
        var file = Path.Combine(outbox.FullName, $"{ServerTime.Text(clock.Seconds())}-{Guid.NewGuid():N}.txt");
        return File.WriteAllTextAsync(file, $"To: {address}\nSubject: {subject}\n\n{text}");
    }
}
