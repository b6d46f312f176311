using Duskmarch.Game.Menu.Avatar;
using Duskmarch.Game.Menu.Settings;
using Duskmarch.Game.Online.Accounts;
using Duskmarch.Game.Online.Backup;
using Duskmarch.Game.Online.Mail;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online;

/// <summary>Adds the account's screens, the mailbox and the settings to the menu.</summary>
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
        ui.signUpUI = hub.prompts.Add("SignUp", AccountLayout.SignUp);
        ui.forgotpassUI = hub.screens.Add("ForgotPass", AccountLayout.ForgotPass);
        ui.changePassUI = hub.screens.Add("ChangePass", AccountLayout.ChangePass);
        ui.backupDataUi = hub.screens.Add("Backup", BackupLayout.Build);
        hub.mailUI = hub.screens.Add("Mail", MailLayout.Build);
        hub.settingUI = hub.screens.Add("Settings", SettingLayout.Build);
        hub.avatarUI = hub.screens.Add("Avatar", AvatarLayout.Build);

        var page = hub.selectLevel;
        hub.modeUI.LoginNeeded += ui.loginUI.Show;
        hub.mailUI.notice = page.btnMail.Node.Add(new MailNotice(page.notiMail));
        page.btnMail.OnPress(hub.mailUI.Node.Show);
        page.btnInfo.OnPress(ui.backupDataUi.Node.Show);
        page.btnSetting.OnPress(hub.settingUI.Node.Show);
        page.btnAvatar.OnPress(hub.avatarUI.Node.Show);
    }

    // It stops the pointer at once but shows only after a moment, so that a quick reply does not make the screen blink.
    private static Node Waiting(Node node)
    {
        var notice = Banner(Spinner(52), Number("Connecting...").Sized(26)).Across().Snug().AtLeast(640).Gap(18);
        var veil = Layer(Wash(Theme.Dim), notice).Grouped(out _).Having(new FadeOnEnable { delay = 0.2f, time = 0.2f });
        return Cover(node).With(veil).Having(new LoadingServer()).Node;
    }
}
