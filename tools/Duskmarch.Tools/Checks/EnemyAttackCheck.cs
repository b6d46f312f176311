using System.Collections;
using System.Reflection;
using Duskmarch.Engine.Physics;
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Combat;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>
/// The pieces that give an enemy's attack a life of its own can meet what sets them off: a homing shot can reach the hero
/// and leaves a burst, a blade can stick in the ground, a trigger's tag belongs to something that touches it, and a ward
/// stands where the hero's attacks reach it. Every enemy and boss is built, and everything that it spawns, and each piece
/// must be carried by at least one of them.
/// </summary>
internal sealed class EnemyAttackCheck : ICheck
{
    /// <summary>The tags of the fight, and the layer of what carries each.</summary>
    private static readonly Dictionary<string, int> LayerOfTag = new()
    {
        [Config.TAG_PLAYER] = Layers.Player,
        [Config.TAG_LAND] = Layers.Land,
        [Config.TAG_ENEMY] = Layers.Enemy,
        [Config.TAG_PLAYER_ATT] = Layers.PlayerAttack,
        [Config.TAG_ATK_ENEMY] = Layers.EnemyAttack,
    };

    private static readonly Type[] Pieces =
    [
        typeof(Missile),
        typeof(ArrowFolowAndMove),
        typeof(TriggerEnemy),
        typeof(CollistionEnemy),
    ];

    public string Name => "attacks";

    public void Run(Findings findings)
    {
        DuskmarchGame.Start();
        App.Loop.Step(0);
        var layers = Layers.Table();
        var carried = new HashSet<Type>();
        var seen = new HashSet<Template>();
        var next = new Queue<Template>(
            EnemyTable.Rows.SelectMany(row => new[] { row.prefab, row.prefabMiniboss }).OfType<Template>()
        );
        while (next.TryDequeue(out var template))
        {
            if (!seen.Add(template))
                continue;
            var root = template.Build();
            foreach (var component in root.GetAllInChildren<Component>())
            {
                foreach (var spawned in TemplatesOf(component))
                    next.Enqueue(spawned);
                if (Array.IndexOf(Pieces, component.GetType()) >= 0)
                {
                    carried.Add(component.GetType());
                    Check(component, $"template {template.Name}: {component.GetType().Name}", layers, findings);
                }
            }
        }

        foreach (var piece in Pieces.Except(carried))
            findings.Add($"{piece.Name}: no enemy, boss or anything that they spawn carries it");
    }

    private static void Check(Component piece, string where, LayerTable layers, Findings findings)
    {
        var node = piece.Node;
        var layer = node.Get<Collider>() is null ? (int?)null : node.Layer;
        findings.Require(layer is not null, $"{where}: its node has no collider, so nothing sets it off");
        bool Meets(int other) => layer is { } own && layers.Touches(own, other);

        switch (piece)
        {
            case Missile missile:
                findings.Require(missile.Explosion is not null, $"{where}: Explosion: there is none");
                findings.Require(Meets(Layers.Player), $"{where}: it can never reach the hero");
                findings.Require(node.Get<DamageController>() is not null, $"{where}: it has no hitbox to hurt with");
                findings.Require(missile.lifeTime > missile.durationTarget, $"{where}: durationTarget: it never homes");
                break;
            case ArrowFolowAndMove blade:
                findings.Require(blade.isAuto, $"{where}: isAuto: nothing else starts it");
                findings.Require(
                    blade.posYSpawnEffect is { } point && IsIn(point, node),
                    $"{where}: posYSpawnEffect: it is not a point of the blade"
                );
                findings.Require(Meets(Layers.Land), $"{where}: it can never stick in the ground");
                break;
            case TriggerEnemy trigger:
                findings.Require(trigger.eff is not null, $"{where}: eff: there is none");
                findings.Require(
                    LayerOfTag.TryGetValue(trigger.tagTarget, out var target) && Meets(target),
                    $"{where}: tagTarget: nothing tagged \"{trigger.tagTarget}\" ever touches it"
                );
                break;
            case CollistionEnemy:
                findings.Require(Meets(Layers.PlayerAttack), $"{where}: the hero's attacks never touch it");
                break;
        }
    }

    private static bool IsIn(Node point, Node root)
    {
        for (var node = point; node is not null; node = node.Parent)
        {
            if (node == root)
                return true;
        }
        return false;
    }

    /// <summary>The templates that a component may spawn: its fields that hold one or a list of them.</summary>
    private static IEnumerable<Template> TemplatesOf(Component component)
    {
        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(fields | BindingFlags.DeclaredOnly))
            {
                switch (field.GetValue(component))
                {
                    case Template template:
                        yield return template;
                        break;
                    case IEnumerable list when field.FieldType != typeof(string):
                        foreach (var item in list.OfType<Template>())
                            yield return item;
                        break;
                }
            }
        }
    }
}
