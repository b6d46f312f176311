/*
 * Replaces the password of a logged-in player, and mails a temporary one to a player who has lost
 * theirs. Change overwrites the main hash, while Recover stores a second hash with an expiry
 * beside it and leaves the main one alone. Both hash before they enter the database write.
 */
using System.Security.Cryptography;

namespace Duskmarch.Server.Accounts;

/// <summary>Changing and recovering a password.</summary>
internal sealed class PasswordService(Database database, LoginKeys keys, TimeProvider clock, IMailer mailer)
{
    // Nothing that is easily misread when it is typed from a mail.
    private const string TemporaryAlphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int TemporaryLength = 12;

    private readonly AttemptLimit _recoveries = new(clock, allowed: 3, TimeSpan.FromHours(1));

    public async Task<object?> Change(Form form)
    {
        var account = keys.Caller(form);
        var hash = Passwords.Hash(form.Text("password"));
        // Replace also clears any temporary hash, and the login key sent in this form is the one
        // that stays signed in.
        await database.Write(db => Passwords.Replace(db, account, hash, keptKey: form.Text("login_key")));
        return null;
    }

    /// <summary>Anyone may ask, so the old password stays good until the mailed one is used.</summary>
    public async Task<object?> Recover(Form form)
    {
        var email = form.Text("ForgotPassword").Trim();
        var account = database.Read(db => Account.ByEmail(db, email))
            ?? throw new Refusal(Status.NotFound, "Email does not exist");
        // Counted by account id once the email is found, so the three an hour belong to the
        // account.
        _recoveries.Count(account.Id);

        var password = RandomNumberGenerator.GetString(TemporaryAlphabet, TemporaryLength);
        var temporary = new
        {
            account.Id,
            hash = Passwords.Hash(password),
            until = clock.Seconds() + TimeSpan.SecondsPerDay,
        };
        // An account has one slot, so a second request overwrites the first mailed password.
        // Storing comes before sending: no letter can carry a password that was not saved.
        await database.Write(db =>
            db.Execute("UPDATE accounts SET temporary_hash = @hash, temporary_until = @until WHERE id = @Id", temporary)
        );
        await mailer.Send(account.Email!, "Your Duskmarch password", Letter(account.Name, password));
        return null;
    }

    private static string Letter(string name, string password) =>
        $"""
            Hello {name},

            Temporary password: {password}

            Log in with it within a day, then choose a new one in the settings.
            If you did not ask for it, do nothing: your own password still works.

            """;
}
