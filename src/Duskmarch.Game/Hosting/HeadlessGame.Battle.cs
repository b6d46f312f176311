using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Hosting;

public sealed partial class HeadlessGame
{
    public SpawnManager Director => GameManager.Ins.spawnManager;

    public PlayerControl Hero => Director.playerControl;

    public GameState State => GameManager.Ins.gameState;

    /// <summary>The living enemies.</summary>
    public List<EnemyControl> Enemies => Root.GetAllRunning<EnemyControl>().FindAll(enemy => !enemy.isDead);

    /// <summary>Starts a player who is past the tutorial straight in a battle; see <see cref="EnterBattle"/>.</summary>
    /// <inheritdoc cref="Start"/>
    public static HeadlessGame StartBattle(
        BattleSetup? setup = null,
        Action? prepare = null,
        Platform? platform = null
    ) =>
        StartEmpty(
                () =>
                {
                    SkipTutorial();
                    CanvasMenu.isStartScene = true;
                    prepare?.Invoke();
                },
                platform
            )
            .OrDispose(game => game.EnterBattle(setup ?? new BattleSetup()));

    /// <summary>Loads the battle scene and runs until the hero has made its entrance.</summary>
    public void EnterBattle(BattleSetup setup)
    {
        var map = MapControl.Ins;
        (map.heroType, map.modeGame, map.stage, map.level) = (setup.Hero, setup.Mode, setup.Stage, setup.Level);
        if (setup.HeroLevel is { } level)
            DataControl.Ins.Hero(setup.Hero).SaveDataHero(level, 0);
        if (setup.Opponent is { } opponent)
            CanvasArena.Ensure().enemyInfo = opponent;

        LoadScene(Config.SCENE_GAMEPLAY);
        if (setup.Turns is { } turns)
            Director.UseLevel(new LevelInfo { listTurn = [.. turns] });
        if (setup.IsSparring)
            Director.checkpoints[0].checkMid.Require<CheckMid>().IsEnabled = false;
        WaitForEntrance();
    }

    /// <summary>Restarts the level as the panels' replay buttons do, and runs until the hero has made its entrance.</summary>
    public void Replay()
    {
        Director.CleanMap();
        Director.ReStartMap(Director.heroType);
        WaitForEntrance();
    }

    public void WaitForEntrance() =>
        RunUntil(() => State == GameState.playing && !CanvasGamePlay.Ins.loading.IsActive && Hero.canChangeAni);

    /// <summary>Holds the right key until the walls close.</summary>
    public void WalkToCheckpoint()
    {
        Press(Key.D);
        RunUntil(() => Director.checkpoints[0].checkRight.IsActive);
        Release(Key.D);
    }

    /// <summary>Places an enemy as the director would, some units to the right of the hero.</summary>
    public EnemyControl PlaceEnemy(EnemyType kind, float ahead, int level = 1, bool isMiniBoss = false) =>
        Director.SendEnemy(
            GameManager.Ins.enemyPrefab.GetEnemy(kind, isMiniBoss)
                ?? throw new ArgumentException($"{kind} has no template."),
            BattleSetup.Row(kind, 1, level, isMiniBoss),
            Hero.Node.X + ahead
        );

    /// <summary>Places an enemy and runs until its arrival is over.</summary>
    public EnemyControl Arrived(EnemyType kind, float ahead)
    {
        var enemy = PlaceEnemy(kind, ahead);
        RunUntil(() => enemy.canStart);
        return enemy;
    }

    /// <summary>Lets an enemy strike the hero down, and runs until the revive offer or the game-over panel shows.</summary>
    public EnemyControl FallTo(EnemyType kind)
    {
        var (killer, panels) = (PlaceEnemy(kind, ahead: 1.5f), CanvasGamePlay.Ins.popupControl);
        Hero.currentHP = 1;
        RunUntil(() => panels.goMoreLive.IsActive || panels.gameover.IsRunning);
        return killer;
    }

    /// <summary>Takes every living enemy out of the battle, each counted as a kill.</summary>
    public void ClearEnemies()
    {
        foreach (var enemy in Enemies)
        {
            enemy.PostEvent();
            enemy.Recycle();
        }
    }
}
