namespace Duskmarch.Game.Combat.Pets;

/// <summary>The boar's dust, the drake's shots and fires, and the thunderbird's bolts.</summary>
public static class PetEffects
{
    private const string Rig = "Effects/Pets";

    private static readonly Template Splash = OneShot.Of("FireballSplash", Rig, "splash");

    public static readonly Template DustCloud = OneShot.Of("BoarDust", Rig, "dust");

    public static readonly Template Fireball = new("DrakeFireball", node =>
    {
        node.AddPicture($"{Rig}/fireball");
        node.AddParticles(Particles.Embers);
        node.AddShot(
            new BulletPlayer
            {
                timeMove = 0.09f,
                boomb = Splash,
                posBoom = node,
            },
            new BoxCollider(0.4f, 0.4f)
        );
    });

    public static readonly Template Fire = new("DrakeFire", node =>
    {
        node.AddEffectRig(Rig, SortingLayers.Behind).AddKeyedHitbox("blaze", TypeCharacter.Actor);
        node.Add(new EffectSkill { nameAni = "fire" });
    });

    public static readonly Template Thunderbolt = new("Thunderbolt", node =>
    {
        node.AddEffectRig(Rig).AddKeyedHitbox("thunder", TypeCharacter.Actor);
        node.Add(new EffectSkill { nameAni = "thunder" });
        node.Add(new ShowingSound(TypeClip.pet3Skill1));
    });
}
