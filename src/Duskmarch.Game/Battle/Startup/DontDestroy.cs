namespace Duskmarch.Game.Battle.Startup;

/// <summary>Keeps the screen awake for the whole run: auto-fight can go for minutes without a key press.</summary>
public sealed class DontDestroy : Singleton<DontDestroy>
{
    protected override bool IsLasting => true;

    protected override void OnInstall() => App.Device.KeepScreenAwake();
}
