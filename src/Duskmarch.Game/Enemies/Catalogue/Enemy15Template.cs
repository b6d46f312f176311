/*
 * Builds the warlock and the swords he conjures. Build gives Enemy15 the Sword template and the
 * two anchors where goblins and swords appear; BuildSword wires rig, hitbox and point into an
 * Enemy15Skill, which then runs the sword from forming to fading.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The warlock and his sword.</summary>
public static class Enemy15Template
{
    public static readonly Template Enemy = new("Enemy15", Build);

    private static readonly Template Sword = new("WarlockSword", BuildSword);

    private static void Build(Node node)
    {
        var warlock = new Enemy15
        {
            nameEnemy = "Gilded Warlock",
            hpStart = 560,
            attackStart = 15,
            exp = 38,
            expTournament = 16,
            scoreTournament = 5,
            moveSpeed2 = 1.4f,
            offsetXAtt = 4,
            timeAttack = 4,
            velocityPush = new Vector2(1, 0),
            typeClipAtk = TypeClip.enemy15Atk,
            typeClipDie = TypeClip.enemy15Die,
            prefabAtk1 = Sword,
        };
        node.AddEnemy(warlock, "Enemies/Enemy15", new Vector2(0.7f, 1.9f));
        warlock.posCallSkill = node.AddAnchor("Summons", -1, 0);
        warlock.posCallAtk1 = node.AddAnchor("Swords", 0, 3);
    }

    private static void BuildSword(Node node)
    {
        // The point lies 0.35 out from the middle along PointAngle; a unit vector at 225 degrees
        // gives about (-0.25, -0.25). Ground collider, hitbox and burst all take it, so they stay
        // together if it changes.
        var point = MyUtils.AngleToVector(Enemy15Skill.PointAngle) * 0.35f;

        // This small collider only finds the ground; the wider hitbox is a child, which can be switched.
        node.Layer = Layers.EnemyAttack;
        node.Add(new CircleCollider(0.05f) { Offset = point, IsSwept = true });
        // The edge starts hidden; Enemy15Skill switches it on in Fly and off again on touching the
        // ground and when disabled.
        node.Add(
            new Enemy15Skill
            {
                ani = node.AddEffectRig("Enemies/Enemy15Sword"),
                hitbox = node.AddHidden("Edge", point, edge =>
                    edge.AddHitbox(new CircleCollider(0.45f), TypeCharacter.Enemy)
                ),
                posYSpawnEffect = node.AddChild("Point", point),
                durationTarget = 0.6f,
                RotateSpeed = 10,
                speedMove = 12,
            }
        );

        // Aimed at a hero in the air, it may never meet the ground.
        node.AddLifetime(4);
    }
}
