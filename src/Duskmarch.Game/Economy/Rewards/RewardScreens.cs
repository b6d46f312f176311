/*
 * Registers the reward screens with the menu and connects the map's buttons to them. AddTo runs
 * the builders' registration first and wires the buttons after it; StartCounting runs later,
 * whenever the map raises BadgesWanted.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Economy.Rewards;

/// <summary>Adds the gifts, the quests, the achievements and the gift codes to the menu.</summary>
internal static class RewardScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        hub.giftUI = hub.screens.Add("Gifts", DailyGiftLayout.Build);
        hub.questUI = hub.screens.Add("AchievementList", QuestLayout.Achievements);
        hub.dailyQuestUI = hub.screens.Add("DailyQuests", QuestLayout.DailyQuests);
        hub.GiftCodeUI = hub.screens.Add("GiftCode", GiftCodeLayout.Entry);
        hub.ResultGiftCodeUI = hub.prompts.Add("GiftCodeResult", GiftCodeLayout.Result);
        hub.GiftCodeUI.OnGiftCodeDone += hub.OnGiftCodeDone;

        var map = hub.selectLevel;
        map.btnGift.OnPress(() => hub.giftUI.Show(DailyGiftUI.CalendarTab));
        map.btnSpin.OnPress(() => hub.giftUI.Show(DailyGiftUI.WheelsTab));
        // A method group takes its target now, so questUI and dailyQuestUI must already be
        // assigned; the lambdas read the hub's fields only at the press.
        map.btnAchievment.OnPress(hub.questUI.Node.Show);
        map.btnDailyQuest.OnPress(hub.dailyQuestUI.Node.Show);
        map.btnGiftCode.OnPress(() =>
        {
            hub.GiftCodeUI.Node.Show();
            if (GridSlotUI.IsFullSlot())
                hub.dialogSlot.Show(isPlay: false);
        });
        map.BadgesWanted += StartCounting;
    }

    // A new day pays and clears yesterday's quests, so their badge is decided after that.
    private static void StartCounting()
    {
        // Also opens the next calendar day if it is due, so the gift badge does not depend on the
        // popup having been opened.
        DailyGiftUI.LoadDataGift();
        DailyQuestUI.RegisterQuest();
        DailyQuestUI.CheckNotice();
        Quest.RegisterAchievement();
        Quest.CheckNotice();
    }
}
