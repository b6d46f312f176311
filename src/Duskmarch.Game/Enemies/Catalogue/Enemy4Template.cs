/*
 * Builds the thornback and the danger sign that Enemy4 spawns over its head. The sign comes with
 * the curl, so the hero has that clip and the 0.9 seconds of timeSkill2 as warning before a roll
 * of 8 units in 1.3 seconds, about 6 units a second.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The thornback, and the sign that tells the hero to jump.</summary>
public static class Enemy4Template
{
    public static readonly Template Enemy = new("Enemy4", Build);

    private static readonly Template RollSign = OneShot.Of("RollSign", "Enemies/Signs", "danger");

    private static void Build(Node node)
    {
        var thornback = new Enemy4
        {
            nameEnemy = "Thornback",
            hpStart = 600,
            attackStart = 25,
            attackSkill = 50,
            exp = 18,
            expTournament = 8,
            scoreTournament = 2,
            moveSpeed2 = 1.4f,
            offsetXAtt = 1.25f,
            timeAttack = 1.8f,
            timeSkill2 = 0.9f,
            offsetScroll = 8,
            timeScroll = 1.3f,
            cooldownSkill = 5,
            velocityPush = new Vector2(1.4f, 0),
            typeClipAtk = TypeClip.enemyCao,
            txtSkill = RollSign,
        };
        // Enemy4 finds its roll hitbox by index, so roll must stay second.
        node.AddEnemy(thornback, "Enemies/Enemy4", new Vector2(1.1f, 1.05f)).WithTriggers("atk", "roll");
    }
}
