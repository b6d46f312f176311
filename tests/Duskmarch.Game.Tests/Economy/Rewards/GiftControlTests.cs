/*
 * Checks how the lines of a gift code, pairs of a word and a value, are read, shown and paid.
 * RewardLine.Read turns one line into a kind and an amount; GetGift shows a whole bundle without
 * paying, SaveGift pays it, and Present pays once the show is over or cut short. The bundles hold
 * unknown words and ids on purpose, since these must not stop the lines around them.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Online.GiftCode;
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Economy.Rewards;

public sealed class GiftControlTests
{
    private static GiftCodeInfor BundleOf(params (string Type, string Value)[] lines) =>
        new() { Values = [.. lines.Select(line => new GiftCodeType(line.Type, line.Value))] };

    /// <summary>
    /// Case counts, so "Gem" is no gem, but "reward" passes as war because it holds that word.
    /// "ticketstone" is a stone and "vknstone1" an item, which fixes the order of the tries. Only
    /// the first run of digits is read: "1e3" gives 1 and "-5" gives 5. A number too big for an int
    /// gives 0, whereas Rate pays 500 coins for each unit and stops at int.MaxValue (5,000,000 ×
    /// 500 would overflow).
    /// </summary>
    [Theory]
    [InlineData("gem", "50", RewardKind.Gem, 50)]
    [InlineData("Gem", "50", RewardKind.None, 50)]
    [InlineData("coin5", "10", RewardKind.None, 10)]
    [InlineData("coin", "1e3", RewardKind.Coin, 1)]
    [InlineData("coin", "99999999999", RewardKind.Coin, 0)]
    [InlineData("Rate", "3", RewardKind.Coin, 1500)]
    [InlineData("Rate", "5000000", RewardKind.Coin, int.MaxValue)]
    [InlineData("reward", "-5", RewardKind.War, 5)]
    [InlineData("ticketstone", "2", RewardKind.Stone, 2)]
    [InlineData("vknstone1", "2", RewardKind.Item, 2)]
    [InlineData(null, null, RewardKind.None, 0)]
    public void Words_are_tried_in_order_and_amounts_are_the_first_digits(
        string? type,
        string? value,
        RewardKind kind,
        int amount
    )
    {
        var line = RewardLine.Read(new GiftCodeType(type!, value!));
        Assert.Equal((kind, amount), (line.Kind, line.Amount));
    }

    [Fact]
    public void Showing_changes_nothing_and_granting_pays_every_line()
    {
        using var game = StartWith();
        var bundle = BundleOf(
            ("gem", "1"),
            ("coin", "2"),
            ("stone", "3"),
            ("ticket", "4"),
            ("war", "5"),
            ("exp2", "6"),
            ("bosster2", "7"),
            ("vkn1001", "2"),
            ("vkl77", "1"),
            ("hat", "1")
        );

        // The item line shows 1 although two are granted below, and the unknown id and word keep
        // their places as null.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, null, null], GiftControl.Ins.GetGift(bundle).Select(line => line?.value));
        Assert.Equal(0, Gems);
        GiftControl.Ins.SaveGift(bundle);

        var wallet = DataCoin.Load();
        Assert.Equal((1, 2, 3, 4, 5), (wallet.gem, wallet.coin, wallet.stone, wallet.ticket, wallet.war));
        Assert.Equal((6, 7), (DataItem2.Load().FindExp().Single().countEXP, Hub.CountBosster(2)));
        Assert.Equal([1001, 1001], Gear.Select(item => item.id2));
    }

    [Fact]
    public void Each_granted_item_counts_once_towards_its_achievement()
    {
        using var game = StartWith();
        var heard = HearAchievements();

        GiftControl.Ins.SaveGift(
            BundleOf(("vkr1001", "2"), ("vkl1", "1"), ("vkl77", "1"), ("vkr1", "0"), ("vkn1", "3"))
        );

        // The two vkr1001 count for collector1 and the one vkl1 for grandMaster1; the unknown id,
        // the zero amount and the three vkn1 add nothing.
        Assert.Equal([TypeQuest.collector1, TypeQuest.collector1, TypeQuest.grandMaster1], heard);
    }

    [Fact]
    public void Coins_and_gems_on_show_are_paid_when_the_scene_or_the_program_ends()
    {
        using var game = StartWith();
        var bundle = BundleOf(("gem", "5"), ("coin", "70"));
        GiftControl.Ins.Present(bundle);
        // Loading a scene cuts off the first show and the restart cuts off the second, so the sum
        // is 2 × 70 coins and 2 × 5 gems, with neither lost nor paid twice.
        game.LoadScene(Config.SCENE_MENU);
        GiftControl.Ins.Present(bundle);

        using var later = game.Restart();

        Assert.Equal((140, 10), (Coins, Gems));
    }
}
