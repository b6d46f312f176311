using System.Buffers.Text;
using Duskmarch.Server.Accounts;

namespace Duskmarch.Server.Backup;

/// <summary>One save per account, kept as the text that the game sent.</summary>
internal sealed class Backups(Database database, LoginKeys keys)
{
    private const int LongestText = 512 << 10;

    public async Task<object?> Save(Form form)
    {
        var backup = new { account = keys.Caller(form), data = form.Text("data", LongestText) };
        if (!Base64.IsValid(backup.data, out var length) || length == 0)
            throw Refusal.BadField("data");
        await database.Write(db => db.Execute("REPLACE INTO backups (account, data) VALUES (@account, @data)", backup));
        return null;
    }

    /// <summary>Empty for an account that has never backed up.</summary>
    public string Restore(Form form)
    {
        var account = keys.Caller(form);
        return database.Read(db =>
            db.ExecuteScalar<string>("SELECT data FROM backups WHERE account = @account", new { account })
        ) ?? "";
    }
}
