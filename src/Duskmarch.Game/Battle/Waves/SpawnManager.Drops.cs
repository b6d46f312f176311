namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    public void ThrowCoinInMap(EnemyControl enemy) { }
}
