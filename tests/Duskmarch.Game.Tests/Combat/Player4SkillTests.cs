/*
 * Casts skills 1, 2 and 4 of the Player4 hero in the running battle scene and checks what each
 * puts on the stage. The base class starts the battle on the first use of Game or Hero, so the
 * tests need no setup call. They cast by index and advance game time, which makes each Run a point
 * on the skill's timeline. Skill 2 is also cast by an opponent's copy, since its effect on the
 * player differs from its effect on the caster.
 */
using Duskmarch.Game.Combat.Heroes.Player4;

namespace Duskmarch.Game.Tests.Combat;

public sealed class Player4SkillTests() : Sparring(HeroType.Player4)
{
    [Fact]
    public void TheSpiritWearsHisSkinAndSoundsEachThrust()
    {
        Hero.SetSkin("skin6");
        Game.Cast(1);
        Game.Run(1);
        Assert.Equal("skin6", Game.Root.GetAllInChildren<Player4Skill1>().Single().ani.Skin);
        Game.Run(1.5);
        Assert.Equal(5, SoundManager.Ins.PlayCount(TypeClip.player4Skill1));
    }

    [Fact]
    public void ThePillarsReachBeyondTheFieldWhichHoldsHimForSixSeconds()
    {
        StandInTheMiddle(1);
        EnemyControl[] far = [Game.PlaceDummy(5.5f), Game.PlaceDummy(-5.5f)];
        Game.Cast(2);
        Game.Run(6.8);
        Assert.Equal("skill2Loop", Hero.currentAnimation);
        Assert.All(far, enemy => Assert.InRange(enemy.countHit, 1, 2));
        // The loop still plays 6.8 s after the cast and the end animation by 7.2 s, which brackets
        // the moment he is let go.
        Game.Run(0.4);
        Assert.Equal("skill2End", Hero.currentAnimation);
    }

    [Fact]
    public void AnOpponentsPillarsStunThePlayerButItsFieldLetsHimWalkOut()
    {
        StandInTheMiddle(1);
        Hero.hp = Hero.currentHP = 100_000;
        // Set before SpawnCopy, which hands this skill list on to the copy that casts.
        Hero.listSkillHero[2].usedTimeBoss2 = -100;
        SpawnCopy(1.2f, isClone: false, TypeCharacter.Enemy).UseSkill(2);
        Game.RunUntil(() => Hero.isShocked, 2);
        Game.Run(3);
        Game.Press(Key.A);
        Game.RunUntil(() => Hero.Node.X < StageTemplate.Middle - 3, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void NineSpearsFallAheadAndThenNineBehindWhileHeStillCasts(int side)
    {
        StandInTheMiddle(side);
        Game.Cast(4);
        var (landings, falling) = (new List<int>(), new Dictionary<BulletControl, Vector2>());
        while (Hero.isSkill)
        {
            Game.Step();

            // A spear that has landed may be back in the sky within the frame.
            var landed = falling.Where(shot => !shot.Key.IsRunning || shot.Key.Node.Y > shot.Value.Y);
            // The last position seen in the air gives the side: 1 is right of the hero, -1 left.
            landings.AddRange(landed.Select(shot => MathF.Sign(shot.Value.X - Hero.Node.X)));
            // Taken after the landings are counted, so the next step compares against this frame.
            falling = Game
                .Root.GetAllInChildren<BulletControl>()
                .Where(shot => shot.IsRunning)
                .ToDictionary(shot => shot, shot => shot.Node.Position);
        }
        Assert.Equal([.. Enumerable.Repeat(side, 9), .. Enumerable.Repeat(-side, 9)], landings);
    }
}
