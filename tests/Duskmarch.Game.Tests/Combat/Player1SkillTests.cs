/*
 * Checks the first hero's skills by number: the attacks, the timed bonus, the heal with its
 * cooldown, casts by a copy, and a replay in mid-cast. Damage is read from dummies after running
 * simulated time, and waits are chosen to fall just before and just after a limit.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class Player1SkillTests : Sparring
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(2, -1)]
    [InlineData(5, 1)]
    [InlineData(5, -1)]
    public void AnAttackingSkillHurtsAheadNotBehindAndLeavesNothingOver(int skill, int side)
    {
        Hero.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        Game.Face(side);
        var (ahead, behind, start) = (Game.PlaceDummy(4 * side), Game.PlaceDummy(-2.5f * side), Hero.Node.X);
        Game.Cast(skill);
        var damage = Hero.attackMagic;
        Game.RunUntil(() => !Hero.isSkill, 4);
        Game.Run(1.5);

        Assert.InRange(Lost(ahead), damage - 0.1f, 3 * damage);
        Assert.Equal(0, Lost(behind));
        // Multiplying by side makes forward positive. Skill 2 carries the hero 8 units ahead, and
        // the others leave it where it stood.
        Assert.Equal(skill == 2 ? 8 : 0, (Hero.Node.X - start) * side, 0.7f);
        Assert.Equal(
            ("idle", true, false),
            (Hero.currentAnimation, Hero.ani.IsVisible, CanvasGamePlay.Ins.imgDark.IsActive)
        );
        Assert.Equal(WorldCamera.DefaultFieldOfView, App.Camera!.FieldOfView);
        Assert.DoesNotContain(Game.Root.GetAllInChildren<BulletControl>(), shot => shot.IsRunning);
    }

    [Fact]
    public void FuryAddsHalfTheAttackToNormalHitsForEightSeconds()
    {
        var enemy = Game.PlaceDummy(1.2f);
        Game.Cast(3);
        // The hit at 7 seconds must still carry the bonus, and the second that follows takes it
        // past the end.
        Game.Run(7);
        Game.Tap(Key.J);
        Game.Run(1);
        Assert.Equal(1.5f * Hero.attackStart, Lost(enemy), 0.1f);
        Assert.Equal(0, Hero.bonusAttack);
    }

    [Fact]
    public void TheHealRestoresItsShareAndWaitsForItsShortenedCooldown()
    {
        var heal = Hero.listSkillHero[2];
        (Hero.hp, Hero.currentHP, heal.timeCoolDown) = (1000, 100, 10);
        (Hero.coolDownForge, Hero.usingTimeControl, Hero.usingEffect) = (10, true, WeaponEffect.Haste);
        // attackPer is a percentage of full health: with hp at 1000, one percent is 10.
        var share = heal.dataLevel[0].attackPer[0] * 10;
        Game.Cast(4);
        Assert.Equal(6.5f, Panel.btnSkills[2].timeCoolDown, 0.1f);
        Game.Run(6.3);
        // The three reductions together bring 10 seconds down to 6.5. At 6.3 this cast must be
        // refused, so only one share has been healed, and 0.2 seconds later the next one works.
        Game.Cast(4);
        Assert.Equal(100 + share, Hero.currentHP, 1f);
        Game.Run(0.2);
        Game.Cast(4);
        Assert.Equal(100 + 2 * share, Hero.currentHP, 2f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    public void ShotsChangeSidesWithTheirCasterAndTheirCooldownsStayApart(bool isClone, int index)
    {
        var copy = SpawnCopy(4, isClone, TypeCharacter.Enemy);
        Hero.listSkillHero[index].usedTimeBoss2 = -100;
        copy.UseSkill(index);
        Game.Run(4.5);
        Assert.Equal((true, 0), (Lost(Hero) > 0, Lost(copy)));

        Hero.currentHP = Hero.hp;
        copy.hp = copy.currentHP = 100_000;
        // The hero casts the same skill without waiting for it, so the copy's use must not have
        // started the hero's cooldown.
        Game.Cast(Hero.listSkillHero[index].typeName);
        Game.Run(4.5);
        Assert.Equal((0, true), (Lost(Hero), Lost(copy) > 0));
    }

    [Fact]
    public void AReplayInMidCastGivesBackAWholeHeroAndNeverACopy()
    {
        var first = Hero;
        // Turned left first, the hero shows by Facing 1 that the replay has reset it.
        Game.Face(-1);
        Game.Cast(2);
        Game.Run(0.8);
        Game.Replay();

        Assert.Same(first, Hero);
        Assert.True(Hero is { Facing: 1, ani.IsVisible: true, canAddBlood: true });
        Assert.False(CanvasGamePlay.Ins.imgDark.IsActive);
        var enemy = Game.PlaceDummy(1.2f);
        Strike(Hero, enemy, 10);
        Game.Tap(Key.J);
        Game.Run(0.5);
        Assert.True(Lost(Hero) > 0 && Lost(enemy) > 0);

        var clone = SpawnCopy(2, isClone: true, TypeCharacter.Actor);
        Game.Replay();
        // The clone must be destroyed, not kept, or a later load could take it for the hero.
        Assert.True(Hero.IsHuman && clone.Node.IsDestroyed);
    }
}
