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

    /// <summary>The definition of a hero that is known to exist. Its record is not reloaded.</summary>
    public HeroInfo LoadDataHero(HeroType typeHero) =>
        FindHero(typeHero) ?? throw new ArgumentOutOfRangeException(nameof(typeHero), typeHero, "No such hero.");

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
