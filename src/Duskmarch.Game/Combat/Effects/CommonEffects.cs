namespace Duskmarch.Game.Combat.Effects;

/// <summary>The effects that any fighter may leave. Each returns to the pool by itself.</summary>
public static class CommonEffects
{
    private const string Marks = "Effects/Marks";

    /// <summary>Where a blow lands on an enemy.</summary>
    public static readonly Template HitSparks = OneShot.Of(
        "HitSparks",
        Particles.Sparks,
        Particles.Impact,
        Particles.Cut
    );

    /// <summary>Where a blow lands on a hero.</summary>
    public static readonly Template HurtSparks = OneShot.Of(
        "HurtSparks",
        Particles.Sparks with
        {
            Color = Color.Hex(0xFF9A80),
            EndColor = Theme.Coral,
        },
        Particles.Impact with
        {
            EndColor = Theme.Coral,
        }
    );

    /// <summary>A shot without a burst of its own has met an enemy.</summary>
    public static readonly Template ShotBurst = OneShot.Of(
        "ShotBurst",
        Particles.Flash,
        Particles.Twinkle,
        Particles.Sparks with
        {
            Burst = 12,
        }
    );

    /// <summary>A heavy blow on the ground.</summary>
    public static readonly Template DarkImpact = OneShot.Behind("DarkImpact", Marks, "darkImpact", Particles.Rubble);

    public static readonly Template Dust = OneShot.Of(
        "Dust",
        Particles.Dust with
        {
            Angle = (0, 20),
        },
        Particles.Dust with
        {
            Angle = (160, 180),
        }
    );

    public static readonly Template LevelUp = OneShot.Of(
        "LevelUp",
        Marks,
        "levelUp",
        Particles.Rising("chevron", Theme.Gold) with
        {
            Rate = 22,
            Seconds = 0.7f,
        }
    );

    /// <summary>Where an enemy is summoned; an <see cref="EffectSkill"/> that its spawner plays.</summary>
    public static readonly Template EnemyArrival = new("EnemyArrival", node =>
        node.AddSkillObject(new EffectSkill { nameAni = "arrival" }, Marks, TypeCharacter.Enemy)
    );

    /// <summary>The ring under the arena opponent. It stays as long as its parent.</summary>
    public static readonly Template OpponentMarker = new("OpponentMarker", node =>
        node.AddLoopingRig(Marks, "opponent", SortingLayers.Behind)
    );

    /// <summary>For <see cref="RisingText.Show"/>.</summary>
    public static readonly Template StunText = Word("Stunned!", Theme.Gold);

    /// <inheritdoc cref="StunText"/>
    public static readonly Template BuffText = Word("Enraged!", Theme.Coral);

    /// <summary>Adds the hidden stars that circle over a stunned fighter's head.</summary>
    public static Node AddDizzyStars(this Node fighter, float height) =>
        fighter.AddHidden("Dizzy", new Vector2(0, height), node => node.AddLoopingRig(Marks, "dizzy"));

    private static Template Word(string term, Color color) => new(term, node =>
        {
            node.Add(
                new Label(Theme.NumberText)
                {
                    Term = term,
                    Color = color,
                    SortLayer = SortingLayers.Texts,
                }
            );
            node.Add<RisingText>();
        });
}
