/*
 * Links the menu to a social client that the host may have registered as a service. While enabled,
 * it stops the game clock whenever the client covers the game and passes a completed login to the
 * handler of the latest Login call. With no client, Network is null and nothing is subscribed or
 * sent.
 */
namespace Duskmarch.Game.Online.Accounts;

/// <summary>The menu's link to the social network, if there is one.</summary>
public sealed class FBLogin : Singleton<FBLogin>
{
    public readonly string[] perms = ["public_profile", "email"];
    public Action<SocialIdentity>? handleLoginFbComplete;

    public static ISocialNetwork? Network => App.Services.Find<ISocialNetwork>();

    public void Login(Action<SocialIdentity> onComplete)
    {
        // Set before the request, so that even an immediate answer finds its handler.
        handleLoginFbComplete = onComplete;
        Network?.LogIn(perms);
    }

    protected override void OnEnable()
    {
        if (Network is not { } network)
            return;
        network.CoverChanged += HoldTime;
        network.LoggedIn += Complete;
        if (network.IsInitialised)
            ReportActive();
        else
            network.Initialise(ReportActive);
    }

    protected override void OnDisable()
    {
        Network?.CoverChanged -= HoldTime;
        Network?.LoggedIn -= Complete;
    }

    private static void ReportActive()
    {
        // Asked again because Initialise calls back even when it did not work.
        if (Network is { IsInitialised: true } network)
            network.ReportActive();
    }

    private static void HoldTime(bool isCovered) => App.Clock.Scale = isCovered ? 0 : 1;

    private void Complete(SocialIdentity player) => handleLoginFbComplete?.Invoke(player);
}
