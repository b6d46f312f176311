/*
 * Opens the equipment screen and its upgrade panel, then calls begun and earned on either side of
 * the one click that upgrades.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Raises the worn sword by a level, for coins.</summary>
internal sealed class Upgrade : Deed
{
    public override string Name => "upgrade";

    private static EquipStatic Items => CanvasMenu.Ins.equip.equipStatic;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnUpgrade);
        begun();
        game.Click(Items.equipUpgrade.btnUprade);
        earned();
        // Closing the panel comes after earned, so it is not counted as part of the deed.
        game.Click(Items.equipUpgrade.btnCancel);
    }
}
