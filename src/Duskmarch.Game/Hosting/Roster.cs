namespace Duskmarch.Game.Hosting;

/// <summary>Which template fights for each row of the hero and pet tables.</summary>
public static class Roster
{
    public static IReadOnlyDictionary<HeroType, Template> Heroes { get; } = new Dictionary<HeroType, Template> { };

    public static IReadOnlyDictionary<TypePet, Template> Pets { get; } = new Dictionary<TypePet, Template> { };
}
