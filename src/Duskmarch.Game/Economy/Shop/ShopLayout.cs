/*
 * Assembles the shop screen on the given node: six tabs above a row that holds the hero selector
 * and four pages. The tabs are made first because the page is built from their buttons. Each tab
 * carries one of ShopItemUI's list numbers, with NoList for those that show no equipment.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Shop;

internal static class ShopLayout
{
    public static Shop Build(Node node)
    {
        // Pages are written into parentGrid by index, so Shop must already hold an array of at
        // least four. The page at index 0 starts visible and the others hidden.
        var shop = node.Add<Shop>();
        shop.tabShop =
        [
            new(ShopItemUI.NoList, Tab("Heroes", Icons.Hero)),
            new(ShopItemUI.Weapons, Tab("Weapons", Icons.Attack)),
            new(ShopItemUI.Skins, Tab("Skins", Icons.Armor)),
            new(ShopItemUI.Crystals, Tab("Crystals", Icons.Crystal)),
            new(ShopItemUI.NoList, Tab("Boosters", Icons.Bolt)),
            new(ShopItemUI.NoList, Tab("Store", Icons.Gems)),
        ];
        (shop.content, shop.btnClose) = Page(
                node,
                "Shop",
                Row(Array.ConvertAll(shop.tabShop, tab => tab.btn.FillWidth())).Named("Tabs").Gap(8),
                Row(
                        Slab().Named("HeroSelector").Width(300).FillHeight().As(out shop.parentCircleHero),
                        Row().Named("HeroPage").Fill().As(out shop.parentGrid[0]),
                        shop.gridItem = ShopItemLayout.Build().Hidden().As(out shop.parentGrid[1]),
                        shop.shopSkillUI = ShopSkillLayout.Build().Hidden().As(out shop.parentGrid[2]),
                        shop.UIInApp = InAppLayout.Build().Hidden().As(out shop.parentGrid[3])
                    )
                    .Fill()
            )
            .WithHeader(WalletBar.Full());
        return shop;
    }
}
