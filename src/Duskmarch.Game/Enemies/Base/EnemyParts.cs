namespace Duskmarch.Game.Enemies.Base;

/// <summary>What the template of every enemy and boss is made of.</summary>
public static class EnemyParts
{
    private const float StunClearance = 0.15f;
    private const float BarClearance = 0.35f;
    private const float NumberClearance = 0.6f;

    /// <summary>The share of the body's height at which blows land.</summary>
    private const float WoundHeight = 0.6f;

    /// <summary>Makes a node an enemy: body, rig, shadow, HP bar, anchors and, unless it is a boss, a stun marker.</summary>
    /// <param name="bodySize">The box in which it can be hit, standing on the node. Everything overhead is placed by it.</param>
    /// <param name="barArt">The set that holds the pictures of its HP bar.</param>
    public static T AddEnemy<T>(this Node node, T enemy, string rig, Vector2 bodySize, string barArt = "Enemies/Common")
        where T : EnemyControl
    {
        node.AddFighter(enemy, rig, bodySize, TypeCharacter.Enemy);
        if (enemy.isFly)
            enemy.rib.GravityScale = 0;

        var top = bodySize.Y;
        enemy.posBlood = node.AddAnchor("Wound", 0, top * WoundHeight);
        enemy.posShowLostHp = node.AddAnchor("Numbers", 0, top + NumberClearance);
        // The bar drains towards its left end whichever way the enemy faces or is turned.
        enemy.parentHeal = node.AddAnchor("HpBar", 0, top + BarClearance);
        enemy.parentHeal.Add<RotateLocal>();
        enemy.parentHeal.AddPicture($"{barArt}/barFrame", SortingLayers.Texts);
        enemy.barHeal = enemy.parentHeal.AddPicture($"{barArt}/barFill", SortingLayers.Texts);
        if (!enemy.isBoss)
            enemy.effectStun = node.AddDizzyStars(top + StunClearance);
        return enemy;
    }

    /// <summary>
    /// Appends hitboxes of the rig to <see cref="EnemyControl.triggerAtt"/>, for the enemy's code to open and close.
    /// Those that animations open and close are added with <see cref="HitboxParts.AddKeyedHitbox"/> instead.
    /// </summary>
    public static T WithTriggers<T>(this T enemy, params string[] hitboxes)
        where T : EnemyControl
    {
        foreach (var name in hitboxes)
        {
            var box = enemy.ani.Data.Hitbox(name);
            var area = new BoxCollider(box.Size) { Offset = box.Centre };
            enemy.triggerAtt.Add(
                enemy.Node.AddHidden(name, Vector2.Zero, node => node.AddHitbox(area, enemy.Side, enemy))
            );
        }

        return enemy;
    }

    /// <summary>Adds a point that moves with a part of the rig: a muzzle, say.</summary>
    public static Node AddAnchorOn(this EnemyControl enemy, string part)
    {
        var anchor = enemy.Node.AddChild(part, enemy.ani.Data.RestPlaceOf(part));
        enemy.ani.Follow(anchor, part);
        return anchor;
    }
}
