namespace Duskmarch.Game.Online.Client;

/// <summary>Sits on the waiting overlay, and keeps the back key from closing the dialog behind it.</summary>
public sealed class LoadingServer : Component
{
    protected override void OnEnable() => QuitGame.isLock = true;

    protected override void OnDisable() => QuitGame.isLock = false;
}
