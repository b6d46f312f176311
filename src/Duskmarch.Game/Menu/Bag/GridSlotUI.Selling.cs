namespace Duskmarch.Game.Menu.Bag;

// The ticks of the selling mode. The item that the hero wears never gets one.
public sealed partial class GridSlotUI
{
    public bool HasSellable => gridItem.Any(cell => cell.IsSellable);

    /// <summary>The owned ids of the ticked items.</summary>
    private int[] Ticked =>
        [.. gridItem.Where(cell => cell.IsSellable && cell.toggleTick.IsOn).Select(cell => cell.id)];

    public void CustomSelect() => SetTicks(areShown: true, areOn: false);

    public void SelectAll() => SetTicks(areShown: true, areOn: true);

    public void UnSelectAll() => SetTicks(areShown: false, areOn: false);

    public bool CanSell() => Ticked.Length > 0;

    public long CountCoinSell() => Ticked.Sum(Armoury.SalePrice);

    public void SellSelect() => equipStatic.Sell(Ticked);

    private void SetTicks(bool areShown, bool areOn)
    {
        foreach (var cell in gridItem)
        {
            cell.toggleTick.Node.IsActive = areShown && cell.IsSellable;
            cell.toggleTick.IsOn = areOn && cell.IsSellable;
        }
    }
}
