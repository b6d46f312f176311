using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Enemies.Bosses;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>Where every boss stands: its entrance, and the reach on which its moves depend.</summary>
public sealed class BossStageTests
{
    private const int Copies = 60;

    [Theory]
    [MemberData(nameof(BossFightTests.Bosses), MemberType = typeof(BossFightTests))]
    public void Appears_above_the_middle_of_the_stage_and_falls_to_the_ground(EnemyType kind)
    {
        using var duel = new Duel(kind, isMiniBoss: false, seed: 0);
        var game = duel.Game;
        game.WalkToCheckpoint();
        game.RunUntil(() => game.Enemies.Count > 0);
        var boss = game.Enemies[0];
        Assert.InRange(boss.Node.Position.Length(), 0, 0.2f);

        game.RunUntil(() => boss.Node.Y <= Ground.Height + 0.01f, limitSeconds: 3);
        Assert.Equal(0, boss.Node.X, 0.5f);
    }

    // Each copy varies its reach a little; no copy may lose a move by it.
    [Theory]
    [MemberData(nameof(BossFightTests.Bosses), MemberType = typeof(BossFightTests))]
    public void Every_copy_has_the_reach_to_use_each_of_its_moves(EnemyType kind)
    {
        using var game = HeadlessGame.StartBattle(new BattleSetup { IsSparring = true });
        var template = GameManager.Ins.enemyPrefab.GetEnemy(kind)!;
        for (var i = 0; i < Copies; i++)
        {
            var boss = template.Spawn<EnemyControl>(new Vector2(StageTemplate.Middle, Ground.Height));
            var (beyond, within) = boss switch
            {
                // Its shot flies only at a hero beyond the close attack's distance.
                Boss1 hart => (hart.offsetAtk2, float.MaxValue),

                // Its near charge is taken only beyond its blow's reach.
                Boss3 warlord => (0, warlord.offsetSkill12),

                // It slams beyond the distance at which it stands still, and throws beyond the slam but short of its run.
                Boss4 djinn => (djinn.ofssetAtk2, djinn.offsetSkill1),

                // She charges and spits only at a hero beyond her claws.
                Boss5 weaver => (weaver.offsetAtk2, float.MaxValue),
                _ => (0, float.MaxValue),
            };
            Assert.InRange(boss.offsetXAtt, beyond + 0.01f, within - 0.01f);
            boss.Recycle();
        }
    }
}
