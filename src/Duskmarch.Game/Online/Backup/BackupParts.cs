/*
 * Holds the parts of a backup that BackupDataInfo fills and restores through their Carry methods.
 * Most name a field and its settings key once, and the carrier moves the value in the direction it
 * was made for, so both directions use the same keys. Pets differ: their values are copied to or
 * from the live pet. The classes with a lone array only wrap it, which adds a level to the stored
 * text that existing backups rely on.
 */
using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Online.Backup;

// The small records inside a backup. Each knows the settings keys that it carries.

public sealed class HeroSkillBackupDatas
{
    public HeroSkillBackupData[] HeroSkillBackupData = [];
}

public sealed class HeroSkillBackupData
{
    public int[] levels = [];

    /// <summary>
    /// Levels are stored by their place in listSkill, without the key, so reordering a hero's
    /// skills would hand old levels to the wrong ones.
    /// </summary>
    internal void Carry(SettingsCarrier carrier, HeroInfo hero) =>
        carrier.Ints(ref levels, [.. hero.dataSkill.listSkill.Select(skill => skill.LevelKey(hero.heroType))]);
}

public sealed class BoosterBackupDatas
{
    public BoosterBackupData[] boosterBackupDatas = [];
}

public sealed class BoosterBackupData
{
    public int countBossters;
    public int FIRST_BUY_SKILL;

    internal void Carry(SettingsCarrier carrier, int booster)
    {
        // The number is joined to the end of the key, so booster 3 has its own two settings, with
        // names that end in 3.
        carrier.Int(ref countBossters, Config.COUNT_BUY_BOSSTER + booster);
        carrier.Int(ref FIRST_BUY_SKILL, Config.FIRST_BUY_SKILL + booster);
    }
}

public sealed class DailyGiftBackupData
{
    /// <summary>
    /// Sets how many numbered keys are carried, and so how many entries DATA_DAY_CLAME has in a new
    /// backup.
    /// </summary>
    private const int Days = 15;

    public int DATA_DAY_CLAME_ALL;
    public int DATA_DATE_GIFT;
    public int[] DATA_DAY_CLAME = [];
    public string DATA_DATE_TIME_GIFT = "";

    internal void Carry(SettingsCarrier carrier)
    {
        // An installation with no stored value is packed as 1, not 0.
        carrier.Int(ref DATA_DATE_GIFT, Config.DATA_DATE_GIFT, fallback: 1);
        carrier.Ints(ref DATA_DAY_CLAME, SettingsCarrier.Numbered(Config.DATA_DAY_CLAME, Days));
        carrier.Int(ref DATA_DAY_CLAME_ALL, "DataDayGiftClameall");
        carrier.Text(ref DATA_DATE_TIME_GIFT, Config.DATA_DATE_TIME_GIFT, SettingsCarrier.NoStamp);
    }
}

public sealed class QuestBackupDatas
{
    public QuestBackupData[] questDatas = [];
}

public sealed class QuestBackupData
{
    public int current;
    public int curIndexMax;
    public int isReward;
    public int isCompleted;

    internal void Carry(SettingsCarrier carrier, TypeQuest quest)
    {
        // The keys start with the quest's enum name: a member called Win would use "Wincurrent".
        // Renaming a member cuts it off from the values already stored.
        carrier.Int(ref current, $"{quest}current");
        carrier.Int(ref curIndexMax, $"{quest}curIndexMax");
        carrier.Int(ref isReward, $"{quest}isReward");
        carrier.Int(ref isCompleted, $"{quest}isCompleted");
    }
}

public sealed class InvestBackupData
{
    public int BuyInvestment;
    public string investment = "";
    public int CURRENT_INVESTMENT_DAY;

    internal void Carry(SettingsCarrier carrier)
    {
        carrier.Int(ref BuyInvestment, "BuyInvestment");
        carrier.Text(ref investment, "investment");
        carrier.Int(ref CURRENT_INVESTMENT_DAY, Config.CURRENT_INVESTMENT_DAY);
    }
}

public sealed class PetInfosBackUp
{
    /// <summary>Always none: pets are matched by their place in the catalogue.</summary>
    public TypePet idPet;
    public int currLevelPet;
    public int currExp;
    public bool isBuy;

    internal void Carry(SettingsCarrier carrier, PetInfos pet)
    {
        // Only the carrier's direction is used here, not its key methods. Restoring overwrites the
        // given pet; otherwise the pet fills this record, and idPet is left out both ways.
        if (carrier.IsRestoring)
            (pet.currLevelPet, pet.currExp, pet.isBuy) = (currLevelPet, currExp, isBuy);
        else
            (currLevelPet, currExp, isBuy) = (pet.currLevelPet, pet.currExp, pet.isBuy);
    }
}
