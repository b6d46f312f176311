namespace Duskmarch.Game.Tests.Combat;

public sealed class SkillObjectTests : Sparring
{
    // The swordsman's own rig serves as a skill object here: its first swing has a call event at 0.31 s.
    private static Template SkillObject(Func<EffectSkill> runner) => new("Skill", node =>
        {
            node.AddEffectRig("Heroes/Hero1");
            node.AddHitbox(new CircleCollider(1), TypeCharacter.Actor);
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
            Assert.Equal(showing, enemy.countHit);
            Game.Run(0.5);
            Assert.Equal((showing + 1, 1), (enemy.countHit, ObjectPool.CountPooled(template)));
        }
    }

    [Fact]
    public void APendingEndOrExplosionDoesNotReachTheNextUse()
    {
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
        Assert.Equal((true, 0), (skill.IsRunning, ObjectPool.CountPooled(blast)));
        Game.Run(0.3);
        Assert.Equal((false, 1), (skill.IsRunning, ObjectPool.CountPooled(blast)));
    }

    [Fact]
    public void ARepeatingHitboxHitsAStandingVictimEverySixTenthsOfASecond()
    {
        var enemy = Game.PlaceDummy(3);
        new Template("Zone", node => node.AddHitbox(new CircleCollider(1), TypeCharacter.Actor).isDamagePerTime = true)
            .Spawn(enemy.Node.Position)
            .OwnedBy(Hero);
        Game.Run(1.3);
        Assert.Equal(3, enemy.countHit);
    }
}
