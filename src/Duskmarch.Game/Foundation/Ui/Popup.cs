namespace Duskmarch.Game.Foundation.Ui;

/// <summary>A plain dialog, which can lock the back key while it is shown.</summary>
public sealed class Popup : PopupBase
{
    public bool isLock;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isLock)
            QuitGame.isLock = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isLock)
            QuitGame.isLock = false;
    }
}
