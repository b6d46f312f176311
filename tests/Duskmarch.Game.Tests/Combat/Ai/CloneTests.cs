/*
 * Checks the clone that the Player4 hero summons: how it fights, whom it leaves alone, how long it
 * lasts, and that it is never mistaken for the player's own hero. Summon casts the skill through
 * the hero and hands back the clone, found in the scene by its isAI flag; the tests then watch it
 * beside Hero, which the base class supplies.
 */
namespace Duskmarch.Game.Tests.Combat.Ai;

public sealed class CloneTests() : Sparring(HeroType.Player4)
{
    /// <summary>
    /// Searches the scene anew at each use, so it reflects clones that have come or gone since.
    /// </summary>
    private IEnumerable<PlayerControl> Clones => Game.Root.GetAllInChildren<PlayerControl>().Where(hero => hero.isAI);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheCloneFightsByItselfAtHalfStrengthAndIsGoneAfterTwentyFiveSeconds(int side)
    {
        StandInTheMiddle(side);
        var clone = Summon();
        // The foe stands on the side opposite to the one the hero was placed for, so the clone has
        // to find it in both directions.
        var enemy = Game.PlaceDummy(-6 * side);
        var played = new HashSet<string>();
        clone.ani.Started += animation => played.Add(animation);
        Hero.listSkillHero.ForEach(skill => skill.usedTimeBoss2 = -100);
        Assert.Equal((Hero.hp / 2, Hero.attackStart / 2), (clone.currentHP, clone.attackStart));

        Game.Run(22);
        Assert.Same(clone, Assert.Single(Clones));
        Assert.True(Lost(enemy) > 10 * clone.attackStart && Lost(Hero) == 0 && !clone.isDead);
        Assert.Superset(new HashSet<string> { "run", "atk1", "atk2", "skill1" }, played);

        // The clone was still there after 22 seconds and must be gone after 27, which brackets its
        // life of 25. The camera's field of view must be back to normal too.
        Game.Run(5);
        Assert.Empty(Clones);
        Assert.Equal((GameState.playing, WorldCamera.DefaultFieldOfView), (Game.State, App.Camera!.FieldOfView));
    }

    [Fact]
    public void ItLeavesABossAloneAndStaysWithItsCaster()
    {
        var clone = Summon();
        var boss = Game.PlaceDummy(6, EnemyType.boss1);
        Game.Run(8);

        Assert.Equal(0, Lost(boss));
        Assert.InRange(MathF.Abs(Hero.Node.X - clone.Node.X), 0, 3);
    }

    [Fact]
    public void WithNoFoeItKeepsNearItsCasterMakesNoCloneAndIgnoresTheKeys()
    {
        var clone = Summon();
        // Makes the summoning skill ready, so that a cooldown is not what stops the clone from
        // making another.
        Hero.listSkillHero[3].usedTimeBoss2 = -100;
        clone.UseSkill(3);
        // The key moves the hero; the clone has to trail it and end just under 3 units behind. The
        // attack key tapped later must leave the clone idle.
        Game.Press(Key.D);
        Game.Run(2);
        Game.Release(Key.D);
        Game.Run(2.5);
        Game.Tap(Key.J);

        Assert.Single(Clones);
        Assert.Equal(2, SoundManager.Ins.PlayCount(TypeClip.player4Skill53));
        Assert.Equal(("idle", 1), (clone.currentAnimation, clone.Facing));
        Assert.InRange(Hero.Node.X - clone.Node.X, 2.8f, 3);
    }

    [Fact]
    public void SummoningGrantsNoReviveAndAReplayNeverHandsThePlayerTheClone()
    {
        Start();
        var revive = CanvasGamePlay.Ins.popupControl.goMoreLive.Require<UIMoreLive>();
        revive.isRevied = true;
        // The tuple is evaluated from left to right, so caster is the hero as it was before the
        // summoning.
        var (caster, clone) = (Hero, Summon());
        Assert.True(revive.isRevied);

        Game.Replay();
        Assert.True(Hero == caster && clone.Node.IsDestroyed);
    }

    /// <summary>
    /// Waits for the caster's own skill to end first. Single throws unless exactly one clone
    /// exists, so each call also checks that.
    /// </summary>
    private PlayerControl Summon()
    {
        Game.Cast(5);
        Game.RunUntil(() => !Hero.isSkill, 2);
        return Clones.Single();
    }
}
