/*
 * Plays battles without a screen and checks how the director sends out turns of enemies, counts
 * their deaths and decides the win. Fight builds a battle from hand-made turns and walks the hero
 * to the checkpoint, where the fighting starts. Dismiss then reports enemies dead without a blow
 * being struck and runs the clock so that the director can react. The results are read from two
 * counters with the same name: countEnemy of the director is what the current turn still owes,
 * including enemies yet to appear, and countEnemy of the hero is the kills.
 */
using static Duskmarch.Game.Hosting.BattleSetup;

namespace Duskmarch.Game.Tests.Battle.Waves;

public sealed class SpawnManagerTests
{
    private const EnemyType Goblin = EnemyType.enemy1;
    private const EnemyType Shooter = EnemyType.enemy2;
    /// <summary>
    /// A value that stands for no enemy the game can send. A row of these must not hold up its
    /// turn.
    /// </summary>
    private const EnemyType Unknown = (EnemyType)77;

    [Fact]
    public void AutoFightWinsTheFirstLevel()
    {
        using var game = HeadlessGame.StartBattle();
        GameManager.Ins.inputControl.AutoFight(true);

        game.RunUntil(() => game.State != GameState.playing, limitSeconds: 180);

        Assert.Equal((GameState.win, 0), (game.State, game.Director.countEnemy));
        // The kills must match the sum over the turns exactly, so an enemy that was lost or
        // counted twice would show here.
        Assert.Equal(game.Director.levelSelected.listTurn.Sum(turn => turn.CountTotalEnemy()), game.Hero.countEnemy);
    }

    [Fact]
    public void ASplitTurnSendsItsRestAfterEnoughDeathsAndAllAppearWithinTheWalls()
    {
        // The first turn holds 4 + 5 = 9 enemies, of which 5 come at once. Two deaths leave 3 and
        // bring nobody; the third death releases the remaining 4, so 3 - 1 + 4 = 6 are present
        // while currentWave is still 0.
        using var game = Fight(Split(5, 3, Row(Goblin, 4), Row(Shooter, 5)), Turn(Row(Goblin, 1, isMiniBoss: true)));
        game.Run(2);
        Assert.Equal(5, game.Enemies.Count);
        Assert.All(game.Enemies, enemy =>
            Assert.InRange(enemy.Node.X, StageTemplate.LeftWall, StageTemplate.RightWall)
        );

        Dismiss(game, 2);
        Assert.Equal(3, game.Enemies.Count);
        Dismiss(game, 1);
        Assert.Equal((6, 0), (game.Enemies.Count, game.Director.currentWave));

        Dismiss(game, 6);
        game.Run(2);
        var last = Assert.Single(game.Enemies);
        Assert.Equal((true, 1.5f), (last.IsMiniBoss, last.Node.LocalScale.X));
        Dismiss(game, 1);
        Assert.Equal(GameState.win, game.State);
    }

    [Fact]
    public void TurnsAndPartsThatSendNothingStillEnd()
    {
        // Four ways for a turn to run dry: a row nobody can be spawned from, a first part that
        // already uses up the turn, a rest that waits for 4 deaths when one enemy is present, and
        // a turn without rows. Only the two goblin turns give kills, so the total is 2 + 2 = 4.
        using var game = Fight(Turn(Row(Unknown, 3)), Split(2, 2, Row(Goblin, 2)), Split(1, 4, Row(Goblin, 2)), Turn());

        game.RunUntil(() =>
        {
            // The condition does the killing as well: each check clears whoever has appeared since
            // the last one.
            game.ClearEnemies();
            return game.State == GameState.win;
        });

        Assert.Equal((4, 0), (game.Hero.countEnemy, game.Director.countEnemy));
    }

    [Fact]
    public void ARunHoldsOneBossWhoComesAfterTheWarning()
    {
        var boss = Row(Goblin, 3);
        boss.isBoss = true;
        using var game = Fight(Turn(boss), Turn(boss));

        // At this moment the warning is up and the boss is already owed, but it has not been
        // spawned. The row asks for 3 and yields 1.
        game.Run(4.5);
        Assert.Equal((true, 1, 0), (CanvasGamePlay.Ins.warning.IsActive, game.Director.countEnemy, game.Enemies.Count));
        game.Run(1);
        Assert.Single(game.Enemies);

        game.ClearEnemies();
        // Nothing clears enemies again, so a second boss from the second turn would keep this win
        // from coming.
        game.RunUntil(() => game.State == GameState.win, limitSeconds: 4);
    }

    [Fact]
    public void AReplayDuringABannerStartsCleanly()
    {
        using var game = Fight(Turn(Row(Goblin, 2)), Turn(Row(Goblin, 5)));
        game.Run(2);
        // Killing both ends the first turn, so the replay falls in the pause before the second. A
        // leftover of that pause would show as 5 enemies instead of 2, or as wave 1.
        Dismiss(game, 2);

        game.Replay();
        Assert.Empty(game.Enemies);
        game.WalkToCheckpoint();
        game.Run(2);

        Assert.Equal((0, 2, 2), (game.Director.currentWave, game.Director.countEnemy, game.Enemies.Count));
    }

