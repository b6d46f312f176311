namespace Duskmarch.Server.Accounts;

/// <summary>Trades a password or a verified social id for a login key.</summary>
internal sealed class Login(Database database, TimeProvider clock, ISocialVerifier? social)
{
    private const string SocialProvider = "Facebook";

    private readonly AttemptLimit _failures = new(clock, allowed: 5, TimeSpan.FromMinutes(5));

    public async Task<object?> Enter(Form form)
    {
        var (account, key) = form.Text("provider") == SocialProvider ? await BySocialId(form) : await ByPassword(form);
        return new
        {
            user_name = account.Name,
            user_id = $"{account.Id}",
            login_key = key,
        };
    }

    private async Task<(Account, string Key)> BySocialId(Form form)
    {
        var socialId = await form.VerifiedSocialId(social);
        var account = database.Read(db => Account.BySocialId(db, socialId)) ?? throw Unknown();
        return (account, await database.Write(db => LoginKeys.Issue(db, account.Id)));
    }

    private async Task<(Account, string Key)> ByPassword(Form form)
    {
        var (name, email) = (form.Optional("username").Trim(), form.Optional("email").Trim());
        var password = form.Text("password");
        var account = database.Read(db => Account.ByName(db, name) ?? Account.ByEmail(db, email)) ?? throw Unknown();

        // Counted before the slow check, so that guesses sent side by side cannot outrun the limit.
        _failures.Count(account.Id);
        var isTemporary = !Passwords.Matches(account.PasswordHash, password);
        if (
            isTemporary
            && (clock.Seconds() > account.TemporaryUntil || !Passwords.Matches(account.TemporaryHash, password))
        )
            throw WrongPassword();
        _failures.Forget(account.Id);

        var key = await database.Write(db =>
        {
            // A new password may have been set during the slow check, to shut out the very one who is logging in.
            if (Account.ByName(db, account.Name)!.PasswordHash != account.PasswordHash)
                throw WrongPassword();
            if (isTemporary)
                Passwords.Replace(db, account.Id, account.TemporaryHash!, keptKey: "");
            return LoginKeys.Issue(db, account.Id);
        });
        return (account, key);
    }

    private static Refusal WrongPassword() => new(Status.WrongPassword, "Incorrect password");

    private static Refusal Unknown() => new(Status.UnknownAccount, "Email or username is not correct");
}
