using System.Text.Json.Serialization;

namespace Duskmarch.Game.Foundation.Data;

/// <summary>A hero's definition, which also carries its save record once that has been loaded.</summary>
public sealed class HeroInfo
{
    [JsonIgnore]
    public Template template = null!;
    public HeroType heroType;
    public Picture iconHero = null!;
    public string nameHero = "";
    public string description = "";
    public int maxLevel = 100;

    /// <summary>The price in gems; 0 when gems do not buy this hero.</summary>
    public int gem;
    public int coin;

    /// <summary>The campaign level, counted from 1, that must be open before coins buy this hero.</summary>
    public int levelToUnlock;
    public float hpStart;
    public float attackStart;
    public float critHitStart;
    public float critRateStart;
    public string fileDataHero = "";
    public DataSkillInGame dataSkill = new();
    public List<DataNormalAttack> normalAttacks = [];

    /// <summary>The record as it was last loaded; see <see cref="LoadRecord"/>.</summary>
    [JsonIgnore]
    public HeroInfo2 heroInfo2 = new();

    /// <summary>Reads the hero's file into <see cref="heroInfo2"/>.</summary>
    public HeroInfo2 LoadRecord() => heroInfo2 = MyUtils.LoadGameData<HeroInfo2>(fileDataHero);

    public void SaveRecord() => MyUtils.SaveData(fileDataHero, heroInfo2);

    public void SaveDataHero(int currentLevel, float exp)
    {
        heroInfo2.currentLevel = currentLevel;
        heroInfo2.exp = exp;
        SaveRecord();
    }
}

/// <summary>One hit of a hero's combo.</summary>
public sealed class DataNormalAttack
{
    public bool isFall;
    public bool isPush;
    public bool isAddBlood;

    /// <summary>The percentage of the hero's attack that this hit adds.</summary>
    public float attPerMin;
}
