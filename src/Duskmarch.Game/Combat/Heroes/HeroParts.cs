namespace Duskmarch.Game.Combat.Heroes;

/// <summary>What the templates of all five heroes share.</summary>
public static class HeroParts
{
    /// <summary>Makes the node the aura of a strengthened hero: a loop behind the figure, and motes that rise round it.</summary>
    public static void AddAura(this Node node, string rig, string animation, ParticleStyle motes, float height = 0.5f)
    {
        node.AddLoopingRig(rig, animation, SortingLayers.Behind);
        node.AddAnchor("Motes", 0, height).AddParticles(motes);
    }

    private const float Height = 1.5f;

    /// <summary>With the camera's offset, this puts the view's centre at height 0.</summary>
    private const float FollowHeight = 1 - Ground.Height;

    private static readonly Vector2 BodySize = new(0.6f, 1.4f);
    private static readonly Color HealColor = Color.Hex(0x8CFFC8);

    /// <summary>
    /// Makes a node a playable hero: body, jump, the hitboxes keyed in its rig, anchors, ailment and pick-up effects,
    /// and the player's input. The hero's own template adds its skills.
    /// </summary>
    public static T AddHero<T>(this Node node, T hero, string rig)
        where T : PlayerControl
    {
        node.AddFighter(hero, rig, BodySize, TypeCharacter.Actor).AddKeyedHitboxes();
        node.Add(new PlayerInput(hero));
        hero.ani.Play(hero.aniNormal, loop: true);
        SetJump(hero);
        AddAnchors(node, hero);
        AddSigns(node, hero);
        return hero;
    }

    /// <summary>
    /// Makes one combo hit push and another knock down, by their hitboxes. The same flags in the hero's table take effect
    /// as soon as the hit is asked for, so a held button would throw the enemy out of reach of the hits before it.
    /// </summary>
    public static void SetComboEffects(this PlayerControl hero, int pushingHit, int? fellingHit = null)
    {
        HitboxOf(pushingHit).isAutoPush = true;
        if (fellingHit is { } last)
            HitboxOf(last).isAutoFall = true;

        DamageController HitboxOf(int hit) => hero.Node.Find(hero.atk[hit - 1])!.Require<DamageController>();
    }

    // A brisk jump of 2.3 units: over an enemy's head, and with the weapon's reach up to a flyer.
    private static void SetJump(PlayerControl hero)
    {
        (hero.rib.GravityScale, hero.rib.Friction) = (3.4f, 0.6f);
        (hero.forceJump, hero.forceMoveAndJump) = (new Vector2(0, 640), new Vector2(230, 0));
        (hero.forceJumpAtk, hero.forceJumpAtk2) = (new Vector2(0, 40), new Vector2(0, 330));
    }

    private static void AddAnchors(Node node, PlayerControl hero)
    {
        hero.posCheckGround = node.AddAnchor("Feet", 0, -0.03f);
        hero.posHeal = node.AddAnchor("Numbers", 0, Height + 0.2f);
        hero.posFollow = node.AddAnchor("Follow", 0, FollowHeight);
        var reach = node.AddAnchor("PickUpSensor", 0, Height / 2);
        reach.Layer = Layers.Sensor;
        reach.Add(new BoxCollider(1.2f, Height + 0.1f));
    }

    private static void AddSigns(Node node, PlayerControl hero)
    {
        hero.stock = node.AddDizzyStars(Height + 0.15f);
        hero.iconMe = node.AddHidden("Me", new Vector2(0, Height + 0.35f), marker =>
            marker.Add(new Sprite(Particles.Picture("marker")) { SortLayer = SortingLayers.Texts })
        );
        hero.shieldItem = node.AddHidden("Shield", Vector2.Zero, shield =>
            shield.AddLoopingRig("Effects/Marks", "shield")
        );
        hero.buffDamageItem = node.AddHidden("DamageBuff", Vector2.Zero, buff =>
        {
            buff.AddLoopingRig("Effects/Marks", "empowered", SortingLayers.Behind);
            buff.AddParticles(Particles.Rising("chevron", Theme.Orange));
        });
        hero.hpItem = AddHealing(node, "Heal", crosses: 16);
        hero.parHeal = AddHealing(node, "LifeSteal", crosses: 4);
    }

    private static ParticleEmitter AddHealing(Node node, string name, int crosses)
    {
        const float Seconds = 0.6f;
        var emitter = node.AddChild(name)
            .AddParticles(Particles.Rising("plus", HealColor) with { Rate = crosses / Seconds, Seconds = Seconds });
        emitter.PlaysOnEnable = false;
        return emitter;
    }
}
