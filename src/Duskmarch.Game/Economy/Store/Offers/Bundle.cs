/*
 * Holds the contents of an offer and turns them into goods for the player or into cells on screen.
 * Grant hands the lines to CanvasMenu and ManagerAds, while Draw only shows them and changes
 * nothing that the player owns. Both walk the lists in the same order: equipment, currency lines,
 * potions.
 */
namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>What an offer gives: equipment, currencies, an end to ads, and potions.</summary>
public class Bundle
{
    public DatItemInfo[] datItemInfos = [];
    public BigSaleInfo[] dataBigSales = [];
    public EXPInfo[] expInfos = [];

    public bool RemovesAds => dataBigSales.Any(line => line.type == TypeItemIAP.removeAds);

    /// <summary>
    /// Keeps no record of having run, so a second call gives the goods again. Whoever sells a
    /// bundle once must store that fact itself.
    /// </summary>
    public void Grant()
    {
        foreach (var item in datItemInfos)
            CanvasMenu.Ins.AddItem(item.id, item.type, count: 1, item.star);
        foreach (var line in dataBigSales)
            Grant(line);
        foreach (var potion in expInfos)
            CanvasMenu.Ins.SaveExp(potion.id, potion.value);
    }

    /// <summary>Replaces a node's children with a cell for each line, in the order in which they are granted.</summary>
    public void Draw(Template cellPrefab, Node parent)
    {
        var catalogue = DataControl.Ins.dataItem;
        parent.HideChild();
        // The number of the item's type is cast to a frame, so TypeItemDetail and CellFrame must
        // stay in step. An item that the catalogue lacks still gets a cell, with a null icon.
        foreach (var item in datItemInfos)
            Add(catalogue.FindItem(item.id, item.type)?.icon, 1, (CellFrame)item.type).Stars = item.star;
        foreach (var line in dataBigSales)
            Add(catalogue.FindIconItem(line.type), line.value);
        foreach (var potion in expInfos)
            Add(catalogue.FindExp(potion.id)?.icon, potion.value);

        ItemCell Add(Picture? icon, int amount, CellFrame frame = CellFrame.Plain)
        {
            var cell = cellPrefab.Spawn(parent).Require<ItemCell>();
            cell.Show(icon, frame);
            // A count appears only from 2 upwards: 1 gives no text, 250 gives "X250". A line that
            // removes ads therefore shows no number if its value is 0 or 1.
            cell.Amount.Text = amount < 2 ? "" : $"X{amount}";
            return cell;
        }
    }

    /// <summary>
    /// A type without a case here is passed over silently, so a new currency needs its own case.
    /// The removal of ads ignores the line's value.
    /// </summary>
    private static void Grant(BigSaleInfo line)
    {
        switch (line.type)
        {
            case TypeItemIAP.coin:
                CanvasMenu.Ins.SaveDataCoin(line.value);
                break;
            case TypeItemIAP.gem:
                CanvasMenu.Ins.SaveDataGem(line.value);
                break;
            case TypeItemIAP.stone:
                CanvasMenu.Ins.SaveDataStone(line.value);
                break;
            case TypeItemIAP.ticket:
                CanvasMenu.Ins.SaveDataTicket(line.value);
                break;
            case TypeItemIAP.removeAds:
                ManagerAds.Ins.RemoveAds();
                break;
        }
    }
}

/// <summary>One piece of equipment.</summary>
public sealed class DatItemInfo
{
    public int id;
    public TypeItemDetail type;
    public int star;
}

/// <summary>An amount of a currency, or the removal of ads.</summary>
public sealed class BigSaleInfo
{
    public TypeItemIAP type;
    public int value;
}

/// <summary>A number of potions.</summary>
public sealed class EXPInfo
{
    public int id;
    public int value;
}
