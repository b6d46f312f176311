namespace Duskmarch.Game.Combat.Pets;

public static class PetTemplates
{
    private const int ShotsInAFan = 6;
    private const int RowLength = 6;

    public static readonly Template Boar = new("Pet1", node =>
    {
        var pet = node.AddPet(new Pet1Control { prefabDust = PetEffects.DustCloud }, "Pets/Pet1Battle", width: 1.3f);
        var tusks = new BoxCollider(2.2f, 2) { Offset = new Vector2(-0.2f, 1), IsSwept = true };
        node.AddChild("Tusks").AddHitbox(tusks, TypeCharacter.Actor, pet);
        (pet.ani.GhostTrail, pet.ani.GhostColor) = (true, Color.Hex(0xFFC978).WithAlpha(0.25f));
    });

    public static readonly Template Drake = new("Pet2", node =>
    {
        var pet = node.AddPet(
            new Pet2Control { prefabAtk = PetEffects.Fireball, prefabFire = PetEffects.Fire },
            "Pets/Pet2Battle",
            width: 1
        );
        pet.ani.GhostColor = Color.Hex(0xFF8A3C).WithAlpha(0.25f);
        pet.posAtk = node.AddChild("Mouth");
        pet.ani.Follow(pet.posAtk, "mouth");
        for (var i = 0; i < ShotsInAFan; i++)
            pet.posAtk.AddChild("Muzzle");
        pet.posFire = node.AddRow(first: 3.6f, step: 1.25f);
    });

    public static readonly Template Thunderbird = new("Pet3", node =>
    {
        var pet = node.AddPet(new Pet3Control { prefabSkill = PetEffects.Thunderbolt }, "Pets/Pet3Battle", width: 1.1f);
        pet.ani.GhostColor = Color.Hex(0x6FD0FF).WithAlpha(0.25f);
        pet.AddKeyedHitboxes();
        pet.posSkill = node.AddRow(first: -4f, step: -1.35f);
    });

    private static T AddPet<T>(this Node node, T pet, string rig, float width)
        where T : PetBase
    {
        pet.ani = node.AddChild("Rig").AddEffectRig(rig, SortingLayers.Land);
        // The rigs fly far from their origin, so the shadow follows the body.
        var body = node.AddChild("Shadow");
        pet.ani.Follow(body, "shadow");
        body.Add(new GroundShadow(pet.ani, width) { SortLayer = SortingLayers.Shadows });
        return node.Add(pet);
    }

    private static Node[] AddRow(this Node node, float first, float step) =>
        [.. Enumerable.Range(0, RowLength).Select(place => node.AddAnchor("Row", first + place * step, 0))];
}
