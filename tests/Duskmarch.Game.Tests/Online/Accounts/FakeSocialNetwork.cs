/*
 * Stands in for a social network on both sides: the game logs in through it and the server
 * verifies ids with it. LogIn leaves the login open until the test calls Complete with an
 * identity.
 */
using Duskmarch.Game.Online.Accounts;
using Duskmarch.Server.Accounts;

namespace Duskmarch.Game.Tests.Online.Accounts;

/// <summary>Both ends of a social network: it logs in whoever is set, and vouches for one id.</summary>
public sealed class FakeSocialNetwork : ISocialNetwork, ISocialVerifier
{
    public static readonly SocialIdentity Known = new("Ash", "ash@example.com", "1001");

    public event Action<bool>? CoverChanged;
    public event Action<SocialIdentity>? LoggedIn;

    public bool IsInitialised { get; private set; }
    public bool IsActive { get; private set; }
    public string ProfileEndpoint => "http://127.0.0.1/profiles/";

    public void Initialise(Action onDone)
    {
        IsInitialised = true;
        onDone();
    }

    public void ReportActive() => IsActive = true;

    public void LogIn(IReadOnlyList<string> permissions) => CoverChanged?.Invoke(true);

    public void Complete(SocialIdentity player)
    {
        // The cover goes before the identity arrives, so the game is running again when it handles
        // the login.
        CoverChanged?.Invoke(false);
        LoggedIn?.Invoke(player);
    }

    public Task<bool> Verify(string socialId) => Task.FromResult(socialId == Known.Id);
}
