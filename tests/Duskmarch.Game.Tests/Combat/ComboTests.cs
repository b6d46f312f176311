/*
 * Checks the chain of plain attacks: how many hits a weapon allows, which hit a tap asks for, when
 * an early or late tap counts, and how much damage lands. Each test taps or holds the attack key
 * near a dummy; Played records the hero's animations in order, and the dummy's hits and lost
 * health show what landed.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class ComboTests : Sparring
{
    [Theory]
    [InlineData(TypeItemDetail.Normal, 3, 1)]
    [InlineData(TypeItemDetail.Rare, 4, -1)]
    [InlineData(TypeItemDetail.Legendary, 5, 1)]
    public void AHeldButtonPlaysAsManyHitsAsTheWeaponAllowsAndEveryOneLands(TypeItemDetail rarity, int hits, int side)
    {
        Hero.typeItemDetail = rarity;
        Game.Face(side);
        var enemy = Game.PlaceDummy(1.2f * side);
        var played = Played();
        Game.Press(Key.J);
        // Waits for one animation beyond the chain, so the step after the last allowed hit can be
        // checked too.
        Game.RunUntil(() => played.Count > hits, 3);

        Assert.Equal(Hero.atk[..hits], played[..hits]);
        // What follows may be the first hit again or another animation, but not a later hit of the
        // chain. A knockdown comes with the fifth hit alone.
        Assert.DoesNotContain(played[hits], Hero.atk[1..]);
        Assert.Equal((hits, hits == 5), (enemy.countHit, enemy.isFall));
    }

    [Fact]
    public void AfterAPauseTheNextTapAsksForHitOneAgainThenForHitTwoWhichStrengthensTheRunningHit()
    {
        var enemy = Game.PlaceDummy(1.2f);
        var played = Played();
        Game.Tap(Key.J);
        Assert.Equal(("atk1", 0), (Hero.currentAnimation, Hero.countAttack));

        // The tap's first frame asks again for the hit that runs; the frame in which it is held asks for the next,
        // before hit 1 lands.
        Game.Step(4);
        Game.Press(Key.J);
        Game.Step();
        Assert.Equal(("atk1", 1), (Hero.currentAnimation, Hero.countAttack));
        Game.Release(Key.J);
        Game.Run(1.5);

        Assert.Equal(["atk1", "atk2", "idle"], played);
        // A lone first hit does its plain attack value, yet both hits here do 1.1 times as much:
        // the second tap was counted before hit 1 landed. With an attack of 100 that makes 110 +
        // 110 = 220, not 210.
        Assert.Equal(2 * 1.1f * Hero.attackStart, Lost(enemy), 0.1f);
    }

    [Fact]
    public void TheTablesEffectsActFromThePressThatAsksForTheirHit()
    {
        // The knockdown is set on hit 2 of the table. One tap must not cause it, but a second tap
        // during hit 1 makes the enemy fall while "atk1" is still playing.
        Hero.dataHero.normalAttacks[1].isFall = true;
        var enemy = Game.PlaceDummy(1.2f);
        Game.Tap(Key.J);
        Game.Run(1);
        Assert.Equal((1, false), (enemy.countHit, enemy.isFall));

        Game.Tap(Key.J);
        Game.Step(4);
        Game.Tap(Key.J);
        Game.RunUntil(() => enemy.isFall, 1);
        Assert.Equal("atk1", Hero.currentAnimation);
    }

    [Theory]
    [InlineData(HeroType.Player1)]
    [InlineData(HeroType.Player2)]
    [InlineData(HeroType.Player3)]
    [InlineData(HeroType.Player4)]
    [InlineData(HeroType.Player5)]
    public void ATapLateInTheFollowThroughStillChains(HeroType hero)
    {
        Start(hero: hero);
        // Allows a chain of four, which the loop below fills with three late taps.
        Hero.typeItemDetail = TypeItemDetail.Rare;
        var played = Played();
        Game.Tap(Key.J);
        var since = App.Clock.Now;

        // The first release follows a pause and empties the count: a second tap at once asks for hit 1 again.
        Game.Tap(Key.J);
        for (var hit = 1; hit < 4; hit++)
        {
            var swing = Hero.atk[hit - 1];
            // Each tap comes about 0.09 seconds before the swing ends, measured from the moment
            // that swing began.
            Game.RunUntil(() => App.Clock.Now > since + Hero.ani.LengthOf(swing) - 0.09, 1);
            Game.Tap(Key.J);
            Game.RunUntil(() => Hero.currentAnimation != swing, 1);
            since = App.Clock.Now;
        }
        Assert.Equal(Hero.atk[..4], played);
    }

    /// <summary>
    /// All cases start from an attack of 100. A sure critical hit adds 50%, giving 150. The booster
    /// adds 22%, giving 122, with a rate of -1 ruling out a critical hit. With Keen as well, the
    /// two bonuses add up before the critical one: (100 + 22 + 10) × 1.5 = 198.
    /// </summary>
    [Theory]
    [InlineData(false, WeaponEffect.None, 100, 150)]
    [InlineData(true, WeaponEffect.None, -1, 122)]
    [InlineData(true, WeaponEffect.Keen, 100, 198)]
    public void BoostersWeaponsAndCritsRaiseAHit(bool booster, WeaponEffect effect, float critRate, float damage)
    {
        (Hero.attackStart, Hero.critHit) = (100, 50);
        (Hero.usingFixedDamage, Hero.usingEffect, Hero.critRate) = (booster, effect, critRate);
        var enemy = Game.PlaceDummy(1.2f);
        Game.Tap(Key.J);
        Game.Run(0.5);
        Assert.Equal(damage, Lost(enemy), 0.1f);
    }

    /// <summary>
    /// The list keeps growing as animations start, so it must be requested before the first key
    /// press.
    /// </summary>
    private List<string> Played()
    {
        List<string> played = [];
        Hero.ani.Started += played.Add;
        return played;
    }
}
