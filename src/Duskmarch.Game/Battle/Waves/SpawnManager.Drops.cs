namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private const int CampaignCoinChance = 30;
    private const int BossCoins = 20;
    private const int MiniBossCoins = 10;
    private const int FewestCoins = 4;
    private const int MostCoins = 6;

    /// <summary>Drops what a fallen enemy leaves: coins, in survival perhaps a pick-up, and in the arena nothing.</summary>
    public void ThrowCoinInMap(EnemyControl enemy)
    {
        if (Mode == ModeGame.Campaign)
            DropInCampaign(enemy);
        else if (Mode == ModeGame.Servival)
            DropInSurvival(enemy);
    }

    public void SpawnCoinInMap(Vector2 position) => Game.prefabControl.itemCoin.Spawn<CoinInGame>(position).ThrowCoin();

    // The cap is tested before the drop, so the last one may overshoot it.
    private void DropInCampaign(EnemyControl enemy)
    {
        if (!IsDrawn(CampaignCoinChance) || currentCoinEnemy > maxCoinEnemy)
            return;
        var count =
            enemy.isBoss ? BossCoins
            : enemy.IsMiniBoss ? MiniBossCoins
            : Rolls.Between(FewestCoins, MostCoins);
        currentCoinEnemy += count;
        DropCoins(enemy, count);
    }

    private void DropInSurvival(EnemyControl enemy)
    {
        if (IsDrawn(ratioDropGold))
        {
            DropCoins(enemy, enemy.coinDrop);
            return;
        }
        var pickUp =
            IsDrawn(ratioDropItemDamage) ? Game.prefabControl.itemDamage
            : IsDrawn(ratioDropItemShield) ? Game.prefabControl.itemShield
            : IsDrawn(ratioFropItemHealing) ? Game.prefabControl.itemHP
            : null;
        pickUp?.Spawn<CoinInGame>(enemy.posShowLostHp.Position).ThrowCoin();
    }

    private void DropCoins(EnemyControl enemy, int count)
    {
        for (var i = 0; i < count; i++)
            SpawnCoinInMap(enemy.posShowLostHp.Position);
    }

    /// <summary>Both ends count: a ratio of 55 is drawn 56 times in a hundred.</summary>
    private static bool IsDrawn(int ratio) => Rolls.Between(0, 99) <= ratio;
}
