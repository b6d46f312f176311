/*
 * Turns a hero or pet kind into its combat template through two tables that are filled once, when
 * the class is initialised, so repeated lookups of a kind give the same Template object.
 */
using Duskmarch.Game.Combat.Heroes.Player1;
using Duskmarch.Game.Combat.Heroes.Player2;
using Duskmarch.Game.Combat.Heroes.Player3;
using Duskmarch.Game.Combat.Heroes.Player4;
using Duskmarch.Game.Combat.Heroes.Player5;
using Duskmarch.Game.Combat.Pets;

namespace Duskmarch.Game.Hosting;

/// <summary>Which template fights for each row of the hero and pet tables.</summary>
public static class Roster
{
    /// <summary>
    /// The indexer throws KeyNotFoundException for a kind without a row, so a new HeroType that is
    /// to fight needs one here.
    /// </summary>
    public static IReadOnlyDictionary<HeroType, Template> Heroes { get; } =
        new Dictionary<HeroType, Template>
        {
            [HeroType.Player1] = Player1Template.Hero,
            [HeroType.Player2] = Player2Template.Hero,
            [HeroType.Player3] = Player3Template.Hero,
            [HeroType.Player4] = Player4Template.Hero,
            [HeroType.Player5] = Player5Template.Hero,
        };

    public static IReadOnlyDictionary<TypePet, Template> Pets { get; } =
        new Dictionary<TypePet, Template>
        {
            [TypePet.pet1] = PetTemplates.Boar,
            [TypePet.pet2] = PetTemplates.Drake,
            [TypePet.pet3] = PetTemplates.Thunderbird,
        };
}
