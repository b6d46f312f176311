/*
 * Looks up stored accounts by name, email or social id. The lookups share Find, which gives null
 * when no row matches and throws when several do, so each of these columns must hold a value only
 * once.
 */
namespace Duskmarch.Server.Accounts;

/// <summary>A stored account. A social one has no password until its owner sets or recovers one.</summary>
internal sealed record Account(
    long Id,
    string Name,
    string? Email,
    string? PasswordHash,
    string? TemporaryHash,
    long TemporaryUntil
)
{
    /// <summary>
    /// Dapper matches the columns to the record's parameters by name, so renaming a parameter means
    /// changing its alias too.
    /// </summary>
    private const string Select = """
        SELECT id, name, email, password_hash AS PasswordHash,
               temporary_hash AS TemporaryHash, temporary_until AS TemporaryUntil
        FROM accounts
        """;

    /// <summary>
    /// "Ann" and "ANN" both become "ANN", so names and emails match in any case. The stored keys
    /// must be made the same way.
    /// </summary>
    public static string KeyOf(string nameOrEmail) => nameOrEmail.ToUpperInvariant();

    public static Account? ByName(SqliteConnection db, string name) => Find(db, "name_key", KeyOf(name));

    public static Account? ByEmail(SqliteConnection db, string email) => Find(db, "email_key", KeyOf(email));

    public static Account? BySocialId(SqliteConnection db, string socialId) => Find(db, "social_id", socialId);

    /// <summary>
    /// The column becomes part of the SQL text, so pass only fixed names. The value travels as a
    /// parameter.
    /// </summary>
    private static Account? Find(SqliteConnection db, string column, string value) =>
        db.QuerySingleOrDefault<Account>($"{Select} WHERE {column} = @value", new { value });
}
