using Duskmarch.Game.Hosting;

namespace Duskmarch.Game.Battle.Waves;

/// <summary>Directs one battle: sets the stage, brings on the hero, sends the level's turns and declares the win.</summary>
public sealed partial class SpawnManager : Component
{
    private const float MusicFadeTime = 3;
    private const float MusicVolume = 0.6f;

    public Checkpoint[] checkpoints = [];
    public Node modeCampaign = null!;
    public Node modeServival = null!;
    public Node modeArena = null!;

    /// <summary>The tutorial battle's overlay.</summary>
    public Node intro = null!;

    /// <summary>A point on the ground of each mode, in the order of <see cref="ModeGame"/>.</summary>
    public Node[] posGroundModes = [];

    public LevelInfo levelSelected = new();

    /// <summary>The enemy templates used so far, whose copies a replay takes back first.</summary>
    private readonly List<Template> listEnemy = [];

    public PlayerControl playerControl { get; private set; } = null!;

    public HeroType heroType { get; private set; }

    /// <summary>Whether this is a new player's first, scripted battle.</summary>
    public static bool IsTutorial => Tutorial.Stage == TutorialStage.NewPlayer;

    private static ModeGame Mode => MapControl.Ins.modeGame;

    private static GameManager Game => GameManager.Ins;

    private static CanvasGamePlay Overlays => CanvasGamePlay.Ins;

    public Vector2 GetPosFround() => posGroundModes[(int)Mode].Position;

    public void AddEnemyToPool(Template template)
    {
        if (!listEnemy.Contains(template))
            listEnemy.Add(template);
    }

    /// <summary>Makes a level the one to be fought, and has the art of its enemies got ready.</summary>
    public void UseLevel(LevelInfo level)
    {
        levelSelected = level;
        foreach (var row in level.listTurn.SelectMany(turn => turn.listEnemy).DistinctBy(row => row.enemyType))
        {
            if (Game.enemyPrefab.Find(row.enemyType) is { } kind)
                BattleContent.Warm(kind);
        }
    }

    /// <summary>Starts the loaded level from its beginning. For a replay, call <see cref="CleanMap"/> first.</summary>
    public void ReStartMap(HeroType heroType)
    {
        StopItemArena();
        Game.isReady = Mode != ModeGame.Arena;
        Game.uiGamePlay.PauseStrips();
        ResetTurns();

        SpawnPlayer(heroType);
        if (Mode == ModeGame.Arena)
            SpawnPlayerAI();

        Overlays.imgDirection.Show();
        foreach (var checkpoint in checkpoints)
        {
            checkpoint.OpenWave(isFirstWave: true);
            checkpoint.Node.Show();
        }
        listEnemy.Clear();
        SoundManager.Ins.ChangeMusic(TypeClip.musicGamePlay, MusicVolume, MusicFadeTime);
        SpawnItemArena();
    }

    /// <summary>Takes the battle apart: every pooled object goes back, the hero included.</summary>
    public void CleanMap()
    {
        StopItemArena();
        Game.uiGamePlay.PauseStrips();
        StopRoutines();
        Overlays.warning.Hide();

        foreach (var template in listEnemy)
            ObjectPool.RecycleAll(template);
        listEnemy.Clear();

        // A full disk must not leave the battle half taken apart.
        App.Faults.Guard(playerControl, static hero => hero?.SaveData());
        ObjectPool.RecycleAll();
    }

    protected override void OnCreate() => EventDispatcher.Ins.RegisterListener(EventID.SpawnWave, _ => SpawnWave());

    // A quit while the hero lies dead, in the slow fall or on the revive offer, ends the run as declining would.
    protected override void OnDisable()
    {
        if (Game.gameState == GameState.gameover && Mode != ModeGame.Arena && !intro.IsActive)
            Overlays.popupControl.gameover.Settle();
    }

    protected override void OnStart()
    {
        if (IsTutorial)
            MapControl.Ins.modeGame = ModeGame.Campaign;
        intro.IsActive = IsTutorial;
        modeCampaign.IsActive = Mode == ModeGame.Campaign;
        modeServival.IsActive = Mode == ModeGame.Servival;
        modeArena.IsActive = Mode == ModeGame.Arena;

        BattleContent.WarmShared();
        if (Mode == ModeGame.Campaign)
            LoadDataMap();
        else if (Mode == ModeGame.Servival)
            BeginSurvival();
        PrepareEnemies();
        ReStartMap(MapControl.Ins.heroType);
    }

    private void LoadDataMap() =>
        LoadLevel(
            IsTutorial ? LevelInfo.TutorialNumber : LevelInfo.NumberOf(MapControl.Ins.stage, MapControl.Ins.level)
        );

    private void LoadLevel(int number) =>
        UseLevel(
            MyUtils.LoadGameDataResource<LevelInfo>(LevelInfo.FileName(number), CipherSettings.Current.LevelPassword)
        );

    // Building a kind's first copy reads its rig and art, which is better done behind the loading cover.
    private void PrepareEnemies()
    {
        foreach (var row in levelSelected.listTurn.SelectMany(turn => turn.listEnemy))
            Game.enemyPrefab.GetEnemy(row.enemyType)?.Spawn(Vector2.Zero).Recycle();
    }
}
