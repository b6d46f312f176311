/*
 * Checks backup and restore as a player meets them, on the settings and on the backup screen, with
 * a signed-in game and a test server. Open brings up either screen and returns its two buttons, so
 * one test can run against both. Backups live on the server, so a test can end one game and
 * restore in the next.
 */
using Duskmarch.Game.Menu.Settings;
using Duskmarch.Game.Online.Backup;

namespace Duskmarch.Game.Tests.Online.Backup;

/// <summary>The two screens that back up and restore: the backup screen and the settings.</summary>
public sealed class BackupScreenTests : IDisposable
{
    private readonly TestServer _server = new();
    private HeadlessGame _game;

    public BackupScreenTests()
    {
        _game = _server.PlayOnMap();
        _game.SignUp("Ash");
    }

    private static SettingUI Settings => CanvasMenu.Ins.settingUI;
    private static BackupDataUI Screen => UIServer.Ins.backupDataUi;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Backup")]
    public void Progress_is_restored_once_on_another_installation(string screen)
    {
        new DataCoin(123_456, 78).Save();
        _game.Ask(Open(screen).Save);
        _game.Dispose();

        _game = _server.PlayOnMap();
        _game.SignIn("Ash");
        // Kept to show that a restore builds a new menu: the old one would still display the
        // progress from before.
        var menu = CanvasMenu.Ins;
        _game.Ask(Open(screen).Load);
        _game.Run(1);

        Assert.NotSame(menu, CanvasMenu.Ins);
        Assert.Contains("123,456", _game.Texts);
        var restore = Open(screen).Load;
        // The two screens may withdraw a used restore differently, so either a hidden or a
        // disabled button passes.
        Assert.False(restore.Node.IsActive && restore.IsInteractable);
    }

    [Fact]
    public void A_missing_or_damaged_backup_is_reported_and_does_not_use_up_the_restore()
    {
        var before = CloudSave.Pack();
        // Nothing has been backed up for this account yet, so the server has no text to return.
        _game.Ask(Open("Settings").Load);
        Assert.Equal("You have not saved data", HeadlessGame.Message);

        // The text unpacks to valid JSON but lacks nearly all sections. The server accepts it, as
        // Assert.True checks in the callback, and the refusal comes when the game restores it.
        ServerManager.Instance.BackupData(StringCompressor.CompressString("""{"dataCoin":{"coin":1}}"""), Assert.True);
        _game.AwaitServer();
        _game.Ask(Settings.btnLoad);
        Assert.Equal("Restore Error", HeadlessGame.Message);
        _game.Tap(Key.Escape);
        _game.Ask(Open("Backup").Load);

        // Progress is unchanged and the flag is still false, so the one restore remains available
        // after three failed tries.
        Assert.Equal((true, before, false), (Screen.errObj.IsActive, CloudSave.Pack(), CloudSave.IsRestoreData));
    }

    [Fact]
    public void The_settings_allow_one_backup_a_day()
    {
        _game.Ask(Open("Settings").Save);
        Assert.Equal("SUCCESS!", HeadlessGame.Message);
        _game.Tap(Key.Escape);
        Assert.False(Open("Settings").Save.IsInteractable);

        _game.Tap(Key.Escape);
        // Moves the wall clock a whole day on, after which the same button must be enabled again.
        _game.SkipWallTime(TimeSpan.FromDays(1));
        Assert.True(Open("Settings").Save.IsInteractable);
    }

    [Fact]
    public void After_an_expired_login_the_settings_offer_a_new_one_and_the_days_backup()
    {
        // The client still counts as signed in until the server refuses this key during the
        // backup.
        ServerManager.Instance.Login_Key = "stale";
        _game.Ask(Open("Settings").Save);
        Assert.Equal(("ERROR!", "You have not logged in"), (HeadlessGame.Message, Settings.txtUser.Text));

        _game.Click(Settings.btnChangePass);
        _game.Submit(UIServer.Ins.loginUI, "Ash", HeadlessGame.Password);

        // The refused backup did not use up the day's one, and the open settings pick up the new
        // login without being reopened.
        Assert.Equal(("Ash", true), (Settings.txtUser.Text, Settings.btnSave.IsInteractable));
    }

    private (Button Save, Button Load) Open(string screen)
    {
        var page = CanvasMenu.Ins.selectLevel;
        _game.Click(screen == "Settings" ? page.btnSetting : page.btnInfo);
        // Gives the page time to open before its buttons are used.
        _game.Run(0.5);
        return screen == "Settings" ? (Settings.btnSave, Settings.btnLoad) : (Screen.btnSave, Screen.btnLoad);
    }
}
