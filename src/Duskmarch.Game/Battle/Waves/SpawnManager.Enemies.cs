/*
 * Puts the enemies of a turn on the field. SendTurn runs one SendRow for each row, which sends its
 * enemies one at a time or hands a boss row to SendBoss; both paths finish in Introduce. Along the
 * way they keep countEnemy and _rowsSending, from which Proceed judges whether the turn is over.
 */
namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private const float EnemyInterval = 0.05f;
    private const int NearestSpawn = 3;
    private const int FarthestSpawn = 10;
    private const float WallClearance = 3;
    private const float FlightJitter = 0.3f;
    private const float MiniBossScale = 1.5f;
    private const float BossWarningTime = 4;

    /// <summary>A run holds one boss at most.</summary>
    private bool isSpawningBoss;

    /// <summary>Brings one enemy of a row onto the ground or, if it flies, to its height.</summary>
    public EnemyControl SendEnemy(Template template, EnemyInfo row, float x)
    {
        var enemy = template.Spawn<EnemyControl>(new Vector2(x, SpawnHeight));
        if (enemy.isFly)
            enemy.Node.Y = enemy.ofssetY + App.Random.Range(-FlightJitter, FlightJitter);
        countEnemy++;
        enemy.IsMiniBoss = row.IsMiniBoss;
        enemy.Node.LocalScale = new Vector2(row.IsMiniBoss ? MiniBossScale : 1);
        Introduce(enemy, template, row);
        return enemy;
    }

    private IEnumerator<Wait> SendRow(EnemyInfo row, int count)
    {
        if (Game.enemyPrefab.GetEnemy(row.enemyType, row.IsMiniBoss) is not { } template)
            yield break;
        if (row.isBoss)
        {
            Run(SendBoss(template, row));
            yield break;
        }

        // Holds the turn open while the row is still sending, even if its first enemies have
        // already died.
        _rowsSending++;
        var camera = Game.cameraControl;
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // Even turns of the loop go right of the hero, odd ones left: with the hero at 0, a
            // draw of 4 gives 4 or -4. The clamp needs camera bounds at least 6 apart, or it
            // throws.
            var x = playerControl.Node.X + side * App.Random.Int(NearestSpawn, FarthestSpawn + 1);
            SendEnemy(template, row, Math.Clamp(x, camera.left + WallClearance, camera.right - WallClearance));
            yield return Wait.Seconds(EnemyInterval);
        }
        _rowsSending--;
        Proceed();
    }

    private IEnumerator<Wait> SendBoss(Template template, EnemyInfo row)
    {
        if (isSpawningBoss)
            yield break;
        isSpawningBoss = true;
        // Counted before the warning, so the turn cannot end during those four seconds. A refused
        // second boss leaves above, uncounted.
        countEnemy++;

        Overlays.warning.Show();
        yield return Wait.Seconds(BossWarningTime);
        Overlays.warning.Hide();
        Introduce(template.Spawn<EnemyControl>(Vector2.Zero), template, row);
    }

    private void Introduce(EnemyControl enemy, Template template, EnemyInfo row)
    {
        Game.prefabControl.efectSpawnEnemy.Spawn<EffectSkill>(enemy.Node.Position).Play();
        AddEnemyToPool(template);
        // EnemyLevels must hold at least one element.
        enemy.Init(row.EnemyLevels[0], row.enemyType, 0, 0, row.IsMiniBoss && !row.isBoss);
    }
}
