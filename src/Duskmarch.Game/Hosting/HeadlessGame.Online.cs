using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Hosting;

// A headless game has no server unless its platform names one, as a setting or as a HostedServer.
public sealed partial class HeadlessGame
{
    /// <summary>The password of the accounts made by <see cref="SignUp"/>.</summary>
    public const string Password = "marching song";

    /// <summary>Steps until every request has been answered, and those that the answers led to.</summary>
    public void AwaitServer() => RunUntil(() => !ServerManager.Instance.IsBusy);

    /// <summary>Makes an account, with the address name@example.com, and signs in to it without any screen.</summary>
    public void SignUp(string name)
    {
        ServerManager.Instance.SendSignUp(
            ServerConfig.EmailProvider,
            name,
            $"{name}@example.com",
            Password,
            (_, _) => { }
        );
        AwaitServer();
        SignIn(name);
    }

    public void SignIn(string name)
    {
        var server = ServerManager.Instance;
        server.SendLogin(ServerConfig.EmailProvider, name, name, Password, (success, message) =>
            server.IsLogin = success ? true : throw new InvalidOperationException(message)
        );
        AwaitServer();
    }

    /// <summary>
    /// Asks the server for an arena opponent, as the lobby's Find match does, and returns the one found. The server counts
    /// a fight's result only for a match that it gave.
    /// </summary>
    public LeaderboardArenaInfo FindMatch()
    {
        (int Status, LeaderboardArenaInfo? Opponent) found = (ServerStatus.NoReply, null);
        ServerManager.Instance.GetFindMatch((status, opponent) => found = (status, opponent), isLoading: false);
        AwaitServer();
        return found is (ServerStatus.Success, { } rival)
            ? rival
            : throw new InvalidOperationException($"The search for an opponent was answered {found.Status}.");
    }

    /// <summary>Only disguises: a headless game's secrets are made up, and its data folder is in memory.</summary>
    private sealed class MirrorWriting : ISecretProtector
    {
        public string Protect(string secret) => string.Concat(secret.Reverse());

        public string Unprotect(string text) => Protect(text);
    }
}
