/*
 * Creates an account from a name with either an email and password or a verified social id. Both
 * entry points check and normalise their fields first, then meet in Create, which tests for
 * duplicates and inserts inside a single database write. Bad fields and taken values end in a
 * Refusal, with nothing stored.
 */
using System.Text.RegularExpressions;
using Duskmarch.Server.Arena;

namespace Duskmarch.Server.Accounts;

/// <summary>Makes accounts, which are active at once.</summary>
internal sealed partial class SignUp(Database database, ISocialVerifier? social)
{
    // No at sign, so that a name is never taken for an address, and nothing that a label could read as a tag.
    [GeneratedRegex(@"\A[\p{L}\p{Nd} ._-]{1,20}\z")]
    private static partial Regex NamePattern { get; }

    [GeneratedRegex(@"\A[\w%+'-]+(\.[\w%+'-]+)*@[\w-]+(\.[\w-]+)+\z")]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// Arguments run left to right, so a bad name or email is refused before the costly hash is
    /// made.
    /// </summary>
    public Task<object?> WithPassword(Form form) =>
        Create(ReadName(form), ReadEmail(form), Passwords.Hash(form.Text("password")), socialId: null);

    public async Task<object?> WithSocialId(Form form)
    {
        var socialId = await form.VerifiedSocialId(social);
        // The email is optional here: an empty one is stored as null, but one that is given must
        // still be valid.
        var email = form.Optional("email") is "" ? null : ReadEmail(form);
        return await Create(ReadName(form), email, passwordHash: null, socialId);
    }

    private static string ReadName(Form form) =>
        form.Optional("username").Trim() is var name && NamePattern.IsMatch(name)
            ? name
            : throw new Refusal(Status.Refused, "A username is up to 20 letters and digits");

    private static string ReadEmail(Form form) =>
        form.Optional("email").Trim() is var email && EmailPattern.IsMatch(email)
            ? email
            : throw new Refusal(Status.Refused, "Email not valid");

    private async Task<object?> Create(string name, string? email, string? passwordHash, string? socialId)
    {
        var nameKey = Account.KeyOf(name);
        var emailKey = email is null ? null : Account.KeyOf(email);
        await database.Write(db =>
        {
            if (socialId is not null && Account.BySocialId(db, socialId) is not null)
                throw new Refusal(Status.SocialIdTaken, "Facebook has been used");
            if (email is not null && Account.ByEmail(db, email) is not null)
                throw new Refusal(Status.EmailTaken, "Email has been used");
            // The sparring bot's name is reserved by key, since no account row holds it.
            if (nameKey == Account.KeyOf(Matchmaker.BotName) || Account.ByName(db, name) is not null)
                throw new Refusal(Status.NameTaken, "Username has been used");
            // The fighter row must follow the account's insert directly, because
            // last_insert_rowid() supplies its id. Fighter.Of expects exactly one such row and
            // throws without it.
            db.Execute(
                """
                INSERT INTO accounts (name, name_key, email, email_key, social_id, password_hash)
                VALUES (@name, @nameKey, @email, @emailKey, @socialId, @passwordHash);
                INSERT INTO fighters (account) VALUES (last_insert_rowid());
                """,
                new
                {
                    name,
                    nameKey,
                    email,
                    emailKey,
                    socialId,
                    passwordHash,
                }
            );
        });
        return null;
    }
}
