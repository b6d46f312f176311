using Microsoft.AspNetCore.Identity;

namespace Duskmarch.Server.Accounts;

/// <summary>Passwords are kept only as the framework's salted hashes.</summary>
internal static class Passwords
{
    // The hasher takes a user, which it never looks at.
    private static readonly PasswordHasher<string> Hasher = new();

    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string? hash, string password) =>
        hash is not null && Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;

    /// <summary>Sets a new password and signs out every installation but the one that holds <paramref name="keptKey"/>.</summary>
    public static void Replace(SqliteConnection db, long account, string hash, string keptKey)
    {
        db.Execute(
            "UPDATE accounts SET password_hash = @hash, temporary_hash = NULL WHERE id = @account",
            new { hash, account }
        );
        LoginKeys.RevokeOthers(db, account, keptKey);
    }
}
