/*
 * Wires the popup's buttons once in OnCreate and repaints them from shared state each time the
 * popup is enabled. The mute flags live in SoundManager and the language in App.Text, so a click
 * changes the shared value first and then redraws from it. Backup, restore and the password change
 * are each handed to WithAccount as the action to run.
 */
namespace Duskmarch.Game.Menu.Settings;

/// <summary>Sound, music, language, and the account with its backup.</summary>
public sealed partial class SettingUI : BannerPopup
{
    public Button btnClose = null!;
    public Button btnSound = null!;
    public Button btnMusic = null!;
    public Image imgSound = null!;
    public Image imgMusic = null!;
    public Label txtSound = null!;
    public Label txtMusic = null!;
    public (Language Language, TabButton Button)[] languages = [];

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        btnSound.Clicked += OnClickSound;
        btnMusic.Clicked += OnClickMusic;
        btnSave.Clicked += () => WithAccount(BackUp);
        btnLoad.Clicked += () => WithAccount(Restore);
        btnChangePass.Clicked += () => WithAccount(UIServer.Ins.changePassUI.Node.Show);
        // Each pass has its own language variable, so every handler keeps the language of its own
        // button.
        foreach (var (language, button) in languages)
            button.Clicked += () => SelectLanguage(language);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowSwitches();
        MarkLanguage();
        CopyAvatar();
        // The flag is cleared only when TryBeginDay answers true for this key; otherwise reopening
        // the popup leaves it as it was.
        if (MyUtils.TryBeginDay(BackupKey))
            IsBackupData = false;
        LoadData();
    }

    private void OnClickSound()
    {
        SoundManager.isMuteSound = !SoundManager.isMuteSound;
        ShowSwitches();
    }

    private void OnClickMusic()
    {
        SoundManager.isMuteMusic = !SoundManager.isMuteMusic;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        imgSound.Picture = SoundManager.isMuteSound ? Icons.SoundOff : Icons.Sound;
        imgMusic.Picture = SoundManager.isMuteMusic ? Icons.MusicOff : Icons.Music;
        ShowState(txtSound, SoundManager.isMuteSound);
        ShowState(txtMusic, SoundManager.isMuteMusic);
    }

    /// <summary>
    /// The flag says muted, not playing, so true gives "Off" in coral and false gives "On" in teal.
    /// </summary>
    private static void ShowState(Label label, bool isMuted) =>
        (label.Term, label.Color) = isMuted ? ("Off", Theme.Coral) : ("On", Theme.Teal);

    private void SelectLanguage(Language language)
    {
        App.Text.Language = language;
        MarkLanguage();
    }

    /// <summary>
    /// Goes through all the buttons, so the language chosen before is deselected in the same pass.
    /// </summary>
    private void MarkLanguage()
    {
        foreach (var (language, button) in languages)
            button.IsSelected = language == App.Text.Language;
    }
}
