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
        Game.RunUntil(() => played.Count > hits, 3);

        Assert.Equal(Hero.atk[..hits], played[..hits]);
        Assert.DoesNotContain(played[hits], Hero.atk[1..]);
        Assert.Equal((hits, hits == 5), (enemy.countHit, enemy.isFall));
    }

    [Fact]
    public void ASecondTapChainsAndAlreadyStrengthensTheRunningHit()
    {
        var enemy = Game.PlaceDummy(1.2f);
        var played = Played();
        Game.Tap(Key.J);
        Game.Tap(Key.J);
        Game.Run(1);
        Assert.Equal(["atk1", "atk2", "idle"], played);
        Assert.Equal(2 * 1.1f * Hero.attackStart, Lost(enemy), 0.1f);
    }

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

    private List<string> Played()
    {
        List<string> played = [];
        Hero.ani.Started += played.Add;
        return played;
    }
}
