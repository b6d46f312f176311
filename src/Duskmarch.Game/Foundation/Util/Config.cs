/*
 * Holds the fixed texts, numbers and colours that other code refers to by constant, so that writer
 * and reader of a value use the same spelling. The class has no behaviour or changing state. Texts
 * and numbers are compile-time constants, copied into the code that uses them, while the rotation
 * and the colours are built once when the class is initialised. Some values steer logic elsewhere:
 * SaveFaultNotice compares the current scene's name with SCENE_START to tell a failed start-up
 * from a fault during play.
 */
namespace Duskmarch.Game.Foundation.Util;

/// <summary>Names that many parts of the game share. Keys and file names are in players' saves: never change one.</summary>
public static class Config
{
    // Settings keys
    public const string CURRENT_INVESTMENT_DAY = "InvestmentDay";
    public const string BUY_DOUBLE_COIN = "BuyDoubleCoin";
    public const string BUY_DOUBLE_EXP = "BuyDoubleExp";
    /// <summary>
    /// The text is the key, not the constant's name, so its spelling counts: a corrected one would
    /// no longer find the value stored under the old one.
    /// </summary>
    public const string COUNT_BUY_BOSSTER = "CountBuyBosster";
    public const string FIRST_BUY_SKILL = "PlayBuySkill";
    public const string FIRST_TIME = "PlayFirstTime";
    public const string FIRST_LOSE = "PlayFirstLose";
    public const string LastWave = "LastWave";
    public const string HightWave = "HightWave";
    public const string DATA_EQUIP_HERO = "DataHeroEquip";
    public const string DATA_SLOT = "DataSlot";
    public const string DATA_DAY_CLAME = "DataDayGiftClame";
    public const string DATA_DATE_TIME_GIFT = "DataDateTimeGift1";
    public const string DATA_DATE_GIFT = "DataDateGift";
    public const string DATA_STARTER_PACK = "DATASTARTERPACK";
    public const string DATA_CHRISTMAS = "BuyChristmas+Lunnar";
    public const string DATA_DAILY_QUEST = "DataDailyQuest";
    public const string DATA_FREE_REWARD = "DataFreeReward";
    public const string DataIntroStart = "DataIntroStart";
    public const string DATA_COUNT_PLAY_TOURNAMENT = "DataCountPlayTournament";
    /// <summary>
    /// Kept apart from DataHighScore and DataHighScoreTournament below: three keys, so writing one
    /// score leaves the others alone.
    /// </summary>
    public const string DATA_SCORE = "CurrentScore";
    public const string DATA_COUNT_LUNARPACK = "CountDayLunarPack";
    public const string DATA_HIGH_SCORE = "DataHighScore";
    public const string DATA_DATE_BIG_SALE = "DataDateBigSale";
    public const string DATA_REWARD_WATING = "DataRewardWating";
    public const string DATA_BUY_BIGSALE = "DataBuyBigSale";
    public const string DATA_HIGH_ELO = "DataHighElo";
    public const string HIGH_SCORE_TOURNAMNET = "DataHighScoreTournament";
    public const string DATA_LEVEL_PET = "DataLevelPet";
    public const string DATA_EXP_PET = "DataExpPet";
    public const string DATA_BUY_PET = "DataBuyPet";
    public const string DATA_EQUIP_PET = "DataEquipPet";
    public const string DATA_AUTO_FIGHT = "DataAutoFight";
    public const string DATA_TIME_AUTO_FIGHT = "DataTimeAutoFight";
    public const string MAP_LEVEL = "MapLevel";
    public const string RemoveAds = "RemoveAds";
    public const string UPDATE_DATA_MAP = "UpdateDataMap";

