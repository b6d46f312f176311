namespace Duskmarch.Game.Economy.Quests;

/// <summary>The achievements. Their names are settings keys and their order is in backups.</summary>
public enum TypeQuest
{
    breaker1,
    getOutMyWay1,
    collector1,
    morePower1,
    grandMaster1,
    SohuuHero,
    CompleteDailyQuest,
    GetCoinFree,
    ViewAdsX2,
    UseBooster,
    RateGame,
}
