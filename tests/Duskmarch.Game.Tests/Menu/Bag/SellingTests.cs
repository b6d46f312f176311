/*
 * Sells items through two dialogs, SellTicked for the ticked cells and SellOne for the selected
 * card, and checks what is left in the bag and what reaches the purse. Each test seeds the bag in
 * the EquipmentScreen callback, clicks through the sale and compares the result with the starting
 * purse of 10,000 coins.
 */
using Duskmarch.Game.Tests.Menu.Equipment;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Bag;

public sealed class SellingTests
{
    [Fact]
    public void Only_ticked_items_are_sold_and_never_the_worn_one()
    {
        // The three swords get ids 2 to 4, after the worn sword's 1, and fill cells 1 to 3.
        using var screen = new EquipmentScreen(() => Give(level: 3, count: 3));
        var price = Armoury.SalePrice(2);

        // Nothing is ticked yet, so confirming must leave the purse as it was.
        screen.Click(Items.btnSellSelect, Items.btnSell);
        screen.Game.Click("SellTicked/Sell");
        Assert.Equal(10_000, Coins);

        // Unticking Cells[2] keeps id 3, so ids 2 and 4 go for twice the price. The ticks must
        // outlive Cancel, because the reopened dialog is expected to show that sum.
        screen.Click(Items.btnUnSelect, Items.btnSectAll, Cells[2].toggleTick, Items.btnSell);
        screen.Game.Click("SellTicked/Cancel");
        screen.Click(Items.btnSell);
        Assert.Contains($"+{2 * price}", screen.Game.Texts);
        screen.Game.Click("SellTicked/Sell");

        Assert.Equal([1, 3], OwnedIds);
        Assert.Equal(10_000 + 2 * price, Coins);
        Assert.Equal($"{Coins:n0}", screen.Game.TextOf("EquipmentScreen/Coin"));
        Assert.True(Items.btnSectAll.IsUsable);
    }

    [Fact]
    public void A_ticked_stack_sells_one_potion()
    {
        using var screen = new EquipmentScreen(() => CanvasMenu.Ins.SaveExp(1, 5));

        screen.OpenTab(BagTab.Potions);
        // Five potions share one cell, and ticking it sells a single one, hence X4.
        screen.Click(Items.btnSectAll, Items.btnSell);
        screen.Game.Click("SellTicked/Sell");

        Assert.Equal(("X4", 10_000 + DataControl.Ins.dataItem.FindExp(1)!.coin), (Cells[0].cell.Amount.Text, Coins));
    }

    [Fact]
    public void The_card_sells_for_the_price_shown_and_takes_the_item_from_other_heroes()
    {
        using var screen = new EquipmentScreen(() => Give(TypeItem.Skin, TypeItemDetail.Rare, level: 4));
        var other = DataControl.Ins.Hero(HeroType.Player2);
        Armoury.Equip(other, 2);
        Assert.False(Items.btnSellOne.IsUsable || Items.btnSectAll.IsUsable || Items.btnSellSelect.IsUsable);

        screen.OpenTab(BagTab.Skins);
        screen.Click(Items.btnSellOne);
        // The price is read while item 2 is still in the bag.
        var price = Armoury.SalePrice(2);
        Assert.Contains("Class:  Rare", screen.Game.Texts);
        Assert.Contains($" {price}", screen.Game.Texts);
        screen.Game.Click("SellOne/Sell");

        Assert.Equal([1], OwnedIds);
        Assert.Equal(10_000 + price, Coins);
        Assert.False(other.LoadRecord().slotItems[HeroInfo2.ArmorSlot].isSet);
        Assert.Null(Items.itemSelect);
    }
}
