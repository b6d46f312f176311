namespace Duskmarch.Game.Foundation.Data;

// The unlock questions read each hero's record as it was last loaded.
public sealed partial class DataControl
{
    public float GetNextExp(int level) => listNextExp[Math.Clamp(level, 0, listNextExp.Length - 1)];

    /// <summary>A designer's aid: continues the EXP table from level 39 at the rate of growth that it has there.</summary>
    public void UpdateDataExp()
    {
        const int FirstDerivedLevel = 39;
        for (var i = FirstDerivedLevel; i < listNextExp.Length - 1; i++)
            listNextExp[i] = listNextExp[i - 1] * (listNextExp[i - 1] / listNextExp[i - 2]);
    }

    public HeroInfo? FindHero(HeroType typeHero) => dataHero.FindHero(typeHero);

    /// <summary>A hero's definition, or null for a type that the table lacks. Its record is not reloaded.</summary>
    public HeroInfo? LoadDataHero(HeroType typeHero) => FindHero(typeHero);

    /// <summary>The definition of a hero that the table is known to hold: one of its own rows, or a template's.</summary>
    public HeroInfo Hero(HeroType typeHero) =>
        FindHero(typeHero) ?? throw new ArgumentOutOfRangeException(nameof(typeHero), typeHero, "No such hero.");

    /// <summary>The hero that every player starts with, and the one fielded in place of a hero this game does not know.</summary>
    public HeroInfo StarterHero => Hero(HeroType.Player1);

    public HeroInfo? FindHeroUnlock(HeroType typeHero) =>
        FindHero(typeHero) is { heroInfo2.isUnlock: true } hero ? hero : null;

    public bool GetHeroUnlock(HeroType typeHero) => FindHeroUnlock(typeHero) is not null;

    public int CountHeroUnlock() => FindAllHeroUnlock().Count;

    public List<HeroInfo> FindAllHeroUnlock() => dataHero.listHeroes.FindAll(hero => hero.heroInfo2.isUnlock);

    /// <summary>Reloads a hero's record. Despite its name it unlocks nothing, and so answers false.</summary>
    public bool UnLockHero(HeroType heroType)
    {
        FindHero(heroType)?.LoadRecord();
        return false;
    }

    public void SaveDataHero(HeroType heroType, bool levelUp, bool unlock)
    {
        if (FindHero(heroType) is not { } hero)
            return;

        hero.heroInfo2.isUnlock = unlock;
        if (levelUp && hero.heroInfo2.currentLevel < hero.maxLevel)
            hero.heroInfo2.currentLevel++;
        hero.SaveRecord();
    }

    /// <summary>A hero's skin name. The index may come from the server, so one out of range gives the first skin.</summary>
    public string FindSkin(HeroType herroType, int indexSkin) =>
        Array.Find(listSkin, row => row.heroType == herroType) is { } row
            ? row.skin.ElementAtOrDefault(indexSkin) ?? row.skin[0]
            : "";
}
