/*
 * Upgrades items in the EquipUpgrade dialog and checks the price, the saved level and what the
 * dialog and the card show. Preparation goes into the EquipmentScreen callback, since the purse,
 * the bag and the tutorial stage must be set before the screen opens. The last two tests run in
 * the tutorial, where the upgrade is free and closes the dialog by itself.
 */
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class UpgradeTests
{
    private static EquipUpgrade Dialog => Items.equipUpgrade;

    [Theory]
    [InlineData(TypeItem.WeaponSwood)]
    [InlineData(TypeItem.Skin)]
    [InlineData(TypeItem.Crytal)]
    public void Each_level_costs_its_own_tables_price_up_to_the_last(TypeItem kind)
    {
        using var screen = new EquipmentScreen(() => Give(kind));
        var table = DataControl.Ins.dataItemUpgrade;
        var last = table.LastLevel(kind, TypeItemDetail.Normal);
        screen.OpenTab(BagTab.Of(kind));
        // The given item has owned id 2 and sits in the last filled cell; on the weapon tab the
        // worn sword comes before it.
        screen.Click(Cells.Last(cell => cell.isSet), Items.btnUpgrade);

        for (var level = 1; level < last; level++)
            screen.Click(Dialog.btnUprade);

        // coin[i] is the price of going from level i to i + 1, so index 0 is never charged. With a
        // last level of 4, three clicks cost coin[1] + coin[2] + coin[3].
        Assert.Equal(10_000 - table.For(kind, TypeItemDetail.Normal).coin[1..last].Sum(), Coins);
        Assert.Equal((last, $"+{last}"), (Owned(2).level, Dialog.txtLevel.Text));
        Assert.False(Dialog.btnUprade.IsUsable || Dialog.txtCost.Node.IsActiveInScene);

        // The worn sword must not steal the selection.
        screen.Click(Dialog.btnCancel);
        Assert.Equal((2, $"+{last}"), (Items.itemSelect!.id, Items.detailGo.txtLevel.Text));
    }

    [Fact]
    public void An_items_views_are_one_level_behind_the_heros_total_and_short_coins_change_nothing()
    {
        // Replaces the usual 10,000 coins with a single one, so the upgrade cannot be paid.
        using var screen = new EquipmentScreen(() => new DataCoin(1).Save());

        Assert.Equal(("20", "72"), (Items.detailGo.txtDmg.Text, Ui.txtDamage.Text));
        screen.Click(Items.btnUpgrade);
        // The dialog already shows the level that the upgrade would reach, while the item is still
        // at 1.
        Assert.Contains("+2", screen.Game.Texts);
        screen.Click(Dialog.btnUprade);

        Assert.Contains("Do you want to buy more coins?", screen.Game.Texts);
        Assert.Equal((1, 1), (Coins, Owned(1).level));
    }

    [Fact]
    public void The_tutorial_leads_through_a_free_upgrade_and_on_to_the_shop()
    {
        using var screen = new EquipmentScreen(() => Tutorial.Stage = TutorialStage.InMenu);
        var map = CanvasMenu.Ins.selectLevel;
        Assert.True(Items.introUpgrade.IsActiveInScene);

        screen.Click(Items.btnUpgrade);
        Assert.True(Dialog.introUpgrade.IsActiveInScene);
        Assert.Equal("Free", Dialog.txtCost.Text);
        // The back button can be clicked directly, because this upgrade has closed the dialog.
        screen.Click(Dialog.btnUprade, Ui.btnBack1);

        Assert.Equal((10_000, 2), (Coins, Owned(1).level));
        // The hint moves on: the map no longer points to the equipment but to the shop.
        Assert.False(Ui.Node.IsActive || map.btnEquipment2.Node.IsActiveInScene);
        screen.Click(map.btnShop2);
        Assert.True(CanvasMenu.Ins.shopUI.Node.IsActive);
    }

    [Fact]
    public void A_double_click_on_the_upgrade_that_closes_the_dialog_upgrades_once_and_reaches_nothing_under_it()
    {
        // Two rows of cells, so that the locked row, which offers more, lies under the button.
        using var screen = new EquipmentScreen(() =>
        {
            Tutorial.Stage = TutorialStage.InMenu;
            App.Settings.SetInt(Config.DATA_SLOT + 0, 10);
        });
        screen.Click(Items.btnUpgrade);
        // The position is taken while the dialog is open. The second click must go to the point
        // and not to the button, so that it lands on whatever lies there after the dialog has
        // closed.
        var point = Dialog.btnUprade.Node.Position;

        screen.Game.ClickAt(point);
        screen.Game.Run(0.15);
        screen.Game.ClickAt(point);
        screen.Game.Run(1);

        Assert.Equal(2, Owned(1).level);
        Assert.False(Dialog.Node.IsActive);
        Assert.DoesNotContain(screen.Game.Texts, text => text.Contains("cells"));
    }
}
