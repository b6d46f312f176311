namespace Duskmarch.Game.Battle;

/// <summary>The battle's state and services. It also hosts the routines that must outlive a fighter.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public SpawnManager spawnManager = null!;
    public EnemyPrefab enemyPrefab = null!;
    public PrefabControl prefabControl = null!;
    public SlowMotion timerManager = null!;
    public UIGamePlay uiGamePlay = null!;
    public InputControl inputControl = null!;
    public CameraControl cameraControl = null!;

    /// <summary>Where the hero's target search looks.</summary>
    public LayerMask layerEnemy;

    /// <summary>Whether input and AI may move anyone. The arena holds it back until its count-down ends.</summary>
    public bool isReady;

    public GameState gameState = GameState.menu;

    /// <summary>The only way out of a battle.</summary>
    public void LoadScene() => App.Scenes.Load(Config.SCENE_MENU);

    /// <summary>For a developer's button: forgets every setting.</summary>
    public void DeletePrefs() => App.Settings.DeleteAll();

    public static void ChangeLayerToEnemy(Node target) => Sides.MoveTree(target, TypeCharacter.Enemy);

    public static void ChangeLayerToPlayer(Node target) => Sides.MoveTree(target, TypeCharacter.Actor);
}
