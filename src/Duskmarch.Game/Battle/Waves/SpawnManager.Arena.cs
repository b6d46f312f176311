namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    public PlayerControl? playerControlEnemy { get; set; }

    public void StopItemArena() => CancelTimers();

    private void SpawnPlayerAI() { }

    private void SpawnItemArena() { }
}
