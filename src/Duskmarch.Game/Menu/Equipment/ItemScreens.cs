namespace Duskmarch.Game.Menu.Equipment;

/// <summary>Adds the equipment screen and the bag's question to the menu.</summary>
internal static class ItemScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        hub.equip = hub.screens.Add("EquipmentScreen", EquipLayout.Build);
        hub.dialogSlot = hub.prompts.Add("BagFull", BagDialogsLayout.FullBag);

        var map = hub.selectLevel;
        map.btnEquipment.OnPress(hub.equip.Node.Show);
        map.btnEquipment2.Clicked += hub.equip.Node.Show;
    }
}
