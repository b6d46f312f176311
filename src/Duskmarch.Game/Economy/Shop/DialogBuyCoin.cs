namespace Duskmarch.Game.Economy.Shop;

/// <summary>Offers the store when a price cannot be paid.</summary>
public sealed class DialogBuyCoin : PopupBase
{
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Label txtContent = null!;
    public Image imgCurrency = null!;

    private int id;

    /// <param name="id">0 for coins, 1 for gems, any other for tickets.</param>
    public void SetText(int id)
    {
        this.id = id;
        (txtContent.Term, imgCurrency.Picture) = (Currency)id switch
        {
            Currency.Coin => ("Do you want to buy more coins?", Icons.Coins),
            Currency.Gem => ("Do you want to buy more gems?", Icons.Gems),
            _ => ("Do you want to buy more tickets?", Icons.Ticket),
        };
        Node.Show();
    }

    protected override void OnStart()
    {
        btnYes.OnPress(OnClickYes);
        btnNo.OnPress(Node.Hide);
    }

    private void OnClickYes()
    {
        Node.Hide();
        CanvasMenu.Ins.RequestMore((Currency)id == Currency.Coin ? Currency.Coin : Currency.Gem);
    }
}
