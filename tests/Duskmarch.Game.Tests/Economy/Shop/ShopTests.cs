/*
 * Buys equipment in the shop and checks the wallet, the bag, the achievement events and the list
 * itself. A purchase runs from a cell to the detail panel, then through a price button to a
 * question that has to be confirmed. StartWith begins with an empty bag and a known purse, so
 * whatever Gear holds afterwards was bought or added by the test. Too little money or a full tab
 * turns the purchase aside at different points: the first after the confirmation, the second
 * before the question.
 */
using Duskmarch.Game.Economy.Quests;
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Economy.Shop;

public sealed class ShopTests
{
    private static ShopItemUI List => Hub.shopUI.gridItem;

    private static ShopItemInfo Cell(int row, int column) =>
        List.mListView.RowAt(row)!.Require<ShopItemRowUI>().mItemList[column];

    /// <summary>
    /// The column picks the grade of the item, counted up from Normal, and the id its kind. The
    /// plain weapon raises no achievement event, so its expected list is empty.
    /// </summary>
    [Theory]
    [InlineData("Weapons", 0, "BuyForCoins", 1, null)]
    [InlineData("Skins", 1, "BuyForCoins", 1001, TypeQuest.collector1)]
    [InlineData("Crystals", 2, "BuyForGems", 2001, TypeQuest.grandMaster1)]
    public void A_confirmed_purchase_is_paid_for_and_put_in_the_bag(
        string tab,
        int column,
        string button,
        int id,
        TypeQuest? achievement
    )
    {
        using var game = StartWith(coins: 10_000, gems: 500);
        var heard = HearAchievements();
        game.OpenShop(tab);
        game.Click(Cell(0, column).btn);
        var item = List.detailItem.Item;
        // A legendary item has no button for coins, and the other grades do.
        Assert.Equal(item.typeItemDetail != TypeItemDetail.Legendary, game.IsShown("BuyForCoins"));

        // Answering No must leave the bag empty, and the same question can then be asked again.
        game.Choose(button, "DialogBuy/No");
        Assert.Empty(Gear);
        game.Choose(button, "DialogBuy/Yes");

        var owned = Assert.Single(Gear);
        Assert.Equal(
            (id, TypeItemDetail.Normal + column, 1, 0),
            (owned.id2, owned.typeItemDetail, owned.level, owned.star)
        );
        // Only the currency of the pressed button goes down.
        Assert.Equal(
            button == "BuyForCoins" ? (10_000 - item.coin, 500) : (10_000, 500 - item.gem),
            ((int)Coins, (int)Gems)
        );
        Assert.Equal(achievement is { } kind ? [kind] : [], heard);
        Assert.Equal("Success !!", game.TextOf("Message"));
        Assert.True(Hub.selectLevel.notiEquip.IsActive);
    }

    [Theory]
    [InlineData("BuyForCoins", "Do you want to buy more coins?", "CoinsPage")]
    [InlineData("BuyForGems", "Do you want to buy more gems?", "GemsPage")]
    public void A_price_that_cannot_be_paid_leads_to_the_store(string button, string question, string page)
    {
        // Too little for the first weapon in either currency.
        using var game = StartWith(coins: 799, gems: 9);
        game.OpenShop("Weapons");
        game.Choose(button, "DialogBuy/Yes");
        Assert.Contains(question, game.Texts);
        game.Choose("BuyMore/Yes");

        Assert.True(game.IsShown(page));
        Assert.Equal((799, 9), (Coins, Gems));
        Assert.Empty(Gear);

        // The way to the store must not stick: opened from the map again, the shop starts on the
        // hero page.
        game.Tap(Key.Escape);
        game.Click(Hub.selectLevel.btnShop);
        game.Run(0.1);
        Assert.True(game.IsShown("HeroPage"));
    }

    [Fact]
    public void A_full_tab_of_the_bag_stops_only_its_own_purchases()
    {
        using var game = StartWith(coins: 10_000);
        // Fills the skins tab to its last default slot.
        Hub.AddItem(1001, TypeItemDetail.Normal, GridSlotUI.countSlotDefault, star: 0);
        game.OpenShop("Skins");
        game.Choose("BuyForCoins");
        Assert.Equal((true, false, 10_000), (game.IsShown("BagFull"), game.IsShown("DialogBuy"), Coins));

        game.Tap(Key.Escape);
        game.Choose("ShopPage/Tabs/Weapons", "BuyForCoins", "DialogBuy/Yes");
        // Slots are counted for each tab, so the weapon still fits and the bag holds one more than
        // a full tab.
        Assert.Equal(GridSlotUI.countSlotDefault + 1, Gear.Count);
    }

    [Fact]
    public void A_new_list_starts_at_its_top_and_may_end_in_a_short_row()
    {
        using var game = StartWith();
        var catalogue = DataControl.Ins.dataItem.list;
        catalogue.RemoveAll(item => item is { typeItem: TypeItem.Skin, id: > 1003 });
        // The last skin keeps one of its grades, so the list has two full rows and a third with a
        // single cell.
        catalogue.Find(item => item.id == 1003)!.list.RemoveRange(1, 2);
        game.OpenShop("Weapons");
        game.Run(0.5);
        // Scrolls far down and picks a weapon there, so that an old position or choice would show
        // after the change of tab.
        game.Scroll(List.mListView.Node, 40);
        game.Run(1);
        game.Click(Cell(7, 2).btn);
        Assert.Equal("Chaos Earth Cleaver", List.detailItem.txtName.Text);

        game.Choose("ShopPage/Tabs/Skins");

        Assert.Equal(3, List.mListView.Count);
        Assert.Equal([true, false, false], [.. Enumerable.Range(0, 3).Select(column => Cell(2, column).Node.IsActive)]);
        Assert.Equal("Heroic Vest", List.detailItem.txtName.Text);
        // The first cell can be clicked only if the new list is back at its top.
        Assert.True(game.CanClick(Cell(0, 0).Node));
    }
}
