using Duskmarch.Game.Online.Accounts;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online;

/// <summary>Adds the account's screens to the menu.</summary>
internal static class OnlineScreens
{
    // A message must still be readable while the next request waits.
    private const int WaitingOrder = MenuScene.NoticesOrder - 1;

    public static void AddTo(CanvasMenu hub)
    {
        var layer = MenuLayer.AddTo(hub.Node, nameof(UIServer), WaitingOrder);
        var ui = layer.Node.Add<UIServer>();
        layer.Node.Add<FBLogin>();
        ui.loading = layer.Add("Waiting", Waiting);
        ui.loginUI = hub.screens.Add("Login", AccountLayout.Login);
        ui.signUpUI = hub.screens.Add("SignUp", AccountLayout.SignUp);
        ui.forgotpassUI = hub.screens.Add("ForgotPass", AccountLayout.ForgotPass);
        ui.changePassUI = hub.screens.Add("ChangePass", AccountLayout.ChangePass);
        hub.modeUI.LoginNeeded += ui.loginUI.Show;
    }

    private static Node Waiting(Node node) =>
        Overlay(node, Banner(Spinner(52), Number("Connecting...").Sized(26)).Across().Snug().AtLeast(640).Gap(18))
            .Having(new LoadingServer())
            .Node;
}
