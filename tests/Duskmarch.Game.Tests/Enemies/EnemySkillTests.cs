/*
 * Tests the special moves of the later kinds against a hero with so much HP that he outlasts them,
 * which turns his loss into a measure of what hit him. The constructor runs the battle clock first
 * and raises the HP afterwards; HeroLoss then reads the difference. Tests place an enemy at a
 * signed distance from the hero, wait for a named animation or event, interfere with a hit, a
 * teleport or a kill, and check damage, hitboxes and counts. Each case has a battle of its own, so
 * the loss starts at zero.
 */
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Enemies.Catalogue;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>The dodges, skills and summons of the later kinds.</summary>
public sealed class EnemySkillTests : IDisposable
{
    /// <summary>
    /// Time run off before an enemy is placed, so that a cooldown counted from the start of the
    /// battle does not hold back the first move.
    /// </summary>
    private const float LongestCooldown = 8;
    /// <summary>
    /// Large enough to outlast the fights, yet small enough for exact sums: near 100,000 a float
    /// moves in steps of about 0.008, well under the tolerance of 0.05 used for losses.
    /// </summary>
    private const float EndlessHp = 100_000;

    private readonly HeadlessGame _game = HeadlessGame.StartBattle(new BattleSetup { IsSparring = true });

    public EnemySkillTests()
    {
        _game.Run(LongestCooldown);
        _game.Hero.hp = _game.Hero.currentHP = EndlessHp;
    }

    /// <summary>
    /// Holds only while nothing else sets or heals the hero's HP after the constructor.
    /// </summary>
    private float HeroLoss => EndlessHp - _game.Hero.currentHP;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last number is the damage as a multiple of attackLevel. A negative distance puts the
    /// enemy behind the hero.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.enemy8, 3.5f, 1.5f)]
    [InlineData(EnemyType.enemy9, 4.5f, 1.5f)]
    [InlineData(EnemyType.enemy9, -3.5f, 1.5f)]
    [InlineData(EnemyType.enemy11, 3.5f, 0.7f)]
    [InlineData(EnemyType.enemy11, -2, 0.7f)]
    [InlineData(EnemyType.enemy12, 3.5f, 1.5f)]
    [InlineData(EnemyType.enemy13, 1, 1)]
    [InlineData(EnemyType.enemy14, -3, 1)]
    public void Its_opening_move_hits_a_standing_hero_once(EnemyType kind, float ahead, float gain)
    {
        var enemy = _game.PlaceEnemy(kind, ahead);
        _game.RunUntil(() => HeroLoss > 0, limitSeconds: 3);
        // Leaves time for a second hit to show. For a gain of 1.5 it would raise the loss to 3
        // times attackLevel and fail the check.
        _game.Run(0.5);

        Assert.Equal(enemy.attackLevel * gain, HeroLoss, 0.05);
    }

    [Theory]
    [InlineData(EnemyType.enemy8, "slam")]
    [InlineData(EnemyType.enemy9, "dart")]
    [InlineData(EnemyType.enemy12, "atk")]
    [InlineData(EnemyType.enemy12, "club")]
    [InlineData(EnemyType.enemy13, "atk")]
    public void Death_in_the_middle_of_a_move_closes_every_hitbox(EnemyType kind, string move)
    {
        var enemy = _game.PlaceEnemy(kind, 3);
        _game.RunUntil(() => enemy.currentAnimation == move && HasOpenHitbox());
        Kill(enemy);

        // No step runs between the kill and this check, so the hitboxes must close within the
        // killing call itself and not in the next frame.
        Assert.False(HasOpenHitbox());
        _game.RunUntil(() => !enemy.IsRunning, limitSeconds: 4);

        bool HasOpenHitbox() => enemy.Node.GetAllInChildren<DamageController>().Any(hitbox => hitbox.IsRunning);
    }

    [Theory]
    [InlineData(EnemyType.enemy7, "hop")]
    [InlineData(EnemyType.enemy9, "dart")]
    [InlineData(EnemyType.enemy13, "atk")]
    [InlineData(EnemyType.enemy14, "atk")]
    [InlineData(EnemyType.enemy15, "vanish")]
    public void Fights_on_after_a_hit_breaks_its_move_off(EnemyType kind, string move)
    {
        var enemy = _game.Arrived(kind, 3);
        // Goes round at least once, and again whenever the hit did not bring on the flinch, since
        // some of these kinds dodge a share of the hits.
        for (var tries = 0; enemy.currentAnimation != enemy.aniHit || tries == 0; tries++)
        {
            _game.RunUntil(() =>
            {
                // Hits provoke the moves that answer them, such as a dodge. Flyers and enemy9 are
                // left alone, because a hit would only disturb the move that is awaited.
                if (!enemy.isFly && kind != EnemyType.enemy9)
                    enemy.TakeDamage(new DamageAttack());
                return enemy.currentAnimation == move;
            });
            enemy.TakeDamage(new DamageAttack());
        }

        _game.RunUntil(() => enemy.currentAnimation == enemy.aniAtt, limitSeconds: 12);
    }

