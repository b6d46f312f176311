namespace Duskmarch.Game.Online.Backup;

/// <summary>Backs the progress up and restores it. Unlike the settings, it allows any number of backups a day.</summary>
public sealed class BackupDataUI : PopupBase
{
    public Button btnSave = null!;
    public Button btnLoad = null!;
    public Button btnClose = null!;
    public Label txtUser = null!;
    public Node successObj = null!;
    public Node errObj = null!;

    /// <summary>Takes the place of <see cref="btnLoad"/> once the restore has been used.</summary>
    public Node restoredObj = null!;

    protected override void OnCreate()
    {
        btnSave.Clicked += BackUp;
        btnLoad.Clicked += Restore;
        btnClose.OnPress(Node.Hide);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh(outcome: null);
    }

    private void BackUp()
    {
        if (CanvasMenu.Ins.CheckInternet())
            ServerManager.Instance.BackupData(CloudSave.Pack(), isSuccess => Refresh(isSuccess ? successObj : errObj));
    }

    private void Restore()
    {
        if (!CanvasMenu.Ins.CheckInternet())
            return;
        ServerManager.Instance.RestoreData(
            (isSuccess, text) => Refresh(isSuccess && CloudSave.TryRestoreAndReload(text) ? null : errObj)
        );
    }

    private void Refresh(Node? outcome)
    {
        txtUser.ShowAccount();
        (successObj.IsActive, errObj.IsActive) = (outcome == successObj, outcome == errObj);
        (restoredObj.IsActive, btnLoad.Node.IsActive) = (CloudSave.IsRestoreData, !CloudSave.IsRestoreData);
    }
}
