namespace Duskmarch.Game.Combat.Effects;

/// <summary>The pieces that the templates of shots, skill objects and effects are made of.</summary>
public static class EffectParts
{
    /// <summary>Adds a child that shows a picture, which should point to the right.</summary>
    public static Sprite AddPicture(this Node node, string picture, int layer = SortingLayers.Effects) =>
        node.AddChild("Picture").Add(new Sprite(picture) { SortLayer = layer });

    public static ParticleEmitter AddParticles(this Node node, params ParticleStyle[] styles) =>
        node.Add(new ParticleEmitter(styles) { SortLayer = SortingLayers.Effects });

    public static Rig AddEffectRig(this Node node, string rig, int layer = SortingLayers.Effects)
    {
        var added = node.AddRig(rig);
        added.SortLayer = layer;
        return added;
    }

    /// <summary>Adds a rig that loops an animation for as long as the node is shown.</summary>
    public static Rig AddLoopingRig(this Node node, string rig, string animation, int layer = SortingLayers.Effects)
    {
        var added = node.AddEffectRig(rig, layer);
        node.Add(new LoopWhileShown(added, animation));
        return added;
    }

    /// <summary>Adds a child that stays hidden until a skill, a buff or an ailment shows it.</summary>
    public static Node AddHidden(this Node node, string name, Vector2 position, Action<Node> build) =>
        node.AddChild(name, position, child =>
        {
            child.Hide();
            build(child);
        });

    /// <summary>Makes the node a shot: a hitbox that cannot skip over a fighter, and its mover.</summary>
    public static T AddShot<T>(this Node node, T bullet, Collider area, TypeCharacter side = TypeCharacter.Actor)
        where T : BulletControl
    {
        area.IsSwept = true;
        node.AddHitbox(area, side);
        return node.Add(bullet);
    }

    /// <summary>Makes the node a skill object whose rig's animations open and close its hitboxes.</summary>
    public static T AddSkillObject<T>(this Node node, T runner, string rig, TypeCharacter side = TypeCharacter.Actor)
        where T : EffectSkill
    {
        var added = node.AddEffectRig(rig);
        foreach (var hitbox in added.Data.Hitboxes.Keys)
            added.AddKeyedHitbox(hitbox, side);
        return node.Add(runner);
    }

    /// <summary>Returns the node to the pool after some seconds, if nothing else has by then.</summary>
    public static void AddLifetime(this Node node, float seconds) =>
        node.Add(new DestroyAffterTime { time = seconds, typeDestroy = DestroyAffterTime.TypeDestroy.recycle });

    private sealed class LoopWhileShown(Rig rig, string animation) : Component
    {
        protected override void OnEnable() => rig.Play(animation, loop: true);
    }
}
