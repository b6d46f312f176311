/*
 * Holds the hero table and searches it by type in table order. For an absent type, FindHero gives
 * null and GetIndexHero gives -1.
 */
namespace Duskmarch.Game.Foundation.Data;

public sealed class HeroesData
{
    public List<HeroInfo> listHeroes = [];

    public HeroInfo? FindHero(HeroType heroType) => listHeroes.Find(hero => hero.heroType == heroType);

    public int GetIndexHero(HeroType heroType) => listHeroes.FindIndex(hero => hero.heroType == heroType);
}

/// <summary>A hero's skin names, indexed by <see cref="SkinPlayer"/>.</summary>
public sealed class SkinHeroInfo
{
    public HeroType heroType;
    public string[] skin = [];
}