    // Save files
    public const string DATA_COIN = "DataCoin.json";
    /// <summary>
    /// MyUtils looks for the shipped default under the same name, here Data/DataItem.json, so a
    /// renamed file needs its default renamed too.
    /// </summary>
    public const string DATA_ITEM = "DataItem.json";
    public const string DATA_MAP = "DataMap.json";
    public const string DATA_BACKUP = "MyDataBackUp.json";
    public const string DATA_MAIL = "DataMail.json";
    public const string DATA_FILE_HISTORY = "DataHighHistory.json";

    // Scenes
    public const string SCENE_START = "Start";
    public const string SCENE_MENU = "Menu";
    public const string SCENE_GAMEPLAY = "GamePlay";

    // Tags and collision layers
    public const string TAG_ENEMY = "Enemy";
    /// <summary>
    /// Not interchangeable with LAYER_ENEMY_ATK, which reads "EnemyAttack": the words are the other
    /// way round. The plain tags for player, enemy and land do match their layers' texts.
    /// </summary>
    public const string TAG_ATK_ENEMY = "AttackEnemy";
    public const string TAG_PLAYER = "Player";
    public const string TAG_ITEM = "Item";
    public const string TAG_CHECKPOINT = "checkMid";
    public const string TAG_LAND = "Land";
    public const string TAG_PLAYER_ATT = "AttackPlayer";
    public const string LAYER_PLAYER = "Player";
    public const string LAYER_LAND = "Land";
    public const string LAYER_ENEMY = "Enemy";
    public const string LAYER_ENEMY_ATK = "EnemyAttack";
    public const string LAYER_PLAYER_ATK = "PlayerAttack";
    /// <summary>
    /// These are plain ints with gaps between them (8, 11, 12, 14, 17), so none can be worked out
    /// from another, and the compiler does not notice when two are mixed up.
    /// </summary>
    public const int LM_Land = 8;
    public const int LM_PLayer = 11;
    public const int LM_Enemy = 12;
    public const int LM_PLayer_Atk = 14;
    public const int LM_Enemy_Atk = 17;

    // Labels
    public const string NAME_DAMAGE = "Damage :";
    public const string NAME_HP = "Hp :";
    public const string NAME_CRIT_HIT = "Crit Damage :";
    public const string NAME_CRIT_RATE = "Crit Rate:";
    public const string TITLE_REWARD = "REWARD1";
    public const string NAME_TITLE_USE_GEM = "Buy any of the following package of Gold";

    // Rich-text colours
    public const string ColorRed = " <color=#ff0000ff>";
    /// <summary>
    /// Each colour opens a tag that ColorClose must end, and begins with a space that parts it from
    /// the text before: "Hp" + ColorBlack + "5" + ColorClose gives "Hp
    /// &lt;color=#000000ff&gt;5&lt;/color&gt;".
    /// </summary>
    public const string ColorBlack = " <color=#000000ff>";
    public const string ColorBlue = " <color=#0000ffff>";
    public const string ColorCyan = " <color=#00ffffff>";
    public const string ColorYellow = " <color=#ffff00ff>";
    public const string ColorPurple = " <color=#800080ff>";
    public const string ColorOrange = " <color=#ffa500ff>";
    public const string ColorGreen = " <color=#008000ff>";
    public const string ColorDarkblue = " <color=#0000a0ff>";
    public const string ColorLime = " <color=#00ff00ff>";
    public const string ColorClose = "</color>";

    /// <summary>The half turn of a fighter, or of its shot, that faces the other way.</summary>
    public static readonly Rotation flipCharacter = Rotation.HalfTurn;

    /// <summary>
    /// The f suffix matters: 200 / 255 in whole numbers would be 0, while 200 / 255f is about 0.78.
    /// The alpha, 128 / 255f, is about half.
    /// </summary>
    public static readonly Color colorDisable = new(200 / 255f, 200 / 255f, 200 / 255f, 128 / 255f);
    public static readonly Color colorNormal = new(1, 1, 1, 1);
    /// <summary>
    /// White like colorNormal, so a blend between the two changes the opacity alone.
    /// </summary>
    public static readonly Color colorFade = new(1, 1, 1, 0);
}
