using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>A forge run on the worn sword: paid at once, then settled as a star or a refund.</summary>
internal sealed class Forge : Deed
{
    public override string Name => "forge";

    private static EquipStatic Items => CanvasMenu.Ins.equip.equipStatic;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnForge);
        begun();
        game.Click(Items.forgeUI.btnForge);
        earned();
        game.RunUntil(() => !Items.forgeUI.isForging);
        game.Tap(Duskmarch.Engine.Input.Key.Escape);
    }
}
