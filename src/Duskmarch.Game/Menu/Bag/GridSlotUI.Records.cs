namespace Duskmarch.Game.Menu.Bag;

// The changes to one owned item. Each loads the bag and saves it; none needs a screen.
public sealed partial class GridSlotUI
{
    /// <summary>Raises an item by one level, unless it has reached its last.</summary>
    public static void UpdateDataItem(int id) => Change(id, item => item.level += Armoury.CanUpgrade(item) ? 1 : 0);

    /// <summary>Gives an item one more star, unless it has all that its rarity allows.</summary>
    public static void UpdateForge(int id) =>
        Change(id, item => item.star += item.star < Forging.MostStars(item.typeItemDetail) ? 1 : 0);

    /// <summary>Takes an item, or one potion of a stack, out of the bag.</summary>
    /// <returns>Whether its record is gone.</returns>
    public static bool RemoveItem(int id)
    {
        var bag = DataItem2.Load();
        if (bag.FindItem(id) is not { } item)
            return false;

        var isLast = item.countEXP < 2;
        if (isLast)
        {
            // The id may be handed out again, so no hero may go on pointing at it.
            Armoury.TakeFromHeroes(id);
            bag.listData.Remove(item);
        }
        else
            item.countEXP--;
        bag.Save();
        return isLast;
    }

    private static void Change(int id, Action<DataItemInfo2> change)
    {
        var bag = DataItem2.Load();
        if (bag.FindItem(id) is not { } item)
            return;
        change(item);
        bag.Save();
    }
}
