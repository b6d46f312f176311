/*
 * Checks what blows do to the hero: the health each state costs, stuns, grabs and slows, death
 * with its single revive, the death of a clone, and the special rules of the first battle. Strike
 * deals a blow from a dummy and Lost reads the health gone. After a death the clock runs at a
 * fifth of its speed, so tests that play on reset App.Clock.Scale before they time anything.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class HeroDamageTests : Sparring
{
    /// <summary>
    /// The armour value of 20 and the Ward weapon together take 32 off the blow. Reversing costs
    /// the hero a quarter and sends a quarter back; reflecting spares the hero and sends back half.
    /// </summary>
    [Theory]
    [InlineData("plain", 100, 0)]
    [InlineData("armoured", 68, 0)]
    [InlineData("reversing", 25, 25)]
    [InlineData("reflecting", 0, 50)]
    [InlineData("shielded", 0, 0)]
    [InlineData("casting", 0, 0)]
    public void ABlowOfAHundredCosts(string state, float heroLoses, float attackerLoses)
    {
        var enemy = Game.PlaceDummy(-3);
        if (state == "armoured")
            (Hero.decreaseDmg, Hero.usingEffect) = (20, WeaponEffect.Ward);
        if (state == "casting")
            Game.Cast(1);
        Hero.usingReverseDamage = state == "reversing";
        Hero.isReflect = state == "reflecting";
        Hero.isProtectByItem = state == "shielded";
        Strike(Hero, enemy, 100);
        Assert.Equal(heroLoses, Lost(Hero), 0.01f);
        Assert.Equal(attackerLoses, Lost(enemy), 0.01f);
        // The attacker is remembered only if the blow cost health.
        Assert.Equal(heroLoses > 0 ? enemy : null, Hero.enemyKill);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStunOrAGrabDuringALandingStrikeHoldsTheHeroAndThenFreesIt(bool isGrab)
    {
        var enemy = Game.PlaceDummy(-3);
        (enemy.isShock, enemy.timeShock) = (true, 1);
        Game.Tap(Key.K);
        Game.Run(0.2);
        Game.Tap(Key.J);
        Game.RunUntil(() => Hero.isJumpDownAtk, 2);
        if (isGrab)
            Hero.Catch(1);
        else
            Strike(Hero, enemy, 1);

        // The hold lasts 1 second. A jump tried after 0.7 must fail, and one tried after 0.7 + 0.1
        // + 0.3 = 1.1 must work.
        Game.Run(0.7);
        Game.Tap(Key.K);
        Game.Run(0.1);
        Assert.True(Hero.grounded);
        Game.Run(0.3);
        Game.Tap(Key.K);
        Game.Run(0.1);
        Assert.False(Hero.grounded);
    }

    [Fact]
    public void AHeroRevivedAfterFallingInALandingStrikeCanJumpAndAttackAgain()
    {
        var enemy = Game.PlaceDummy(-3);
        var offer = CanvasGamePlay.Ins.popupControl.goMoreLive;
        Game.Tap(Key.K);
        Game.Run(0.2);
        Game.Tap(Key.J);
        Game.RunUntil(() => Hero.isJumpDownAtk, 2);
        // Death comes in the middle of the landing strike, so the revive has to clear that move as
        // well; otherwise the jump and the attack below would be refused.
        Strike(Hero, enemy, Hero.hp);
        Game.RunUntil(() => offer.IsActive, 3.2);

        offer.Hide();
        App.Clock.Scale = 1;
        Hero.MoreLive(0.5f);
        Game.Tap(Key.K);
        Game.Run(0.1);
        Assert.False(Hero.grounded);
        Game.RunUntil(() => Hero.grounded && Hero.currentAnimation == Hero.aniNormal, 3);

        Game.Tap(Key.J);
        Game.Run(0.1);
        Assert.Equal(Hero.atk[0], Hero.currentAnimation);
    }

    [Fact]
    public void ASecondSlowStartsTheTimeAfresh()
    {
        var slowing = new DamageAttack
        {
            canHurt = true,
            isDecreaseSpeed = true,
            isDecreaseJump = true,
        };
        Hero.TakeDamage(slowing);
        Game.Run(3);
        Hero.TakeDamage(slowing);
        Game.Run(3);
        // Six seconds after the first slow and three after the second, the hero is still slowed by
        // 15%. It is free 0.6 seconds later, so the time ran from the second blow.
        Assert.Equal((-0.15f * Hero.moveSpeed2, -0.15f), (Hero.speedBonus, Hero.jumpBonus));
        Game.Run(0.6);
        Assert.Equal((0, 0), (Hero.speedBonus, Hero.jumpBonus));
    }

    [Fact]
    public void ADeadHeroIsOfferedOneReviveWhichProtectsItForThreeSeconds()
    {
        var enemy = Game.PlaceDummy(-3);
        var offer = CanvasGamePlay.Ins.popupControl.goMoreLive;
        // Hidden first, so that seeing the offer later proves this death brought it up.
        offer.Hide();
        Strike(Hero, enemy, Hero.hp);
        Assert.Equal((GameState.gameover, "die", 0.2f), (Game.State, Hero.currentAnimation, App.Clock.Scale));
        Game.RunUntil(() => offer.IsActive, 3.2);

        offer.Hide();
        App.Clock.Scale = 1;
        offer.Require<UIMoreLive>().isRevied = true;
        Hero.MoreLive(0.5f);
        // Spawning a clone must not reset the mark that the revive has been used, which is checked
        // two lines on.
        SpawnCopy(2, isClone: true, TypeCharacter.Actor);
        Strike(Hero, enemy, Hero.hp);
        Assert.Equal((GameState.playing, true), (Game.State, offer.Require<UIMoreLive>().isRevied));
        // The same deadly blow that did nothing right after the revive kills once 3 seconds have
        // passed.
        Game.Run(3);
        Strike(Hero, enemy, Hero.hp);
        Assert.True(Hero.isDead);
    }

    [Fact]
    public void AFallenCloneBlinksOutAndTheBattleGoesOn()
    {
        var clone = SpawnCopy(2, isClone: true, TypeCharacter.Actor);
        Strike(clone, Game.PlaceDummy(-3), clone.hp);
        Game.Run(1.3);
        // Unlike the hero's death, a clone's neither slows the clock nor changes the game's state.
        Assert.Equal((true, GameState.playing, 1), (clone.Node.IsDestroyed, Game.State, App.Clock.Scale));
    }

    [Fact]
    public void TheFirstBattleLendsALevelItNeverSavesAndEndsWithTheHeroesDeath()
    {
        Start(level: 2);
        var ordinaryHp = Hero.hp;
        // Turns the next replay into the first battle. A second replay follows to show that the
        // lent level neither piles up nor reaches the saved record, which stays at 2.
        App.Settings.SetInt(Config.DataIntroStart, 0);
        Game.Replay();
        Game.Replay();
        Assert.Equal((39, 4, ordinaryHp), (Hero.level, Hero.maxSkill, Hero.hp));
        Assert.Equal(2, Hero.dataHero.LoadRecord().currentLevel);

        var enemy = Game.PlaceDummy(-3);
        Strike(Hero, enemy, 0.6f * Hero.hp);
        // A blow worth 60% of the health leaves 90% here, not 40%. The deadly blow after it leads
        // to the menu, and the setting is no longer 0.
        Assert.Equal(0.9f, Hero.GetPerHp(), 0.01f);
        Strike(Hero, enemy, Hero.hp);
        Game.RunUntil(() => Game.SceneName == Config.SCENE_MENU, 4);
        Assert.NotEqual(0, App.Settings.GetInt(Config.DataIntroStart));
    }
}
