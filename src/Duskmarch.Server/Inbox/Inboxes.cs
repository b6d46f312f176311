/*
 * Keeps messages as table rows. Prizes calls Send while it closes a season; the game then reads
 * with List, which leaves the rows in place, and removes them with Acknowledge, so a reply lost on
 * the way loses no reward. Both act only on the account that the login key names.
 */
using System.Globalization;
using Duskmarch.Server.Accounts;

namespace Duskmarch.Server.Inbox;

/// <summary>Each account's messages, which are sent again and again until the game acknowledges them.</summary>
internal sealed class Inboxes(Database database, LoginKeys keys)
{
    /// <summary>
    /// The lowest ids go first: of 250 waiting messages, the last 50 appear only as earlier ones
    /// are acknowledged.
    /// </summary>
    private const int MessagesPerReply = 200;
    private const int LongestIdList = 4096;

    /// <summary>
    /// Runs on the caller's connection, so the message is stored or rolled back together with the
    /// season's closing. Message.Id is left out of the insert.
    /// </summary>
    public static void Send(SqliteConnection db, long account, Message message) =>
        db.Execute(
            """
            INSERT INTO messages (account, rank, title, description, content)
            VALUES (@account, @Rank, @Title, @Description, @Content)
            """,
            new
            {
                account,
                message.Rank,
                message.Title,
                message.Description,
                message.Content,
            }
        );

    public object List(Form form)
    {
        var account = keys.Caller(form);
        return database.Read(db =>
            db.Query<Message>(
                """
                SELECT id, rank, title, description, content FROM messages
                WHERE account = @account ORDER BY id LIMIT @MessagesPerReply
                """,
                new { account, MessagesPerReply }
            )
        );
    }

    /// <summary>The ids come as "5,6,". Those that are gone already, or are someone else's, are passed over.</summary>
    public async Task<object?> Acknowledge(Form form)
    {
        var account = keys.Caller(form);
        // "5,6," gives 5 and 6, as the empty piece after the last comma is dropped. ToList runs
        // ReadId here, so one bad id refuses the whole list before anything is deleted.
        var ids = form.Optional("reward_id", LongestIdList)
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(ReadId)
            .ToList();
        if (ids.Count > 0)
        {
            await database.Write(db =>
                db.Execute("DELETE FROM messages WHERE account = @account AND id IN @ids", new { account, ids })
            );
        }
        return "";
    }

    /// <summary>
    /// NumberStyles.None takes digits alone: "5" passes, while "-5", " 5" and a number too large
    /// for a long are refused.
    /// </summary>
    private static long ReadId(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw Refusal.BadField("reward_id");
}
