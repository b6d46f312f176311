/*
 * Gathers the player's progress into one object and writes it back. LoadData and SaveData handle
 * the coin, map, item and hero records directly, then both call Carry, which walks one list of
 * settings with a SettingsCarrier whose IsRestoring flag gives the direction. One line in that
 * walk therefore covers both backing up and restoring. CloudSave turns the object into text and
 * back, checks it before SaveData and runs the whole write as a single deed.
 */
using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Online.Backup;

/// <summary>
/// The player's progress in one record. A backup that lacks any member, here or in the saves inside, is refused:
/// declare a new member nullable, or the backups made before it will no longer restore.
/// </summary>
public sealed class BackupDataInfo
{
    private const int Boosters = 6;
    private const int BagTabs = 3;
    private const int FirstBagSize = 15;
    private const int BigSales = 7;

    /// <summary>
    /// No attribute maps these members to other names, so their names are part of the stored
    /// format: after a rename, existing backups would lack the member.
    /// </summary>
    public DataCoin dataCoin = new();
    public DataListMap dataMap = new();
    public DataItem2 dataItem = new();
    public HeroInfo2[] dataHeroes = [];
    public HeroSkillBackupDatas heroSkillBackupDatas = new();
    public BoosterBackupDatas boosterBackupDatas = new();
    public DailyGiftBackupData dataDailyGift = new();
    public QuestBackupDatas questData = new();
    public int starterPack;
    public int xMas;
    public InvestBackupData InvestBackupData = new();
    public int[] packageIAP = [];
    public int BUY_DOUBLE_COIN;
    public int BUY_DOUBLE_EXP;
    public int FIRST_TIME;
    public int FIRST_LOSE;
    public int DATA_EQUIP_HERO;
    public int[] dataSlot = [];
    public int IntroStart;
    /// <summary>
    /// Null means that the backup did not contain it. Restoring then skips the big sales with their
    /// date, or the pets in the case of dataPet, and this installation keeps its own.
    /// </summary>
    public int[]? dataBigSale;
    public string? dataDateBigsale;
    public string? dataDateLunar;
    public PetInfosBackUp[]? dataPet;

    private static List<HeroInfo> Heroes => DataControl.Ins.dataHero.listHeroes;

    /// <summary>Fills the record from this installation.</summary>
    public void LoadData()
    {
        (dataCoin, dataMap, dataItem) = (DataCoin.Load(), DataListMap.Load(), DataItem2.Load());
        dataHeroes = [.. Heroes.Select(hero => hero.LoadRecord())];
        (dataBigSale, dataPet) = ([], []);
        // The empty arrays must be set before this call, since the walk skips sales and pets whose
        // array is null.
        Carry(new SettingsCarrier(IsRestoring: false));
    }

    /// <summary>Replaces this installation's progress with the record's, even where that is less.</summary>
    public void SaveData()
    {
        dataCoin.Save();
        dataMap.Save();
        dataItem.Save();
        // Pairs by position and stops at the shorter side: with eight heroes here and six records
        // in the backup, the last two heroes keep what they have. Reordering the hero list would
        // give old records to the wrong heroes.
        foreach (var (hero, record) in Heroes.Zip(dataHeroes))
        {
            hero.heroInfo2 = record;
            hero.SaveRecord();
        }
        Carry(new SettingsCarrier(IsRestoring: true));
    }

    private void Carry(SettingsCarrier carrier)
    {
        CarryProgress(carrier);
        CarryPurchases(carrier);
    }

    private void CarryProgress(SettingsCarrier carrier)
    {
        carrier.Each(ref heroSkillBackupDatas.HeroSkillBackupData, Heroes, (skills, hero) =>
            skills.Carry(carrier, hero)
        );
        // Boosters are known by number alone, 0 to 5, and the number becomes part of their keys.
        carrier.Each(ref boosterBackupDatas.boosterBackupDatas, Enumerable.Range(0, Boosters), (booster, i) =>
            booster.Carry(carrier, i)
        );
        carrier.Each(ref questData.questDatas, Enum.GetValues<TypeQuest>(), (record, quest) =>
            record.Carry(carrier, quest)
        );
        if (dataPet is not null)
            carrier.Each(ref dataPet, DataControl.Ins.dataPet.listPet, (record, pet) => record.Carry(carrier, pet));
        dataDailyGift.Carry(carrier);
        carrier.Int(ref FIRST_TIME, Config.FIRST_TIME);
        carrier.Int(ref FIRST_LOSE, Config.FIRST_LOSE);
        // CloudSave refuses a backup whose number finds no hero, so the value used when none is
        // stored must be that of a real hero.
        carrier.Int(ref DATA_EQUIP_HERO, Config.DATA_EQUIP_HERO, (int)HeroType.Player1);
        carrier.Ints(ref dataSlot, SettingsCarrier.Numbered(Config.DATA_SLOT, BagTabs), FirstBagSize);
        carrier.Int(ref IntroStart, Config.DataIntroStart);
    }

    private void CarryPurchases(SettingsCarrier carrier)
    {
        carrier.Int(ref starterPack, Config.DATA_STARTER_PACK);
        carrier.Int(ref xMas, Config.DATA_CHRISTMAS);
        InvestBackupData.Carry(carrier);
        // Only the values are stored, in the order of the packages. A package inserted in the
        // middle would shift the purchases of older backups by one place.
        carrier.Ints(ref packageIAP, [.. IAPPackageData.Load().packageDataInfos.Select(package => package.BoughtKey)]);
        carrier.Int(ref BUY_DOUBLE_COIN, Config.BUY_DOUBLE_COIN);
        carrier.Int(ref BUY_DOUBLE_EXP, Config.BUY_DOUBLE_EXP);
        carrier.OptionalStamp(ref dataDateLunar, Config.DATA_COUNT_LUNARPACK);
        // Ends the walk for a backup without sales, so only big-sale values belong below; anything
        // else would be skipped with them.
        if (dataBigSale is null)
            return;
        carrier.Ints(ref dataBigSale, SettingsCarrier.Numbered(Config.DATA_BUY_BIGSALE, BigSales));
        carrier.OptionalStamp(ref dataDateBigsale, Config.DATA_DATE_BIG_SALE);
    }
}
