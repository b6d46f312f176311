/*
 * Shows the goods and their price, and runs the caller's action if the player presses Yes. It
 * takes no payment itself; that is left to the action given to Ask.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>Asks the player to confirm a purchase for coins or gems.</summary>
public sealed class DialogBuy : PopupBase
{
    public Image imgGoods = null!;
    public Label txtGoods = null!;
    public Image imgCurrency = null!;
    public Label txtCost = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;

    /// <summary>
    /// Replaced by each Ask. No only hides the dialog, so the action stays here without being run.
    /// </summary>
    private Action? callbackBuy;

    public void Ask(Picture? picture, string goods, Price price, Action onYes)
    {
        (imgGoods.Picture, txtGoods.Text) = (picture, goods);
        (imgCurrency.Picture, txtCost.Text) = (price.Icon, $"{price.Amount:n0}");
        callbackBuy = onYes;
        Node.Show();
    }

    protected override void OnCreate()
    {
        btnYes.OnPress(OnClickBuy);
        btnNo.OnPress(Node.Hide);
    }

    private void OnClickBuy()
    {
        // Hidden first, so anything the action opens comes up after this dialog is gone.
        Node.Hide();
        callbackBuy?.Invoke();
    }
}
