namespace Duskmarch.Game.Economy.Store;

/// <summary>Shows a product's price, and buys it from the store when pressed.</summary>
public sealed class PurchaseButton(Button button, Label txtPrice) : Component
{
    public event Action? Purchased;

    public Button btn => button;

    /// <summary>A name in <see cref="StoreProducts"/>.</summary>
    public string? Product
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowPrice();
        }
    }

    private static IStore Store => App.Services.Find<IStore>() ?? CanvasMenu.Ins.standInStore;

    /// <summary>Dims the button of something that can be bought only once, and has been.</summary>
    public void ShowOwned(bool isOwned)
    {
        button.HideButton(!isOwned);
        ShowPrice();
    }

    protected override void OnCreate() => button.OnPress(Buy);

    protected override void OnEnable() => ShowPrice();

    private void ShowPrice()
    {
        if (!button.IsInteractable)
            txtPrice.Term = "Purchased";
        else if (Product is not null)
            txtPrice.Text = Store.PriceOf(StoreProducts.IdOf(Product));
    }

    private void Buy() => Store.Purchase(StoreProducts.IdOf(Product!), () => Purchased?.Invoke());
}
