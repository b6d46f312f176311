namespace Duskmarch.Game.Menu.Equipment;

// The selling mode, and the sale of the selected item by itself.
public sealed partial class EquipStatic
{
    public Button btnSellSelect = null!;
    public Button btnSectAll = null!;
    public Button btnSell = null!;
    public Button btnUnSelect = null!;
    public Button btnSellOne = null!;
    public Node sellItem = null!;
    public Node sellItemUI = null!;

    public void Sell(int[] ids)
    {
        if (ids.Length == 0)
            return;
        Armoury.Sell(ids);
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        CanvasMenu.Ins.SetTextCoin();
        Refresh(gridSlotUI.gridItem[0]);
    }

    private void WireSelling()
    {
        btnSellSelect.OnPress(() => StartSelling(gridSlotUI.CustomSelect));
        btnSectAll.OnPress(() => StartSelling(gridSlotUI.SelectAll));
        btnUnSelect.OnPress(OnClickUnSelect);
        btnSell.OnPress(sellItem.Show);
        OnPress(btnSellOne, _ => sellItemUI.Show());
    }

    private void StartSelling(Action showTicks)
    {
        showTicks();
        ShowSellingButtons(true);
    }

    private void OnClickUnSelect()
    {
        gridSlotUI.UnSelectAll();
        ShowSellingButtons(false);
        btnSellSelect.HideButton(gridSlotUI.HasSellable);
        btnSectAll.HideButton(gridSlotUI.HasSellable);
    }

    private void ShowSellingButtons(bool isSelling)
    {
        btnSell.Node.IsActive = btnUnSelect.Node.IsActive = isSelling;
        btnSellSelect.Node.IsActive = btnSectAll.Node.IsActive = !isSelling;
    }
}
