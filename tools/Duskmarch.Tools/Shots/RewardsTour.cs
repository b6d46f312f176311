/*
 * Claims rewards in one game whose save, written by PlayForAWeek, holds coins, tickets and a
 * calendar on its seventh day. Gifts opens the gift popup and leaves it open for Wheels, which
 * closes everything again so that Quests and GiftCode can start from the map. Quest progress is
 * not played but posted as events through Post.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Economy.Rewards.Calendar;
using Duskmarch.Game.Economy.Rewards.Wheel;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Runtime;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>The gift popup with its wheels, the daily quests, the achievements and the gift codes.</summary>
internal sealed class RewardsTour : ITour
{
    /// <summary>
    /// Today in the gift calendar: the days before it are saved as claimed, and this one as ready
    /// to claim.
    /// </summary>
    private const int Day = 7;

    public string Name => "rewards";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(PlayForAWeek).GoToMap();
        Gifts(game, photographer);
        Wheels(game, photographer);
        Quests(game, photographer);
        GiftCode(game, photographer);
    }

    private static void Gifts(HeadlessGame game, Photographer photographer)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnGift);
        photographer.Snap("calendar");

        game.Click("Gifts/Free Rewards");
        game.Click("FreeReward/Free");
        // The reward takes a while to be revealed, and the popup with its Claim button comes only
        // after that.
        game.Run(4);
        game.Click("ResultPopup/Claim");
        photographer.Snap("free-rewards");
    }

    private static void Wheels(HeadlessGame game, Photographer photographer)
    {
        var launcher = game.Find("Gifts/Wheels").Require<ContentSpin>();
        game.Click("Gifts/Lucky Spin");
        photographer.Snap("wheels");

        game.Click(launcher.btnSpin[1]);
        photographer.Snap("moon-wheel");
        game.Tap(Key.Escape);

        game.Click(launcher.btnSpin[0]);
        var wheel = launcher.data!.wheels[0];
        // One free spin and two paid ones. Each runs for 9 seconds, so that the wheel has stopped
        // and the prize can be claimed before the next spin.
        foreach (var button in new[] { wheel.btnFree, wheel.btnCoin, wheel.btnCoin })
        {
            game.Click(button);
            game.Run(9);
            game.Click("ResultPopup/Claim");
        }
        game.Click(wheel.btnCoin);
        // The fourth spin is photographed on its way: at 7.5 seconds, at 7.5 + 1.05 = 8.55, and
        // after the usual 0.6 more at 9.15, when the prize is up.
        photographer.Snap("sun-wheel", afterSeconds: 7.5);
        photographer.Snap("wheel-stopped", afterSeconds: 1.05);
        photographer.Snap("prize");
        // Closes the prize, the wheel and the gift popup, which would otherwise cover the map's
        // buttons.
        for (var open = 0; open < 3; open++)
            game.Tap(Key.Escape);
    }

    private static void Quests(HeadlessGame game, Photographer photographer)
    {
        var hub = CanvasMenu.Ins;
        // Progress is posted before the lists are opened, so that their rows can already be
        // claimed.
        Post(EventID.Quest, TypeQuest.breaker1, times: 162);
        Post(EventID.Quest, TypeQuest.collector1, times: 3);
        Post(EventID.DailyQuest, 0, times: 32);
        Post(EventID.DailyQuest, 1, times: 2);
        Post(EventID.DailyQuest, 2, times: 1);

        game.Click(hub.selectLevel.btnDailyQuest);
        game.Click(hub.dailyQuestUI.Rows[2].btnClame);
        photographer.Snap("daily-quests", afterSeconds: 1.2);
        game.Tap(Key.Escape);

        game.Click(hub.selectLevel.btnAchievment);
        game.Click(hub.questUI.Rows[0].btnClame);
        photographer.Snap("achievements", afterSeconds: 0.15);
        // Posted while the achievements are open, which makes the last row claimable for the next
        // click.
        Post(EventID.Quest, TypeQuest.RateGame, times: 1);
        game.Click(hub.questUI.Rows[^1].btnClame);
        photographer.Snap("achievements-end", afterSeconds: 1.2);
        game.Tap(Key.Escape);
    }

    private static void GiftCode(HeadlessGame game, Photographer photographer)
    {
        var dialog = CanvasMenu.Ins.GiftCodeUI;
        game.Click(CanvasMenu.Ins.selectLevel.btnGiftCode);
        game.Type(dialog._input, "DUSK");
        game.Click(dialog._btnConfirm);
        photographer.Snap("gift-code");
        game.Type(dialog._input, "DUSKMARCH");
        game.Click(dialog._btnConfirm);
        photographer.Snap("gift-code-result");
    }

    /// <summary>
    /// Sends the event once per step, so 162 times means 162 separate events, and 0 sends none.
    /// </summary>
    private static void Post(EventID id, object payload, int times)
    {
        for (var i = 0; i < times; i++)
            EventDispatcher.Instance.PostEvent(id, payload);
    }

    private static void PlayForAWeek()
    {
        HeadlessGame.SkipTutorial();
        new DataCoin(48_500, 320) { stone = 64, ticket = 3 }.Save();
        App.Settings.SetInt(Config.DATA_DATE_GIFT, Day);
        // Days count from 1 but their keys from 0: day 1 is saved under the suffix 0 and day 7
        // under 6.
        for (var day = 1; day <= Day; day++)
            App.Settings.SetInt(
                Config.DATA_DAY_CLAME + (day - 1),
                (int)(day < Day ? GiftDayStatus.Claimed : GiftDayStatus.Claimable)
            );
    }
}
