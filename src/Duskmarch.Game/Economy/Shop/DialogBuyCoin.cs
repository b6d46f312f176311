/*
 * Tells the player which currency is short and, on Yes, opens the matching store section. SetText
 * must come first, as it both shows the dialog and records the currency that OnClickYes reads.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>Offers the store when a price cannot be paid.</summary>
public sealed class DialogBuyCoin : PopupBase
{
    public Image imgGoods = null!;
    public Label txtContent = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;

    private Currency _lacking;

    /// <param name="id">0 for coins, 1 for gems, 2 for tickets.</param>
    public void SetText(int id)
    {
        // The cast checks no range: an id other than 0 or 1 gets the ticket picture and text.
        _lacking = (Currency)id;
        (imgGoods.Picture, txtContent.Term) = _lacking switch
        {
            Currency.Coin => (StoreArt.Coins, "Do you want to buy more coins?"),
            Currency.Gem => (StoreArt.Gems, "Do you want to buy more gems?"),
            _ => (StoreArt.Tickets, "Do you want to buy more tickets?"),
        };
        Node.Show();
    }

    protected override void OnCreate()
    {
        btnYes.OnPress(OnClickYes);
        btnNo.OnPress(Node.Hide);
    }

    private void OnClickYes()
    {
        Node.Hide();
        // Tickets lead to the gem section, as only coins have a case of their own.
        CanvasMenu.Ins.shopUI.OpenStore(_lacking == Currency.Coin ? StoreSection.Coins : StoreSection.Gems);
    }
}
