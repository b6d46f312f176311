/*
 * Plays kills and pick-ups in a real battle and checks what falls, what a touch collects and how
 * long a buff lasts. Rolls are set through Dice.Number for a whole test or queued one by one in
 * Dice.Coming. Lying reads back the drops still in play, the hero's fields show what was
 * collected, and Take drops an item on the hero for the buff tests.
 */
namespace Duskmarch.Game.Tests.Battle.Drops;

public sealed class DropTests : BattleTest
{
    private static PrefabControl Prefabs => GameManager.Ins.prefabControl;

    private static UIItemBuff Buffs => CanvasGamePlay.Ins.uIItemBuff;

    private List<TypeItemDrop> Lying =>
        [.. Game.Root.GetAllInChildren<CoinInGame>().Where(drop => drop.IsRunning).Select(drop => drop.Kind)];

    [Theory]
    [InlineData(31, false, 0)]
    [InlineData(30, false, 6)]
    [InlineData(0, false, 4)]
    [InlineData(30, true, 10)]
    public void Campaign_kills_drop_coins_until_the_cap_is_passed(int roll, bool isMiniBoss, int coins)
    {
        Game.Director.maxCoinEnemy = 0;
        Dice.Number = roll;

        for (var kill = 0; kill < 2; kill++)
        {
            var enemy = Game.PlaceEnemy(EnemyType.enemy1, ahead: 1.2f, isMiniBoss: isMiniBoss);
            enemy.currentHP = 1;
            Game.Press(Key.J);
            Game.RunUntil(() => enemy.isDead, limitSeconds: 3);
            Game.Release(Key.J);
            Game.Run(1);
        }

        // The hero may pick up coins while fighting, and each adds 3 to coinCollect, so both
        // places are counted: 4 coins lying and a coinCollect of 6 make 4 + 2 = 6.
        Assert.Equal(coins, Lying.Count + Hero.coinCollect / 3);
        Game.Run(6);
        Assert.Empty(Lying);
    }

    // The first tier's odds: coins 55, then damage 5, shield 3 and healing 5.
    [Theory]
    [InlineData(new[] { 55 }, TypeItemDrop.coin)]
    [InlineData(new[] { 56, 5 }, TypeItemDrop.damage)]
    [InlineData(new[] { 56, 6, 3 }, TypeItemDrop.shield)]
    [InlineData(new[] { 56, 6, 4, 5 }, TypeItemDrop.hp)]
    [InlineData(new[] { 56, 6, 4, 6 }, null)]
    public void Survival_draws_afresh_for_each_kind_of_drop(int[] rolls, TypeItemDrop? dropped)
    {
        var enemy = Start(ModeGame.Servival).PlaceEnemy(EnemyType.enemy1, ahead: 6);
        enemy.coinDrop = 1;
        // Queued after the start and the placing, so that neither can use up a roll. A roll wins
        // when it is no higher than the odds: 56, 6, 4 miss coin, damage and shield, then 5 wins
        // healing.
        Array.ForEach(rolls, Dice.Coming.Enqueue);

        Game.Director.ThrowCoinInMap(enemy);

        // The cast to a nullable type makes an empty list give null instead of the enum's zero
        // value; two drops would throw.
        Assert.Equal(dropped, Lying.Cast<TypeItemDrop?>().SingleOrDefault());
    }

    [Fact]
    public void A_coin_is_taken_only_by_a_touch_after_it_has_settled()
    {
        var spot = Hero.Node.Position;
        Prefabs.itemCoin.Spawn<CoinInGame>(spot + Vector2.UnitY).ThrowItem();
        Game.Run(1);
        Assert.Equal(0, Hero.coinCollect);

        Hero.rib.Teleport(spot + new Vector2(2, 0));
        Game.Press(Key.A);
        Game.Run(0.8);

        Assert.Equal(3, Hero.coinCollect);
        Assert.Empty(Lying);
    }

    [Fact]
    public void Pick_ups_heal_at_once_or_last_eight_seconds_from_the_latest()
    {
        (Hero.hp, Hero.currentHP) = (1001, 100);
        Take(Prefabs.itemHP);
        Assert.Equal(450, Hero.currentHP);

        Take(Prefabs.itemShield);
        Take(Prefabs.itemDamage);
        Game.Run(4);
        Assert.True(Hero.isProtectByItem);
        Take(Prefabs.itemDamage);
        // The second damage item restarts the eight seconds: the first would have ended by now, as
        // the shield has, yet the bonus remains, and at 1.5 times the attack it has not stacked.
        Game.Run(7.8);
        Assert.Equal((Hero.attack * 1.5f, true), (Hero.bonusAttack, Buffs.damage.IsRunning));
        Assert.False(Hero.isProtectByItem || Hero.shieldItem.IsActive || Buffs.shield.IsRunning);

        Game.Run(0.3);
        Assert.Equal((0, false), (Hero.bonusAttack, Buffs.damage.IsRunning));
    }

    [Fact]
    public void No_buff_outlasts_a_replay()
    {
        Start();
        Take(Prefabs.itemShield);
        Take(Prefabs.itemDamage);

        Game.Replay();

        Assert.Equal((0, false), (Hero.bonusAttack, Hero.isProtectByItem));
    }

    private void Take(Template pickUp)
    {
        var drop = pickUp.Spawn<CoinInGame>(Hero.Node.Position + new Vector2(0, 4.5f));
        drop.ThrowItem();
        Game.RunUntil(() => !drop.IsRunning, limitSeconds: 2);
    }
}
