/*
 * Handles the account half of the settings: login state, avatar, backup and restore. WithAccount
 * lets an action run only with a connection and a signed-in player. Answers from the server mostly
 * end in Report, which shows a message and calls LoadData to bring the buttons and account name up
 * to date.
 */
using Duskmarch.Game.Online.Backup;

namespace Duskmarch.Game.Menu.Settings;

public sealed partial class SettingUI
{
    private const string BackupKey = "BackupData";

    public Button btnSave = null!;
    public Button btnLoad = null!;
    public Button btnChangePass = null!;
    public Label txtUser = null!;
    public Image imgHero = null!;
    public Image imgFrameBack = null!;
    public Image imgFrameRim = null!;

    private static ServerManager Server => ServerManager.Instance;

    /// <summary>Whether today's backup has been made.</summary>
    private static bool IsBackupData
    {
        get => App.Settings.GetInt(BackupKey) == 1;
        set => App.Settings.SetInt(BackupKey, value ? 1 : 0);
    }

    private void LoadData()
    {
        // Both conditions need a login. The backup one also needs today's backup unmade, the
        // restore one an unused restore.
        btnSave.HideButton(Server.IsLogin && !IsBackupData);
        btnLoad.HideButton(Server.IsLogin && !CloudSave.IsRestoreData);
        btnChangePass.Label!.Term = Server.IsLogin ? "Change Password" : "Log In";
        txtUser.ShowAccount();
    }

    /// <summary>
    /// Copies the pictures that the level page shows at this moment, so that page must be up to
    /// date first.
    /// </summary>
    private void CopyAvatar()
    {
        var page = CanvasMenu.Ins.selectLevel;
        imgHero.Picture = page.imgHero.Picture;
        imgFrameBack.Picture = page.imgFrameAvatar1.Picture;
        imgFrameRim.Picture = page.imgFrameAvatar2.Picture;
    }

    private void WithAccount(Action action)
    {
        if (!CanvasMenu.Ins.CheckInternet())
            return;
        // Without a login the action is dropped, not queued: the login screen only gets LoadData,
        // and the player has to press again.
        if (Server.IsLogin)
            action();
        else
            UIServer.Ins.loginUI.Show(LoadData);
    }

    private void BackUp() => Server.BackupData(CloudSave.Pack(), isSuccess =>
        {
            // Set before Report, whose LoadData reads it. A failed answer stores false, which
            // leaves the backup open for another try.
            IsBackupData = isSuccess;
            Report(isSuccess ? "SUCCESS!" : "ERROR!");
        });

    private void Restore() =>
        Server.RestoreData(
            (isSuccess, text) =>
            {
                // Success with no text means that the account has no backup. A restore that works
                // only hides its button, without a message; a failed request or unusable text
                // reports an error.
                if (isSuccess && text.Length == 0)
                    Report("You have not saved data");
                else if (isSuccess && CloudSave.TryRestoreAndReload(text))
                    btnLoad.Node.Hide();
                else
                    Report("Restore Error");
            }
        );

    // The answer may also have signed the player out.
    private void Report(string message)
    {
        CanvasMenu.Ins.LogMessage(message);
        LoadData();
    }
}
