namespace Duskmarch.Game.Menu.Bag;

// How much room the bag has. Items beyond a tab's cells stay in the file, unshown until a cell frees.
public sealed partial class GridSlotUI
{
    public const int PageCount = 3;
    public const int CellsPerPage = 20;
    public const int countSlotDefault = 15;

    public static int CountSlotUnlock(int tab) => Math.Clamp(Capacity(tab), 0, PageCount * CellsPerPage);

    public static int CountSlotEmpty(int tab) =>
        Math.Max(0, CountSlotUnlock(tab) - DataItem2.Load().FindItemByTab(tab).Count);

    public static int FindEmtySlot(int tab) => CountSlotEmpty(tab);

    /// <summary>Whether a tab of equipment has no free cell. Potions do not count.</summary>
    public static bool IsFullSlot() => Enumerable.Range(0, BagTab.Potions).Any(tab => CountSlotEmpty(tab) == 0);

    /// <summary>The free cells of all three tabs of equipment.</summary>
    public static int RoomForDrops() => Enumerable.Range(0, BagTab.Potions).Sum(CountSlotEmpty);

    public static void AddCells(int tab, int count) =>
        App.Settings.SetInt(Config.DATA_SLOT + tab, Capacity(tab) + count);

    private static int Capacity(int tab) => App.Settings.GetInt(Config.DATA_SLOT + tab, countSlotDefault);
}
