/*
 * Turns the parts of a battle into names of art sets and passes them to App.Art; rigs are loaded
 * separately, by name, from the content store. The public Warm overloads each cover one hero, pet
 * or enemy kind, and all end in the private one.
 */
using Duskmarch.Engine.Content;

namespace Duskmarch.Game.Hosting;

/// <summary>What a battle will show, announced behind its cover so that no frame of the fight has to wait for it.</summary>
public static class BattleContent
{
    private static readonly string[] SharedSets =
    [
        "Effects/Common",
        "Shared/Marks",
        "Enemies/Common",
        "Battle/Hud",
        "Battle/Drops",
        "Battle/Emblems",
        "Ui/Icons",
    ];

    /// <summary>Safe on any thread.</summary>
    public static void ReadRigs(ContentStore content)
    {
        foreach (var rig in RigData.NamesIn(content))
            RigData.Load(rig, content);
    }

    public static void WarmShared()
    {
        Warm(SharedSets);
        // The mode is read here, so it must be set in MapControl before this call.
        if (MapControl.Ins.modeGame == ModeGame.Arena)
            Warm("Arena/PickUps");
    }

    public static void Warm(HeroType hero) => Warm($"Heroes/Hero{(int)hero}", $"Effects/Hero{(int)hero}");

    public static void Warm(TypePet pet) => Warm($"Pets/Pet{(int)pet}", "Effects/Pets");

    public static void Warm(DictionaryEnemy kind)
    {
        Warm(App.Art[kind.icon].SetName);
        if (kind.summonArt is { } summon)
            Warm(summon);
        // Relies on enum order: every kind from boss1 upwards counts as a boss.
        if (kind.typeEnemy >= EnemyType.boss1)
            Warm("Bosses/Common");
    }

    private static void Warm(params ReadOnlySpan<string> sets)
    {
        foreach (var set in sets)
            App.Art.Warm(set);
    }
}
