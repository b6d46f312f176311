/*
 * Assembles the battle under one root in order of need: the GameManager and its services first,
 * then the camera and spawner that StageTemplate takes, and the canvas after them.
 */
using Duskmarch.Game.Enemies;

namespace Duskmarch.Game.Battle;

/// <summary>Builds the battle scene for the mode, stage and hero that <see cref="MapControl"/> names.</summary>
public static class GamePlayScene
{
    public static void Build(Node root)
    {
        var shell = root.AddChild(nameof(GameManager));
        var game = shell.Add<GameManager>();
        shell.Add<TimerManager>();
        game.timerManager = shell.Add<SlowMotion>();
        game.prefabControl = shell.Add<PrefabControl>();
        game.enemyPrefab = new EnemyPrefab(EnemyTable.Rows);
        game.layerEnemy = Layers.Foes;
        game.cameraControl = CameraTemplate.Add(root);

        game.spawnManager = root.AddChild(nameof(SpawnManager)).Add<SpawnManager>();
        var strips = StageTemplate.Add(root, game.spawnManager, game.cameraControl.Node);
        CanvasGamePlayLayout.Add(root, game);
        // Nothing above assigns uiGamePlay here, so this line relies on the canvas layout, which
        // receives game, having run first.
        game.uiGamePlay.repeatBG = strips;
    }
}
