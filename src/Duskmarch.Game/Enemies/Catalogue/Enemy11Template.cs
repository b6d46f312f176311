/*
 * Builds the furnace, which pounds at close range and hurls a homing ember from afar. Its Strike
 * uses what is wired here: the pound anchor and the trigger for the fists, the coal anchor and the
 * ember template for the throw.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The furnace and its ember.</summary>
public static class Enemy11Template
{
    public static readonly Template Enemy = new("Enemy11", Build);

    private static readonly Template Ember = new("Ember", BuildEmber);
    private static readonly Template EmberBurst = OneShot.Of(
        "EmberBurst",
        Particles.Flash,
        Particles.Impact,
        Particles.Sparks
    );

    private static void Build(Node node)
    {
        // The pound deals the full levelled attack and the ember 0.7 of it: where the pound is
        // worth 30, the ember is worth 21.
        var furnace = new Enemy11
        {
            nameEnemy = "Walking Furnace",
            hpStart = 1050,
            attackStart = 27,
            exp = 32,
            expTournament = 13,
            scoreTournament = 4,
            moveSpeed2 = 1,
            offsetXAtt = 1.55f,
            timeAttack = 2,
            cooldownSkill = 5,
            throwOut = new Vector2(1.1f, 0),
            velocityPush = new Vector2(0.6f, 0),
            velocityDie = 3,
            objSkill = Ember,
        };
        // Strike opens triggerAtt[0], so the furnace cannot do without its trigger.
        node.AddEnemy(furnace, "Enemies/Enemy11", new Vector2(1, 1.75f)).WithTriggers("atk");
        furnace.posAtk = node.AddAnchor("Pound", -1.05f, 0);
        furnace.posSkill = furnace.AddAnchorOn("coal");
    }

    private static void BuildEmber(Node node)
    {
        var ember = new BulletEnemy
        {
            effect = EmberBurst,
            typeClip = TypeClip.enemyHit,
            canDestroy = true,
        };

        // It aims just over the hero's head, so it is wide enough to touch that before it arrives.
        node.AddShot(ember, new CircleCollider(0.4f), TypeCharacter.Enemy);
        // Stays without a target until Strike calls StartFollow with the hero's posHeal.
        node.Add(new FollowTarget2D { MoveSpeed = 4, RotateSpeed = 4 });
        node.AddParticles(Particles.Embers);
        node.AddPicture("Enemies/Enemy11/ember");
        node.AddLifetime(3);
    }
}
