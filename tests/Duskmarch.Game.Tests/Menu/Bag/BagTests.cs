/*
 * Checks the bag's cells through the equipment screen: how many items show, what more cells cost,
 * how pages turn, and what the full-bag dialog does. The callback given to EquipmentScreen
 * prepares the player's data, and the tests then click cells and dialogs and read the cells,
 * wallet and settings. Owned items and visible cells are counted apart, since a tab can own more
 * than it shows.
 */
using Duskmarch.Game.Tests.Menu.Equipment;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Bag;

public sealed class BagTests
{
    [Fact]
    public void Items_beyond_the_capacity_are_kept_and_appear_as_cells_free_up_or_are_bought()
    {
        using var screen = new EquipmentScreen(() => Give(count: 17));

        // FindEmtySlot gives the number of free cells, not an index: 0 in the full tab, 15 in the
        // untouched one.
        Assert.Equal((0, true, 15), (GridSlotUI.FindEmtySlot(0), GridSlotUI.IsFullSlot(), GridSlotUI.FindEmtySlot(1)));
        Assert.Equal((18, 15), (OwnedIds.Length, Cells.Count(cell => cell.isSet)));

        screen.Click(Cells[1], Items.btnSellOne);
        screen.Game.Click("SellOne/Sell");
        // Selling item 2 moves the others up, so the 15th cell now holds item 16, which had no
        // cell before.
        Assert.Equal(16, Cells[14].id);

        screen.Click(Cells[15]);
        Assert.Contains("Add 5 cells to this tab for 29 gems?", screen.Game.Texts);
        screen.Game.Click("BuyCells/Yes");
        screen.Click(Cells[16]);

        // Of the 17 items left, the last sits in cell 16, which only the purchase opened.
        Assert.Equal(18, Items.itemSelect!.id);
        Assert.Equal(
            (71, 20, 15),
            (Wallet.Balance(Currency.Gem), App.Settings.GetInt("DataSlot0"), GridSlotUI.CountSlotUnlock(1))
        );
    }

    [Fact]
    public void Too_few_gems_buy_no_cells()
    {
        // One gem short of the price of 29.
        using var screen = new EquipmentScreen(() => new DataCoin(0, 28).Save());

        screen.Click(Cells[15]);
        screen.Game.Click("BuyCells/Yes");

        Assert.Contains("Do you want to buy more gems?", screen.Game.Texts);
        Assert.Equal((28, 15), (Wallet.Balance(Currency.Gem), GridSlotUI.CountSlotUnlock(0)));
    }

    [Fact]
    public void An_item_that_the_catalogue_lacks_takes_room_but_no_cell()
    {
        using var screen = new EquipmentScreen(() =>
        {
            Give(id2: 999);
            Give();
        });

        Assert.Equal([1, 3], Cells.Where(cell => cell.isSet).Select(cell => cell.id));
        // Two items show, yet 12 of 15 cells are free: the unknown item 999 still counts.
        Assert.Equal(12, GridSlotUI.FindEmtySlot(0));
    }

    [Fact]
    public void Buttons_and_swipes_turn_the_pages_and_each_tab_keeps_its_own()
    {
        using var screen = new EquipmentScreen();
        var game = screen.Game;
        int PageInView()
        {
            // Lets the page finish sliding; the first clickable cell then tells which page is in
            // view.
            game.Run(0.5);
            return Array.FindIndex(Cells, cell => game.CanClick(cell.Node)) / GridSlotUI.CellsPerPage;
        }

        screen.Click(Items.gridSlotUI.btnNext);
        Assert.Equal(1, PageInView());
        game.Drag(new(150, 50), new(-150, 50));
        Assert.Equal(2, PageInView());
        game.Drag(new(150, 50), new(-150, 50));
        game.Drag(new(-560, 50), new(-340, 50));
        Assert.Equal(2, PageInView());

        screen.OpenTab(BagTab.Skins);
        Assert.Equal(0, PageInView());
        screen.OpenTab(BagTab.Weapons);
        Assert.Equal(2, PageInView());
    }

    [Fact]
    public void No_starts_a_battle_only_when_the_full_bag_stood_in_its_way()
    {
        using var game = HeadlessGame.StartOnMap();
        var dialog = CanvasMenu.Ins.dialogSlot;

        dialog.Show(isPlay: true);
        game.Click(dialog.btnYes);
        Assert.True(Ui.Node.IsActive);

        // Shown without going through Show, so No would start a battle here if the isPlay of the
        // first round were still set.
        dialog.Node.Show();
        game.Click(dialog.btnNo);
        // Leaves time for a wrongly started scene change to show.
        game.Run(1);
        Assert.Equal(Config.SCENE_MENU, game.SceneName);

        dialog.Show(isPlay: true);
        game.Click(dialog.btnNo);
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
    }
}
