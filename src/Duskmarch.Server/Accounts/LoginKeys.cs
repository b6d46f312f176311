using System.Security.Cryptography;
using System.Text;

namespace Duskmarch.Server.Accounts;

/// <summary>The random keys that signed-in requests carry, one per login. Only their hashes are stored.</summary>
internal sealed class LoginKeys(Database database)
{
    private const int KeyLength = 64;
    private const int KeysPerAccount = 8;

    public static string Issue(SqliteConnection db, long account)
    {
        var key = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
        db.Execute(
            """
            INSERT INTO login_keys (hash, account) VALUES (@hash, @account);
            DELETE FROM login_keys WHERE id IN
              (SELECT id FROM login_keys WHERE account = @account ORDER BY id DESC LIMIT -1 OFFSET @KeysPerAccount);
            """,
            new
            {
                hash = Hash(key),
                account,
                KeysPerAccount,
            }
        );
        return key;
    }

    public static void RevokeOthers(SqliteConnection db, long account, string keptKey) =>
        db.Execute(
            "DELETE FROM login_keys WHERE account = @account AND hash <> @hash",
            new { account, hash = Hash(keptKey) }
        );

    /// <summary>The account named by the form's id, provided that the key is one of its own.</summary>
    public long Caller(Form form) =>
        Holder(form) is var account && form.Optional("user_id") == $"{account}" ? account : throw Expired();

    /// <summary>The account that the form's key belongs to.</summary>
    public long Holder(Form form)
    {
        var hash = Hash(form.Optional("login_key"));
        return database.Read(db =>
            db.ExecuteScalar<long?>("SELECT account FROM login_keys WHERE hash = @hash", new { hash })
        ) ?? throw Expired();
    }

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    private static Refusal Expired() => new(Status.NotSignedIn, "Your login session has expired");
}
