/*
 * Checks the tables that pay the player: achievements, daily quests, the two calendars, free
 * rewards, wheels and gift codes. CheckRewards runs one method for each, and they look up items,
 * potions and boosters in _data.dataItem, so Run must have loaded it. Wheels and gift codes share
 * RequireKnownRewards, since a wheel slot's prize has the same form as a gift code bundle.
 * RisesFromZero serves the achievement tiers and the wheel ratios.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Economy.Rewards;
using Duskmarch.Game.Economy.Rewards.Calendar;
using Duskmarch.Game.Economy.Rewards.Free;
using Duskmarch.Game.Economy.Rewards.SimpleCalendar;
using Duskmarch.Game.Economy.Rewards.Wheel;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Tools.Checks;

internal sealed partial class TableCheck
{
    /// <summary>Count-downs show no hours.</summary>
    private const int LongestWaitMinutes = 59;

    /// <summary>
    /// Each pass goes through Try separately inside the Try that Run already gives the whole group.
    /// </summary>
    private void CheckRewards() =>
        Array.ForEach(
            [CheckAchievements, CheckDailyQuests, CheckCalendar, CheckFreeRewards, CheckWheels, CheckGiftCodes],
            (Action pass) => _findings.Try(pass)
        );

    private void CheckAchievements()
    {
        var table = AchievementData.Load();
        foreach (var row in table.listAchievement)
        {
            var where = In(AchievementData.Table, row.typeQuest);
            // Find answers with one row for a type, so a row that gets a different one back is a
            // repeat.
            Require(table.Find(row.typeQuest) == row, where, "is listed twice");
            Require(row.typeQuest != TypeQuest.getOutMyWay1, where, "counts something that nothing posts");
            Require(row.listDetail.Count is > 0 and <= Achievement.MostTiers, where, "needs one to five tiers");
            Require(RisesFromZero(row.listDetail.Select(tier => (float)tier.max)), where, "max must rise");
            RequirePictures(where, row.icon);
            RequireTerms(where, row.descript);
        }
    }

    private void CheckDailyQuests()
    {
        var quests = DailyQuestData.Load().listDaily;
        // The last quest counts the others, so its maxValue equals its own id: ids 0 to 4 and a
        // goal of 4. The ids are compared first, so an empty list fails there and quests[^1] is
        // not read.
        Require(
            quests.Select(quest => quest.id).SequenceEqual(Enumerable.Range(0, DailyQuestData.AllOthers + 1))
                && quests[^1].maxValue == DailyQuestData.AllOthers,
            In(DailyQuestData.Table, "listDaily"),
            "needs the ids 0 to 4, the last with a maxValue of 4"
        );
        foreach (var quest in quests)
        {
            var where = In(DailyQuestData.Table, quest.id);
            Require(quest.maxValue > 0, where, "maxValue must be above 0");
            Require(quest.typeQuest is TypeDailyGift.coin or TypeDailyGift.gem, where, "must pay coins or gems");
            RequirePictures(where, quest.icon);
            RequireTerms(where, quest.des);
        }
    }

    private void CheckCalendar()
    {
        var days = DataDailyGift.Load().days;
        Require(days.Count == GiftCalendar.totalDay, In(nameof(DataDailyGift), "days"), "needs fifteen");
        // The simple calendar is held to the length of the main one, not to totalDay directly.
        Require(SimpleGifts.Load().days.Count == days.Count, In(nameof(SimpleGifts), "days"), "needs as many");
        foreach (var (index, day) in days.Index())
        {
            var (where, slots) = (In(nameof(DataDailyGift), $"day {index + 1}"), DataDailyGift.SlotsOf(index));
            Require(day.list.Count == slots, where, $"needs {slots} rewards");
            foreach (var gift in day.list)
            {
                RequirePictures(where, gift.icon);
                // Items and boosters must show the catalogue's own picture. If the lookup finds
                // nothing, the expected picture is null, so an unknown id is reported as a wrong
                // picture. Other gifts only need a picture that exists.
                if (gift.dailyGift is TypeDailyGift.item or TypeDailyGift.itemAll)
                    RequireIcon(
                        where,
                        gift.icon,
                        _data.dataItem.FindItem(gift.idItem, gift.typeItem, gift.itemDetail)?.icon
                    );
                else if (gift.dailyGift == TypeDailyGift.bosster)
                    RequireIcon(where, gift.icon, _data.dataItem.FindBoster(gift.idItem)?.icon);
            }
        }
    }

    private void CheckFreeRewards()
    {
        var rows = FreeRewardData.Load().listData;
        // The number of rows needed comes from the default maxTime of a newly made FreeRewardUI,
        // so raising that default calls for more rows.
        Require(rows.Count >= new FreeRewardUI().maxTime, In(FreeRewardData.Table, "listData"), "has too few rows");
        foreach (var (index, row) in rows.Index())
        {
            var where = In(FreeRewardData.Table, $"row {index + 1}");
            Require(row.timeDelay <= LongestWaitMinutes, where, "timeDelay must be under an hour");
            foreach (var reward in row.listData)
            {
                RequirePictures(where, reward.icon);
                Require(
                    reward.typeReward is not (TypeDailyGift.item or TypeDailyGift.itemAll),
                    where,
                    "cannot give items"
                );
                if (reward.typeReward == TypeDailyGift.bosster)
                    RequireIcon(where, reward.icon, _data.dataItem.FindBoster(reward.id)?.icon);
            }
        }
    }

    private void CheckWheels()
    {
        foreach (var (index, wheel) in DataLuckySpin.Load().wheels.Index())
        {
            var (where, slots) = (In(nameof(DataLuckySpin), $"wheel {index}"), wheel.listDatas);
            Require(slots.Count == WheelData.Slots, where, "needs ten slots");
            // The last ratio must be exactly 100 and each must exceed the one before: an ending of
            // 80, 90, 100 passes, but 90, 90, 100 fails.
            Require(
                slots is [.., { ratio: 100 }] && RisesFromZero(slots.Select(slot => slot.ratio)),
                where,
                "ratio must rise to 100"
            );
            Require(wheel.timeLucky.All(wait => wait <= LongestWaitMinutes), where, "waits must be under an hour");
            Require(slots.Count(slot => slot.typeItem == TypeItemIAP.item) <= 1, where, "has room for one item");
            foreach (var slot in slots)
            {
                // The item found here is only handed to Prize, whose lines are then checked like
                // those of a gift code.
                var item = _data.dataItem.FindItemByCoin(0, slot.id, TypeItem.Skin, TypeItem.Crytal);
                RequirePictures(where, slot.icon);
                RequireKnownRewards(where, slot.Prize(item));
            }
        }
    }

    private void CheckGiftCodes()
    {
        HashSet<string> seen = [];
        foreach (var bundle in GiftCodeInfors.Load().GiftCodes)
        {
            var where = In(GiftCodeInfors.Table, bundle.Key);
            // Add returns false for a key already seen, so the first bundle with a key passes and
            // later ones are reported. An empty key fails before it is added.
            Require(bundle.Key.Length > 0 && seen.Add(bundle.Key), where, "needs a key of its own");
            RequireKnownRewards(where, bundle);
        }
    }

    private void RequireKnownRewards(string where, GiftCodeInfor bundle)
    {
        foreach (var line in bundle.Values)
        {
            var reward = RewardLine.Read(line);
            // Only items, potions and boosters have an id to look up. The last arm accepts any
            // other kind but None, so a new RewardKind with ids needs an arm of its own.
            var isKnown = reward.Kind switch
            {
                RewardKind.Item => _data.dataItem.FindItem(reward.Id, reward.Rarity) is not null,
                RewardKind.Potion => _data.dataItem.FindExp(reward.Id) is not null,
                RewardKind.Booster => _data.dataItem.FindBoster(reward.Id) is not null,
                var kind => kind != RewardKind.None,
            };
            Require(isKnown && reward.Amount > 0, where, $"\"{line.Type}\" gives nothing");
        }
    }

    private void RequireIcon(string where, Picture shown, Picture? given) =>
        Require(shown == given, where, $"\"{shown}\" is not the picture of what is given");

    /// <summary>
    /// Pairs each value with the one before it, starting from 0: 3, 5, 5 gives (0, 3), (3, 5), (5,
    /// 5) and fails on the last pair. An empty sequence passes, so callers check the count
    /// themselves.
    /// </summary>
    private static bool RisesFromZero(IEnumerable<float> values) =>
        values.Prepend(0).Zip(values).All(pair => pair.First < pair.Second);
}
