namespace Duskmarch.Game.Online.Accounts;

/// <summary>Who a social network says the player is.</summary>
public sealed record SocialIdentity(string Name, string Email, string Id);

/// <summary>A social network's client. The game ships with none, and offers that way in only if its host registers one.</summary>
public interface ISocialNetwork
{
    /// <summary>Raised with true when the client covers the game, and with false when it goes.</summary>
    event Action<bool>? CoverChanged;

    event Action<SocialIdentity>? LoggedIn;

    bool IsInitialised { get; }

    /// <summary>The address that, followed by a user's id, names their profile.</summary>
    string ProfileEndpoint { get; }

    /// <param name="onDone">Called whether or not it worked.</param>
    void Initialise(Action onDone);

    void ReportActive();

    void LogIn(IReadOnlyList<string> permissions);
}