    [Fact]
    public void TheWinWaitsForAReviveWhenTheHeroFellFirst()
    {
        using var game = Fight(Turn(Row(Goblin)));
        game.Run(4);
        GameManager.Ins.gameState = GameState.gameover;
        Dismiss(game, 1);
        Assert.Equal(GameState.gameover, game.State);

        GameManager.Ins.gameState = GameState.playing;
        // No frame runs between this call and the assertion, so the held-back win has to be given
        // at once.
        game.Director.ResumeAfterRevive();

        Assert.Equal(GameState.win, game.State);
    }

    [Fact]
    public void AnEnemyThatFallsOutOrIsStrandedCountsAsOneKill()
    {
        using var game = Fight(Turn(Row(Goblin, 4)));
        game.Run(4);
        var (fallen, stranded, returned) = (game.Enemies[0], game.Enemies[1], game.Enemies[2]);
        // Keeps the enemies from walking back by themselves, so the positions set below last.
        game.Enemies.ForEach(enemy => enemy.cantMove = true);
        fallen.rib.Teleport(new Vector2(0, -14));
        stranded.rib.Teleport(new Vector2(StageTemplate.RightWall + 6, Ground.Height));
        returned.rib.Teleport(new Vector2(StageTemplate.LeftWall - 6, Ground.Height));
        game.Run(1);
        // The fallen enemy counts within a second, 4 - 1 = 3. The two beyond the walls are still
        // being given time.
        Assert.Equal(3, game.Director.countEnemy);

        returned.rib.Teleport(new Vector2(StageTemplate.LeftWall + 1, Ground.Height));
        // Long enough for the stranded enemy to be given up, 3 - 1 = 2, while the one put back
        // inside stays alive and uncounted.
        game.Run(12);

        Assert.Equal((2, 2), (game.Director.countEnemy, game.Hero.countEnemy));
        Assert.Contains(returned, game.Enemies);
    }

    [Fact]
    public void AnEnemyThatDiesWhileWatchedIsNotCountedAgainInItsNextLife()
    {
        using var game = Fight(Turn(Row(Goblin, 2)));
        game.Run(4);
        var (watched, other) = (game.Enemies[0], game.Enemies[1]);
        game.Enemies.ForEach(enemy => enemy.cantMove = true);
        watched.rib.Teleport(new Vector2(StageTemplate.RightWall + 6, Ground.Height));
        game.Run(3);
        Dismiss(game, 1);

        // Spawning takes the enemy just recycled out of the pool again, which the Assert.Same
        // below confirms. Without that reuse the test would prove nothing about a watch left over
        // from the earlier life.
        var reused = GameManager.Ins.enemyPrefab.GetEnemy(Goblin)!.Spawn<EnemyControl>(new(other.Node.X, 0));
        reused.cantMove = true;
        game.Run(8);

        Assert.Same(watched, reused);
        Assert.Equal((GameState.playing, 1, 1), (game.State, game.Director.countEnemy, game.Hero.countEnemy));
        Assert.False(reused.isDead);
    }

    /// <summary>
    /// Growth compounds. Damage gains 8% a level, so 100 becomes 100 × 1.08^10 = 215.89 at level
    /// 10; GetHp uses 10% and GetHpEnemy 5%. GetResultItem applies one listed percentage per level
    /// and drops the fraction: 100 × 1.1 × 1.2 × 1.3 = 171.6 gives 171.
    /// </summary>
    [Fact]
    public void StatsGrowByTheirPercentageWithEachLevel()
    {
        Assert.Equal(108, GameManager.GetDamage(1, 100), 0.001);
        Assert.Equal(215.8926, GameManager.GetDamage(10, 100), 0.001);
        Assert.Equal(2593.743, GameManager.GetHp(10, 1000), 0.01);
        Assert.Equal(1628.894, GameManager.GetHpEnemy(10, 1000), 0.01);
        Assert.Equal(171, GameManager.GetResultItem(3, 100, [10, 20, 30]));
        Assert.Equal(294.425, GameManager.GetRewardSurvival(5), 0.01);
    }

    /// <summary>
    /// StartPercent and StepPercent take numbers of enemies, not percentages: how many come at
    /// first, and how many deaths bring the rest.
    /// </summary>
    private static TurnInfo Split(int first, int deaths, params EnemyInfo[] rows) =>
        new()
        {
            listEnemy = [.. rows],
            StartPercent = first,
            StepPercent = deaths,
        };

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static HeadlessGame Fight(params TurnInfo[] turns)
    {
        var game = HeadlessGame.StartBattle(new BattleSetup { Turns = turns, HeroLevel = 30 });
        game.WalkToCheckpoint();
        return game;
    }

    /// <summary>
    /// Posts the death event before recycling, since the event is what the counters hear. Fewer
    /// than count are taken if fewer are present, and the 1.5 seconds afterwards let the next part
    /// of a turn arrive.
    /// </summary>
    private static void Dismiss(HeadlessGame game, int count)
    {
        foreach (var enemy in game.Enemies.Take(count))
        {
            enemy.PostEvent();
            enemy.Recycle();
        }
        game.Run(1.5);
    }
}
