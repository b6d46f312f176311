/*
 * Switches the bag between browsing and picking items to sell, and carries out a sale. Two pairs
 * of buttons take turns: btnSellSelect and btnSectAll show while browsing, btnSell and btnUnSelect
 * while picking. The two selling buttons only open a node that asks about the sale; Sell does the
 * work.
 */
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
        // The sale comes first, because the coin display and the redrawn bag show its result.
        // Refresh goes through OnClickUnSelect, so a sale also ends the picking mode and leaves
        // the first cell selected.
        Armoury.Sell(ids);
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        CanvasMenu.Ins.SetTextCoin();
        Refresh(gridSlotUI.gridItem[0]);
    }

    private void WireSelling()
    {
        btnSellSelect.OnPress(OnClickSellSelect);
        btnSectAll.OnPress(OnClickSelectAll);
        btnUnSelect.OnPress(OnClickUnSelect);
        btnSell.OnPress(OnClickSell);
        OnPress(btnSellOne, _ => sellItemUI.Show());
    }

    private void OnClickSellSelect()
    {
        gridSlotUI.CustomSelect();
        ShowSellingButtons(true);
    }

    private void OnClickSelectAll()
    {
        gridSlotUI.SelectAll();
        ShowSellingButtons(true);
    }

    private void OnClickSell() => sellItem.Show();

    private void OnClickUnSelect()
    {
        gridSlotUI.UnSelectAll();
        ShowSellingButtons(false);
        CheckHideButton();
    }

    private void CheckHideButton()
    {
        btnSellSelect.HideButton(gridSlotUI.HasSellable);
        btnSectAll.HideButton(gridSlotUI.HasSellable);
    }

    private void ShowSellingButtons(bool isSelling)
    {
        btnSell.Node.IsActive = btnUnSelect.Node.IsActive = isSelling;
        btnSellSelect.Node.IsActive = btnSectAll.Node.IsActive = !isSelling;
    }
}
