namespace Duskmarch.Game.Foundation.Data;

// The random picks behind gifts and the lucky wheel.
public sealed partial class DataItem
{
    /// <summary>Every item of a kind, each in a rarity of its own roll: n% normal, r% rare, else legendary.</summary>
    public List<ItemInfo> FindItem(TypeItem typeItem, int n, int r)
    {
        List<ItemInfo> rows = [];
        foreach (var item in list.Where(item => item.typeItem == typeItem))
        {
            var rarity = TypeItemDetail.Normal + Rolls.Band(Rolls.Between(1, 100), n, r);
            rows.AddRange(item.list.Where(row => row.typeItemDetail == rarity));
        }
        return rows;
    }

    /// <summary>One item in a rolled rarity; for an unknown id, the very first row.</summary>
    public ItemInfo FindItem(int id, int n, int r) =>
        list.Find(item => item.id == id)?.list[Rolls.Band(Rolls.Between(0, 100), n, r)] ?? list[0].list[0];

    /// <summary>A random item of the given kinds, in its first rarity whose price lies in the range.</summary>
    public ItemInfo? FindItemByCoin(int coinMin, int coinMax, params TypeItem[] typeItem) =>
        PickPriced(coinMin, coinMax, row => typeItem.Contains(row.typeItem));

    public ItemInfo? FindItemAllByCoin(int coinMin, int coinMax, TypeItemDetail typeItemDetail) =>
        PickPriced(coinMin, coinMax, row => row.typeItemDetail == typeItemDetail);

    public ItemInfo? FindWeaponByCoin(int coinMin, int coinMax, TypeItemDetail typeItemDetail) =>
        PickPriced(coinMin, coinMax, row => row.typeItem.IsWeapon() && row.typeItemDetail == typeItemDetail);

    private ItemInfo? PickPriced(int coinMin, int coinMax, Func<ItemInfo, bool> matches)
    {
        var candidates = list.Select(item =>
                item.list.Find(row => matches(row) && row.coin >= coinMin && row.coin <= coinMax)
            )
            .OfType<ItemInfo>()
            .ToList();
        return candidates.Count == 0 ? null : App.Random.Pick(candidates);
    }
}
