namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>The popup of a pack that can be bought once.</summary>
public abstract class PackOffer : PopupBase
{
    public Template itemPrefab = null!;
    public Node parentItems = null!;
    public PurchaseButton btnBuy = null!;
    public Button btnClose = null!;

    protected abstract Bundle Pack { get; }

    /// <summary>The settings key that is 1 once the pack is bought.</summary>
    protected abstract string BoughtKey { get; }

    /// <summary>The map's button that opens this offer.</summary>
    protected abstract Button MapButton { get; }

    protected abstract void ShowResult();

    protected override void OnCreate()
    {
        Pack.Draw(itemPrefab, parentItems);
        btnClose.OnPress(Node.Hide);
        btnBuy.Purchased += CompleteBuy;
    }

    private void CompleteBuy()
    {
        if (App.Settings.GetInt(BoughtKey) != 0)
            return;

        MyUtils.Deed("buy pack", () =>
        {
            Pack.Grant();
            App.Settings.SetInt(BoughtKey, 1);
        });
        MapButton.HideButton(false);
        Node.Hide();
        ShowResult();
    }
}
