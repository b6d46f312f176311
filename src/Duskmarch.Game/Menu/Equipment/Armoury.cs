namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The rules of wearing, upgrading and selling items. They work on the save files and need no screen.</summary>
public static class Armoury
{
    /// <summary>Any hero wears skins and crystals, but wields only its own kind of weapon.</summary>
    public static bool Fits(HeroType hero, TypeItem kind) =>
        kind is TypeItem.Skin or TypeItem.Crytal || kind == hero.WeaponKind();

    public static void Equip(HeroInfo hero, int id) => SetSlot(hero, id, isSet: true);

    public static void UnEquip(HeroInfo hero, int id) => SetSlot(hero, id, isSet: false);

    /// <summary>Empties every hero's slot that holds an item.</summary>
    public static void TakeFromHeroes(int id) =>
        DataControl.Ins.dataHero.listHeroes.ForEach(hero => ClearSlots(hero, held => held == id));

    /// <summary>Empties a hero's slots whose item has left the bag or the catalogue.</summary>
    public static void ClearStaleSlots(HeroInfo hero)
    {
        var bag = DataItem2.Load();
        ClearSlots(hero, held => bag.FindItem(held) is not { } item || DataControl.Ins.dataItem.FindItem(item) is null);
    }

    public static bool CanUpgrade(DataItemInfo2 item) =>
        item.typeItem != TypeItem.Potion
        && item.level < DataControl.Ins.dataItemUpgrade.LastLevel(item.typeItem, item.typeItemDetail);

    /// <summary>The coins that the next level costs; 0 beyond the table.</summary>
    public static long UpgradePrice(DataItemInfo2 item) =>
        DataControl.Ins.dataItemUpgrade.For(item.typeItem, item.typeItemDetail).coin.ElementAtOrDefault(item.level);

    /// <summary>Pays for an item's next level and raises it, both or neither. The menu tutorial's upgrades are free.</summary>
    /// <returns>False when the item is at its last level or the coins are short.</returns>
    /// <exception cref="SaveFileException">Nothing was paid and the item is as it was.</exception>
    public static bool TryUpgrade(int id) => MyUtils.Deed("upgrade", () =>
        {
            if (DataItem2.Load().FindItem(id) is not { } item || !CanUpgrade(item))
                return false;
            if (Tutorial.Stage != TutorialStage.InMenu && !Wallet.TryChange(Currency.Coin, -UpgradePrice(item)))
                return false;
            GridSlotUI.UpdateDataItem(id);
            return true;
        });

    /// <summary>The coins that an item, or one potion of a stack, sells for.</summary>
    public static long SalePrice(int id) =>
        DataItem2.Load().FindItem(id) is { } item
            ? DataControl.Ins.GetSellItem(item.id2, item.typeItem, item.typeItemDetail, item.level)
            : 0;

    /// <summary>Sells items, or one potion of each stack. The items go and the coins come together, or not at all.</summary>
    /// <exception cref="SaveFileException">Nothing was sold.</exception>
    public static void Sell(IReadOnlyCollection<int> ids) => MyUtils.Deed("sale", () =>
        {
            var coins = ids.Sum(SalePrice);
            foreach (var id in ids)
                GridSlotUI.RemoveItem(id);
            Wallet.TryChange(Currency.Coin, coins);
        });

    private static void ClearSlots(HeroInfo hero, Func<int, bool> mustGo)
    {
        foreach (var slot in hero.LoadRecord().slotItems.Where(slot => slot.isSet && mustGo(slot.id)))
        {
            slot.isSet = false;
            hero.SaveRecord();
        }
    }

    private static void SetSlot(HeroInfo hero, int id, bool isSet)
    {
        if (DataItem2.Load().FindItem(id) is not { } item || !Fits(hero.heroType, item.typeItem))
            return;
        hero.LoadRecord().SetSlot(BagTab.Of(item.typeItem), isSet, id);
        hero.SaveRecord();
    }
}
