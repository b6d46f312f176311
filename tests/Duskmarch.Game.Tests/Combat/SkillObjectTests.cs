/*
 * Exercises pooled skill objects: their animation events, hit timing, movement and the effects
 * they spawn. Several tests show an object twice, because the second showing takes the recycled
 * instance and would reveal state left over from the first. ObjectPool.CountPooled tells how many
 * instances are back at rest, so it serves both to prove an end and to prove reuse.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class SkillObjectTests : Sparring
{
    // The swordsman's own rig serves as a skill object here: its first swing has a call event at 0.31 s.
    private static Template SkillObject(Func<EffectSkill> runner) => new("Skill", node =>
        {
            node.AddEffectRig("Heroes/Hero1");
            node.AddHitbox(new CircleCollider(1), TypeCharacter.Actor);
            // The runner comes from a function so that each node built from the template gets a
            // component of its own.
            node.Add(runner());
        });

    [Fact]
    public void EachShowingPlaysItsLeadInAndHitsOnlyFromItsEvent()
    {
        var enemy = Game.PlaceDummy(3);
        var template = SkillObject(() =>
            new EffectSkill
            {
                aniStart = "jumpUp",
                nameAni = "atk1",
                disableBoxInStart = true,
            }
        );
        for (var showing = 0; showing < 2; showing++)
        {
            template.Spawn(enemy.Node.Position).OwnedBy(Hero).Require<EffectSkill>().SpawnStart();
            Game.Run(0.45);
            // Without the lead-in the event at 0.31 s would already have hit by now, so the count
            // must still be that of earlier showings.
            Assert.Equal(showing, enemy.countHit);
            Game.Run(0.5);
            Assert.Equal((showing + 1, 1), (enemy.countHit, ObjectPool.CountPooled(template)));
        }
    }

    [Fact]
    public void APendingEndOrExplosionDoesNotReachTheNextUse()
    {
        // Needed here because the first spawn comes before any use of Game, which would otherwise
        // start the battle.
        Start();
        var blast = new Template("Blast", node => node.AddLifetime(0.1f));
        var template = SkillObject(() =>
            new EffectSkill
            {
                nameAni = "atk1",
                isLoop = true,
                timeLoop = 1,
                eventBoomb = "start",
                timeDelayCallback = 0.5f,
                effectBoomb = blast,
            }
        );
        var skill = template.Spawn<EffectSkill>(Vector2.Zero);
        skill.Play();
        Game.Run(0.5);
        skill.Node.Recycle();
        template.Spawn<EffectSkill>(Vector2.Zero).Play();
        Game.Run(0.55);
        // The second spawn reuses the recycled object, so skill refers to it too. It is now 1.05 s
        // since the first Play and 0.55 s since the second, and nothing left from the first use
        // may have ended it or set off the blast.
        Assert.Equal((true, 0), (skill.IsRunning, ObjectPool.CountPooled(blast)));
        Game.Run(0.3);
        Assert.Equal((false, 1), (skill.IsRunning, ObjectPool.CountPooled(blast)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void ASentObjectLeavesTheWayTheHeroFacesAndEnds(int side, bool comesBack)
    {
        StandInTheMiddle(side);
        var skill = SkillObject(() => new EffectSkill { canMove = true, canMoveBack = comesBack })
            .Spawn<EffectSkill>(Hero.Node.Position);
        var isBack = false;
        skill.Movement(Hero.Node, () => isBack = true);
        Game.Run(0.4);
        Assert.True((skill.Node.X - Hero.Node.X) * side > 2);
        Game.RunUntil(() => !skill.IsRunning, 3);
        // The object that does not return ends 12 units ahead and its callback stays silent; the
        // other ends at the hero and reports back.
        Assert.Equal((comesBack, comesBack ? 0 : 12), (isBack, MathF.Round(skill.Node.X - Hero.Node.X)));
    }

    [Fact]
    public void IceRisesUnderFourEnemiesAShowingWhileEveryTouchSparks()
    {
        var enemies = Enumerable.Range(0, 6).Select(_ => Game.PlaceDummy(3)).ToList();
        var ice = new Template("Ice", node =>
            node.AddSkillObject(new EffectSkill { nameAni = "arrival" }, "Effects/Marks")
        );
        var spark = new Template("Spark", _ => { });
        var frost = new Template("Frost", node =>
        {
            node.AddHitbox(new CircleCollider(1), TypeCharacter.Actor);
            node.Add(new EffectIce(ice));
            node.Add(new CollisionSkill(spark));
            node.AddLifetime(0.1f);
        });
        for (var showing = 0; showing < 2; showing++)
        {
            frost.Spawn(enemies[0].Node.Position);
            Game.Run(0.2);
            // On the second pass the zeros show that all four ices and six sparks were taken out
            // of the pool again, so the limit of four starts afresh with each showing.
            Assert.Equal((0, 0), (ObjectPool.CountPooled(ice), ObjectPool.CountPooled(spark)));
            Game.Run(1);
            Assert.Equal((4, 6), (ObjectPool.CountPooled(ice), ObjectPool.CountPooled(spark)));
        }
    }

    [Fact]
    public void ARepeatingHitboxHitsAStandingVictimEverySixTenthsOfASecond()
    {
        var enemy = Game.PlaceDummy(3);
        new Template("Zone", node => node.AddHitbox(new CircleCollider(1), TypeCharacter.Actor).isDamagePerTime = true)
            .Spawn(enemy.Node.Position)
            .OwnedBy(Hero);
        Game.Run(1.3);
        // The hits fall at about 0, 0.6 and 1.2 s, which makes three within 1.3 s.
        Assert.Equal(3, enemy.countHit);
    }
}
