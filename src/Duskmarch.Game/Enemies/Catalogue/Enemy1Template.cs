/*
 * Builds the goblin straight from the shared EnemyCloseFight, with no behaviour of its own: its
 * numbers, its rig and a single trigger named atk are what set it apart.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The goblin: quick, frail and never alone.</summary>
public static class Enemy1Template
{
    public static readonly Template Enemy = new("Enemy1", Build);

    private static void Build(Node node)
    {
        var goblin = new EnemyCloseFight
        {
            nameEnemy = "Cleaver Goblin",
            hpStart = 360,
            attackStart = 23,
            exp = 10,
            expTournament = 4,
            moveSpeed2 = 1.7f,
            offsetXAtt = 1.05f,
            timeAttack = 1.8f,
            velocityPush = new Vector2(1.2f, 0),
        };
        node.AddEnemy(goblin, "Enemies/Enemy1", new Vector2(0.6f, 1.15f)).WithTriggers("atk");
    }
}
