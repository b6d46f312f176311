namespace Duskmarch.Game.Battle.Waves;

/// <summary>Directs one battle.</summary>
public sealed class SpawnManager : Component
{
    public Checkpoint[] checkpoints = [];
    public int currentMapServival;

    public PlayerControl playerControl { get; set; } = null!;

    public int countEnemy { get; set; }
    public int ratioDamageSurvival { get; set; }

    public void AddEnemyToPool(Template template) { }

    public void ThrowCoinInMap(EnemyControl enemy) { }

    public void StopItemArena() => CancelTimers();
}
