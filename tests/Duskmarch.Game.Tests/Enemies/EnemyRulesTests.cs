/*
 * Pins down the rules that a single enemy obeys: its damage and growth, its payment on death, its
 * reactions to hits, its retreat and its reuse from the pool. Most tests place an enemy in a
 * sparring battle, wait for canStart where a hit has to count, write its fields directly to force
 * a state, and then run the clock and compare. Each case gets its own battle, because xUnit
 * creates the class anew for it and disposes of it afterwards.
 */
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Enemies.Catalogue;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class EnemyRulesTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBattle(new BattleSetup { IsSparring = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_goblin_takes_a_twentieth_of_the_hero_and_falls_within_seconds()
    {
        var goblin = _game.Arrived(EnemyType.enemy1, ahead: 1);
        _game.RunUntil(() => _game.Hero.currentHP < _game.Hero.hp);
        Assert.InRange(1 - _game.Hero.GetPerHp(), 0.04f, 0.06f);

        _game.Press(Key.J);

        _game.RunUntil(() => goblin.isDead, limitSeconds: 5);
    }

    [Fact]
    public void Stats_grow_with_level_and_the_kill_pays_once_with_the_stage_bonus()
    {
        var earned = new List<float>();
        // Keeps the payments apart instead of adding them up, so that a second one would show as a
        // second entry.
        EventDispatcher.Ins.RegisterListener<float>(EventID.LevelUp, earned.Add);
        MapControl.Ins.stage = 5;
        var goblin = _game.PlaceEnemy(EnemyType.enemy1, 6, level: 11);
        // At level 11 the attack is about 2.85 times its start value and the HP about 1.71 times.
        Assert.Equal(goblin.attackStart * MathF.Pow(1.1f, 11), goblin.attack, 0.01);
        Assert.Equal(goblin.hpStart * MathF.Pow(1.05f, 11), goblin.currentHP, 0.01);

        Kill(goblin);
        Assert.False(goblin.isDead, "It is spared while it appears.");
        _game.RunUntil(() => goblin.canStart);
        // The repeated blow and the extra PostEvent both come after the death, and neither may pay
        // again or take the enemy off the count a second time.
        Kill(goblin);
        Kill(goblin);
        goblin.PostEvent();

        // The factor 1.1 is the bonus of stage 5, set above.
        Assert.Equal(goblin.exp * 1.1f, Assert.Single(earned), 0.01);
        Assert.Equal(0, _game.Director.countEnemy);
    }

    /// <summary>
    /// A plain hit makes the goblin flinch on the spot, a fall throws it 2 units, and a push moves
    /// it 1.2 units without leaving idle. In the last row notTakeHit suppresses the throw, the
    /// animation and the shock, although both flags are set, but the 10 damage still counts.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "hurt", 0)]
    [InlineData(true, false, false, "fall", 2)]
    [InlineData(false, true, false, "idle", 1.2)]
    [InlineData(true, true, true, "idle", 0)]
    public void Reacts_to_the_kind_of_hit(bool isFall, bool isPush, bool isMuted, string animation, float thrown)
    {
        var goblin = _game.PlaceEnemy(EnemyType.enemy1, 3);
        (goblin.cantMove, goblin.notTakeHit) = (true, isMuted);
        _game.RunUntil(() => goblin.canStart);
        // With cantMove set the goblin does not walk, so the distance measured from here is the
        // throw alone.
        var from = goblin.Node.X;

        goblin.TakeDamage(
            new DamageAttack
            {
                damage = 10,
                isFall = isFall,
                isPushBack = isPush,
                isShock = true,
                timeShock = 1,
            }
        );
        _game.Run(0.25);

        Assert.Equal((animation, goblin.hp - 10, !isMuted), (goblin.ani.Current, goblin.currentHP, goblin.isShocked));
        Assert.Equal(thrown, goblin.Node.X - from, 0.01);
    }

    [Fact]
    public void Each_frame_of_a_retreat_sets_its_own_end_so_a_second_retreat_soon_after_is_cut_short()
    {
        var toadstool = _game.Arrived(EnemyType.enemy2, ahead: 1.5f);
        toadstool.offsetXAtt = toadstool.offsetXMoveBack = 30; // It backs away however far it gets.
        var (from, since) = (toadstool.Node.X, App.Clock.Now);

        // A full hit count starts the retreat, and its return to zero marks the end, about two
        // seconds later.
        toadstool.countHit = toadstool.maxHit;
        _game.RunUntil(() => toadstool.countHit == 0, 3);
        Assert.Equal(2, App.Clock.Now - since, 0.05);
        Assert.True(toadstool.Node.X > from + 1);

        // The frames of the first retreat, spread over two seconds, have each set an end. Half a
        // second after it some of these still fall due, so one of them clears the new count within
        // two steps.
        _game.Run(0.5);
        toadstool.countHit = toadstool.maxHit;
        _game.Step(2);
        Assert.Equal(0, toadstool.countHit);
    }

    [Fact]
    public void A_reflecting_enemy_gives_half_of_a_hit_back_and_loses_nothing()
    {
        var goblin = _game.Arrived(EnemyType.enemy1, ahead: 1);
        goblin.isReflect = goblin.cantMove = true;
        // Puts off the goblin's own attack for good, so that the hero's loss can only come from
        // the reflected hit.
        goblin.timerAttack = double.MaxValue;

        _game.Tap(Key.J);
        _game.Run(0.3);

        Assert.Equal(goblin.hp, goblin.currentHP);
        Assert.Equal(_game.Hero.attack / 2, _game.Hero.hp - _game.Hero.currentHP, 0.01);
    }

    [Theory]
    [InlineData(EnemyType.enemy1, true)]
    [InlineData(EnemyType.enemy2, true)]
    [InlineData(EnemyType.enemy5, false)]
    [InlineData(EnemyType.enemy6, false)]
    [InlineData(EnemyType.enemy6, true)]
    public void Fights_on_after_its_wind_up_and_its_flinch_are_interrupted(EnemyType kind, bool isKnockedDown)
    {
        var enemy = _game.Arrived(kind, ahead: 3);
        // Keeps the many hits below from sending the enemy into a retreat.
        enemy.canMoveBack = false;
        _game.RunUntil(() => enemy.ani.Current == enemy.aniAtt);

        // Repeats the hit because a single one need not lead to a flinch.
        while (!enemy.isHiting)
            enemy.TakeDamage(new DamageAttack());
        // Breaks the flinch itself, either by a knockdown or, for enemy5, by plain hits until
        // another reaction replaces it. The enemy6 row without a knockdown skips this loop and
        // tests the broken wind-up alone.
        while (enemy.ani.Current == enemy.aniHit && (isKnockedDown || kind == EnemyType.enemy5))
            enemy.TakeDamage(new DamageAttack { isFall = isKnockedDown });

        _game.RunUntil(() => _game.Hero.currentHP < _game.Hero.hp, limitSeconds: 12);
    }

    [Fact]
    public void A_reused_enemy_keeps_nothing_of_its_last_life()
    {
        var headsman = _game.PlaceEnemy(EnemyType.enemy3, -2, isMiniBoss: true);
        // Waits until the first life has left marks to carry over: the mini boss size, the
        // immunity to flinching and the turned body.
        _game.RunUntil(() => headsman.notTakeHit && headsman.isFlipChar);
        Kill(headsman);
        _game.RunUntil(() => headsman.ani.Color.A == 0);
        // Recycled just as the blink-out reaches full transparency, so anything still pending from
        // it would strike the next life.
        headsman.Recycle();

        var reused = GameManager.Ins.enemyPrefab.GetEnemy(EnemyType.enemy3)!.Spawn<EnemyControl>(new(11, 0));
        // Gives leftovers of the old life two seconds to act on the reused node before it is
        // checked.
        _game.Run(2);

        Assert.Same(headsman, reused);
        Assert.True(reused.IsRunning, "The old blink-out must not take it back.");
        Assert.False(reused.IsMiniBoss || reused.notTakeHit);
        Assert.Equal((1, 1, 1), (reused.Node.Scale.X, reused.parentHeal.Scale.X, reused.ani.Color.A));
    }

    [Fact]
    public void The_hp_bar_reads_from_the_left_however_the_enemy_turns()
    {
        var goblin = _game.PlaceEnemy(EnemyType.enemy1, 3);
        goblin.UpdateBarHeal();

        // Facing the hero, and the two turns of a backward walk, which set the facing flag against the body.
        foreach (
            var turn in new Action[]
            {
                () => goblin.FlipCharacter(true),
                goblin.FlipCharacterAsDefault,
                goblin.FlipEnemy,
            }
        )
        {
            turn();
            _game.Step();
            // M11 is the horizontal scale in world space and includes the turn of the body. Below
            // zero, the bar would be drawn mirrored and empty from the wrong end.
            Assert.True(goblin.parentHeal.WorldMatrix.M11 > 0, "The bar is mirrored.");
        }
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2.2f)]
    [InlineData(-3f)]
    [InlineData(4.1f)]
    public void The_toadstool_hits_a_standing_hero_from_near_and_far(float ahead)
    {
        _game.Arrived(EnemyType.enemy2, ahead);
        _game.RunUntil(() => _game.Hero.currentHP < _game.Hero.hp, limitSeconds: 9);
    }

    [Fact]
    public void A_wall_stops_the_roll_after_it_has_gone_through_the_hero()
    {
        const float wall = StageTemplate.LeftWall;
        // Puts the hero two units from the wall, between it and the thornback, so the roll has to
        // pass through him to reach it.
        _game.Hero.rib.Teleport(_game.Hero.Node.Position with { X = wall + 2 });
        var thornback = (Enemy4)_game.Arrived(EnemyType.enemy4, ahead: 4);

        thornback.Skill();
        _game.RunUntil(() => !thornback.isAttacking);

        Assert.InRange(thornback.Node.X, wall, wall + 1);
        // The loss equals one hit of the skill, so passing through the hero must not count again.
        Assert.Equal(GameManager.GetDamage(1, thornback.attackSkill), _game.Hero.hp - _game.Hero.currentHP, 0.01);
    }

    // The event would stop the roll or the leap where it is, and leave the move waiting for good for its end.
    [Theory]
    [InlineData(EnemyType.enemy4, new[] { "launch", "roll" })]
    [InlineData(EnemyType.boss2, new[] { "leap" })]
    public void A_roll_and_a_leap_carry_no_event_that_ends_their_move(EnemyType kind, string[] moves)
    {
        var enemy = EnemyTable.Rows.First(row => row.typeEnemy == kind).prefab.Build().Require<EnemyControl>();
        foreach (var move in moves)
            Assert.DoesNotContain(enemy.eventMoveEnd, enemy.ani.Data.Animations[move].Events.Select(cue => cue.Name));
    }

    /// <summary>
    /// Deals the full HP in one hit but does not check the outcome: a test above relies on an enemy
    /// surviving this while it appears.
    /// </summary>
    private static void Kill(EnemyControl enemy) => enemy.TakeDamage(new DamageAttack { damage = enemy.hp });
}