    [Fact]
    public void The_sentrys_shield_swallows_the_heros_shots_only_while_it_braces_behind_it()
    {
        var sentry = (Enemy5)_game.Arrived(EnemyType.enemy5, 4);
        // Keeps the sentry alive through as many as twenty hits.
        sentry.hp = sentry.currentHP = EndlessHp;
        var shield = sentry.Node.GetAllInChildren<CollistionEnemy>().Single().Node.Require<BoxCollider>();
        // The Actor type makes this a shot of the hero's side, and notDamage leaves the sentry
        // unhurt by it, so that only the shield's effect is seen.
        var shot = new Template("Arrow", node =>
            node.AddHitbox(new CircleCollider(0.05f), TypeCharacter.Actor, _game.Hero).notDamage = true
        );

        // The sentry does not brace yet, so a shot at the same place must survive two steps.
        var early = shot.Spawn(Front());
        _game.Step(2);
        Assert.True(early.IsActive);
        early.Recycle();

        // Half of all hits are blocked; one that is not leaves the sentry flinching for a while.
        for (var tries = 0; sentry.currentAnimation != sentry.aniSkill; tries++)
        {
            // With one hit in two blocked, twenty misses in a row come up about once in a million
            // runs.
            Assert.True(tries < 20, "the sentry never blocks");
            _game.Run(1.5);
            sentry.TakeDamage(new DamageAttack());
        }
        var late = shot.Spawn(Front());
        _game.Step(2);
        Assert.False(late.IsActive);
        // Both shots used one node: the late one took the recycled early one from the pool. A
        // count of 1 shows that the shield gave it back and did not destroy it.
        Assert.Equal(1, ObjectPool.CountPooled(shot));

        // The hero's own blade, which is part of the hero, is never taken.
        var blade = _game.Hero.Node.AddChild("Blade", Front() - _game.Hero.Node.Position, node =>
            node.AddHitbox(new CircleCollider(0.05f), TypeCharacter.Actor, _game.Hero).notDamage = true
        );
        _game.Step(2);
        Assert.True(blade.IsActive && !blade.IsDoomed);

        // In front of the shield's middle, clear of the sentry's body.
        Vector2 Front() =>
            shield.Shape.Centre + new Vector2(MathF.Sign(shield.Shape.Centre.X - sentry.Node.X) * 0.15f, 0);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_imps_bomb_bursts_once_on_the_hero_it_reaches_or_where_it_lands(bool dodges, int hits)
    {
        var imp = _game.PlaceEnemy(EnemyType.enemy14, -3);
        // Taken beforehand, so that the closing check counts only the burst of this bomb.
        var blasts = SoundManager.Ins.PlayCount(TypeClip.enemyDapdat);
        _game.RunUntil(() => _game.Root.GetAllRunning<Enemy14Attack>().Count > 0, limitSeconds: 4);
        var bomb = _game.Root.GetAllRunning<Enemy14Attack>().Single().Node;
        if (dodges)
            _game.Hero.rib.Teleport(_game.Hero.Node.Position + new Vector2(4, 0));

        var thrown = App.Clock.Now;
        _game.RunUntil(() => !bomb.IsActive, limitSeconds: 1);

        // Its flight takes 0.6 s to the place where the hero stood; it meets a hero who stays there sooner.
        Assert.Equal(hits == 1, App.Clock.Now - thrown < 0.5);
        _game.Run(0.1);

        Assert.Equal(imp.attackLevel * hits, HeroLoss, 0.05);
        // One burst is expected in both cases, on the hero or on the ground; only the damage
        // differs.
        Assert.Equal(blasts + 1, SoundManager.Ins.PlayCount(TypeClip.enemyDapdat));
    }

    [Fact]
    public void The_shade_spits_after_every_third_blow()
    {
        var shade = _game.PlaceEnemy(EnemyType.enemy7, 1);
        var moves = new List<string>();
        shade.ani.Started += moves.Add;
        _game.Run(9);

        // Other animations are filtered out, so they may fall in between. The fifth entry shows
        // that blows resume after the spit.
        Assert.Equal(["atk", "atk", "atk", "spit", "atk"], moves.Where(move => move is "atk" or "spit").Take(5));
    }

    [Fact]
    public void The_shades_claws_stay_out_through_its_spit_and_hurt_no_one_once_it_idles()
    {
        var shade = _game.PlaceEnemy(EnemyType.enemy7, 1);
        var claws = shade.triggerAtt[0];
        var (spits, openInSpit, closedInSpit, clawsAt) = (0, 0, 0, Vector2.Zero);
        shade.ani.Started += move => spits += move == "spit" ? 1 : 0;
        // The condition doubles as a probe. While the spit plays it counts whether the claws are
        // active and notes where they are, and at the first sample it moves the hero behind the
        // shade. It ends once the first spit is over.
        _game.RunUntil(
            () =>
            {
                if (shade.currentAnimation == "spit")
                {
                    (openInSpit, closedInSpit) = claws.IsActive
                        ? (openInSpit + 1, closedInSpit)
                        : (openInSpit, closedInSpit + 1);
                    clawsAt = claws.Require<BoxCollider>().Shape.Centre;
                    if (openInSpit + closedInSpit == 1)
                        StepBehind(shade);
                }
                return spits == 1 && shade.currentAnimation != "spit";
            },
            limitSeconds: 9
        );
        Assert.Equal(0, closedInSpit);
        // Guards against an empty pass: without enough samples the zero above would prove nothing.
        Assert.True(openInSpit > 10);

        // The hero, out of reach and of the bolt's way until now, steps onto the claws of the idle shade.
        Assert.False(shade.isAttacking);
        var before = _game.Hero.currentHP;
        _game.Hero.rib.Teleport(_game.Hero.Node.Position with { X = clawsAt.X });
        // Stops at the next attack, which may rightly hurt him. Up to then, standing on the claws
        // must cost nothing.
        _game.RunUntil(() => shade.isAttacking, limitSeconds: 2);

        Assert.Equal(before, _game.Hero.currentHP);
    }

    /// <summary>
    /// Measures from the way the enemy faces: one at x 4 that faces right, with Facing 1, leaves
    /// the hero at x 1.
    /// </summary>
    private void StepBehind(EnemyControl enemy) =>
        _game.Hero.rib.Teleport(_game.Hero.Node.Position with { X = enemy.Node.X - enemy.Facing * 3 });

    [Theory]
    [InlineData(-3.5f, false)]
    [InlineData(4.5f, true)]
    public void The_duellists_dash_to_the_right_is_no_attack_until_his_rule_chooses_it_again(float ahead, bool isLeft)
    {
        var duellist = _game.Arrived(EnemyType.enemy9, ahead);
        (bool IsAttacking, bool CantMove)? atStart = null;
        // Keeps the first value only. Other animations yield null and leave the variable open
        // until "ready" completes for the first time.
        duellist.ani.Completed += animation =>
            atStart ??= animation == "ready" ? (duellist.isAttacking, duellist.cantMove) : null;
        _game.RunUntil(() => atStart is not null, limitSeconds: 3);
        Assert.Equal((isLeft, true), atStart);

        // One step later the dash runs and counts as an attack in both directions, so the
        // difference lasts only for the moment recorded above.
        _game.Step();
        Assert.Equal(("dart", true), (duellist.ani.Current, duellist.isAttacking));
        _game.RunUntil(() => duellist.currentAnimation == duellist.aniNormal, limitSeconds: 4);
        Assert.False(duellist.cantMove);
    }

    [Theory]
    [InlineData(EnemyType.enemy7, -4, 0.3)]
    [InlineData(EnemyType.enemy15, 1, 0.4)]
    public void Dodges_its_share_of_hits_and_never_through_a_wall(EnemyType kind, float ahead, double share)
    {
        const int hits = 400;
        const float wall = StageTemplate.LeftWall;
        // Leaves little room at the wall. At -4 the hero stands 5 from it and the enemy 1; at 1
        // the hero stands 1 from it and the enemy 2.
        _game.Hero.rib.Teleport(_game.Hero.Node.Position with { X = wall + 1 + MathF.Max(0, -ahead) });
        var enemy = _game.Arrived(kind, ahead);
        enemy.currentHP = enemy.hp = EndlessHp;
        _game.RunUntil(() => enemy.isAttacking);

        for (var i = 0; i < hits; i++)
        {
            enemy.TakeDamage(new DamageAttack { damage = 1 });
            // The first 30 hits are half a second apart, so that a dodge can run its course
            // towards the wall. The others only serve to count and follow quickly.
            _game.Run(i < 30 ? 0.5 : 0.02);
            Assert.True(enemy.Node.X > wall);
        }

        // Each landed hit costs 1 HP, so the loss divided by the hits is the share not dodged. For
        // enemy7 that is 0.7, or about 280 of 400, give or take 32.
        Assert.Equal(1 - share, (EndlessHp - enemy.currentHP) / hits, 0.08);
    }

    [Fact]
    public void A_bat_hit_in_its_swoop_climbs_back()
    {
        var bat = _game.Arrived(EnemyType.enemy13, 3);
        var height = bat.Node.Y;
        // Hits the bat only when it is clearly below its height, so that there is something to
        // climb back.
        _game.RunUntil(() => bat.Node.Y < height - 0.2f);
        bat.TakeDamage(new DamageAttack());
        _game.Run(0.5);

        Assert.Equal(height, bat.Node.Y, 0.01);
    }

    [Fact]
    public void A_skeleton_counts_at_once_and_wakes_although_its_digger_has_gone()
    {
        var digger = _game.PlaceEnemy(EnemyType.enemy10, 4, level: 5);
        _game.RunUntil(() => _game.Enemies.Count == 2);
        Assert.Equal(2, _game.Director.countEnemy);
        // Takes the digger off the count, and Recycle then removes its node, before the skeleton
        // has struck.
        digger.PostEvent();
        digger.Recycle();

        _game.RunUntil(() => HeroLoss > 0, limitSeconds: 6);
        var skeleton = Assert.Single(_game.Enemies);
        // The skeleton has the digger's level, and it alone is left on the count.
        Assert.Equal((5, 1), (skeleton.level, _game.Director.countEnemy));
    }

    [Theory]
    [InlineData(3.7f)]
    [InlineData(-3.7f)]
    [InlineData(1f)]
    public void The_warlocks_three_swords_find_a_standing_hero(float ahead)
    {
        var warlock = (Enemy15)_game.PlaceEnemy(EnemyType.enemy15, ahead);
        // With a child already on his count he turns to his swords, so the loss can be compared
        // with three hits and nothing else.
        warlock.countChild = 1;
        _game.Run(4.5);

        Assert.Equal(3 * warlock.attackLevel, HeroLoss, 0.05);
    }

    [Fact]
    public void A_warlock_killed_while_summoning_brings_no_more_and_no_blow_raises_his_corpse()
    {
        var warlock = _game.PlaceEnemy(EnemyType.enemy15, 3);
        _game.RunUntil(() => _game.Enemies.Count == 2);
        Kill(warlock);

        _game.RunUntil(
            () =>
            {
                // Strikes the corpse at each check until it is gone; a blow that revived him would
                // keep him running past the limit.
                warlock.TakeDamage(new DamageAttack());
                return !warlock.IsRunning;
            },
            limitSeconds: 3
        );
        // Only the goblin that was there before his death remains.
        Assert.Equal(1, _game.Director.countEnemy);
    }

    [Fact]
    public void A_warlock_summons_plain_goblins_and_counts_only_those_of_this_life()
    {
        var giant = _game.PlaceEnemy(EnemyType.enemy1, 9, isMiniBoss: true);
        // Sends the mini boss goblin back to the pool, where the warlock's summoning picks it up
        // again and has to undo its size and rank.
        _game.ClearEnemies();
        var warlock = (Enemy15)_game.PlaceEnemy(EnemyType.enemy15, 3);
        _game.Run(3);
        var orphans = _game.Enemies.Where(enemy => enemy != warlock).ToList();
        Assert.Contains(giant, orphans);
        Assert.Equal((false, 1), (giant.IsMiniBoss, giant.Node.Scale.X));

        warlock.PostEvent();
        warlock.Recycle();
        // The same node starts a second life while goblins of the first are still about.
        Assert.Same(warlock, _game.PlaceEnemy(EnemyType.enemy15, 3));
        _game.RunUntil(() => warlock.countChild == 1);
        _game.Run(1.1);
        var brood = warlock.countChild;
        // Their deaths must not lower the count of the new life, which would make room for more
        // summons in the ten seconds that follow.
        orphans.ForEach(Kill);
        _game.Run(10);

        Assert.InRange(brood, 2, 3);
        // The director counts the brood and the warlock himself.
        Assert.Equal((brood, brood + 1), (warlock.countChild, _game.Director.countEnemy));
    }

    // Some kinds dodge.
    private static void Kill(EnemyControl enemy)
    {
        // An enemy that is still appearing is spared by hits, so without this check the loop below
        // might not end.
        Assert.True(enemy.canStart);
        while (!enemy.isDead)
            enemy.TakeDamage(new DamageAttack { damage = enemy.hp });
    }
}
