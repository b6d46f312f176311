/*
 * Puts three level 3 swords in the saved bag, then ticks and sells them through the equipment
 * screen, with begun and earned called on either side of the confirming click alone.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Sells three ticked swords from the bag, for coins.</summary>
internal sealed class Sale : Deed
{
    private const int Swords = 3;

    public override string Name => "sale";

    private static EquipStatic Items => CanvasMenu.Ins.equip.equipStatic;

    public override void Prepare(HeadlessGame game)
    {
        base.Prepare(game);
        var bag = DataItem2.Load();
        // First throws when the item table has no such sword, so the deed stops here before the
        // bag is changed.
        var sword = DataControl.Ins.dataItem.list.First(item => item.typeItem == TypeItem.WeaponSwood);
        for (var i = 0; i < Swords; i++)
            bag.Add(sword.id, sword.typeItem, TypeItemDetail.Normal, level: 3, star: 0);
        bag.Save();
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnSellSelect);
        // Passes over the first cell and ticks the second to the fourth; with fewer cells in the
        // grid, Take would tick fewer without failing.
        foreach (var cell in Items.gridSlotUI.gridItem.Skip(1).Take(Swords))
            game.Click(cell.toggleTick);
        game.Click(Items.btnSell);
        begun();
        game.Click("SellTicked/Sell");
        earned();
        game.Run(0.5);
    }
}
