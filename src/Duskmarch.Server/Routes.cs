/*
 * Builds the services and maps each path to the method that answers it. Requests answered from one
 * table share its services, and so the state they hold, such as the score board's cached list. A
 * handler gets the parsed form from RequestGate, which also turns a thrown Refusal into a reply.
 */
using Duskmarch.Server.Accounts;
using Duskmarch.Server.Arena;
using Duskmarch.Server.Backup;
using Duskmarch.Server.Hall;
using Duskmarch.Server.Inbox;
using Duskmarch.Server.Scores;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server;

/// <summary>Answers one request with the envelope's data, or throws a <see cref="Refusal"/>.</summary>
internal delegate Task<object?> Handler(Form form);

/// <summary>Every request that the server answers.</summary>
internal static class Routes
{
    /// <summary>
    /// The keeper passed in must be the one that RequestGate catches up, or the boards and clocks
    /// here would follow seasons that nobody advances.
    /// </summary>
    public static Dictionary<string, Handler> All(
        Database database,
        ServerOptions options,
        TimeProvider clock,
        SeasonKeeper seasons,
        ISocialVerifier? social
    )
    {
        IMailer mailer = options.Smtp is { } smtp ? new SmtpMailer(smtp) : new OutboxMailer(options.DataDir, clock);
        var keys = new LoginKeys(database);
        var signUp = new SignUp(database, social);
        var login = new Login(database, clock, social);
        var passwords = new PasswordService(database, keys, clock, mailer);
        // Takes the competition rather than its current season, since the cached board compares
        // season numbers at each read to notice that a new one has begun.
        var scores = new ScoreBoard(database, keys, clock, seasons.Tournament);
        var arena = new ArenaBoard(database, keys, clock, seasons.Arena, options);
        var matchmaker = new Matchmaker(database, keys, clock, options);
        var clocks = new SeasonClocks(seasons, clock);
        var hall = new HallOfFame(database, keys, clock);
        var backups = new Backups(database, keys);
        var inbox = new Inboxes(database, keys);
        // Methods that answer without awaiting are wrapped in AtOnce; those that return a task
        // stand as they are. The four lambdas that drop the form cannot check a login key, so they
        // answer anyone who passes the gate.
        return new()
        {
            ["account/register"] = signUp.WithPassword,
            ["account/register-social"] = signUp.WithSocialId,
            ["account/login"] = login.Enter,
            ["account/change-password"] = passwords.Change,
            ["account/forgot-password"] = passwords.Recover,
            ["score/board"] = AtOnce(scores.List),
            ["score/post"] = scores.Post,
            ["arena/board"] = AtOnce(arena.List),
            ["arena/find"] = matchmaker.Find,
            ["arena/elo"] = arena.Post,
            ["time/tournament"] = AtOnce(_ => clocks.Tournament()),
            ["time/arena"] = AtOnce(_ => clocks.Arena()),
            ["time/now"] = AtOnce(_ => clocks.Now()),
            ["hall/list"] = AtOnce(_ => hall.List()),
            ["hall/like"] = hall.Like,
            ["backup/save"] = backups.Save,
            ["backup/restore"] = AtOnce(backups.Restore),
            ["inbox/list"] = AtOnce(inbox.List),
            ["inbox/ack"] = inbox.Acknowledge,
        };
    }

    /// <summary>
    /// The read runs before there is a task, so a Refusal leaves the call itself instead of resting
    /// in the task. RequestGate calls and awaits the handler within one try, which catches both.
    /// </summary>
    private static Handler AtOnce(Func<Form, object?> read) => form => Task.FromResult(read(form));
}
