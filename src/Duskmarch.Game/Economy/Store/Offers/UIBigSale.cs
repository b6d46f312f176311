/*
 * Shows a bundle as a card, sells it through its purchase button, and then grants it and opens the
 * result popup. The settings remember a bundle that can be bought once, and the button's state is
 * read back from there.
 */
namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>One bundle of the big sale.</summary>
public sealed class UIBigSale : Component
{
    public Image imgBg = null!;
    public Image imgGoods = null!;
    public Label txtSale = null!;
    public Label txtTitle = null!;
    public Node txtOnce = null!;
    public Template itemPrefab = null!;
    public Node content = null!;
    public PurchaseButton btnBuy = null!;

    private BigSaleData bigSaleData = null!;

    /// <summary>
    /// Call it once for each card: it adds a handler to Purchased, so a second call would make one
    /// purchase grant twice.
    /// </summary>
    public void Load(BigSaleData data)
    {
        bigSaleData = data;
        Node.Name = data.title;
        (imgBg.Picture, imgGoods.Picture) = (StoreArt.Poster(data.hue), data.icon);
        (txtSale.Text, txtTitle.Text) = ($"-{data.sale}%", App.Text.Get(data.title).ToUpperInvariant());
        txtOnce.IsActive = data.isBuyOnce;
        data.Draw(itemPrefab, content);

        btnBuy.Product = data.m_ProductID;
        btnBuy.Purchased += BuyComplete;
        RefreshButton();
    }

    private void BuyComplete()
    {
        MyUtils.Deed("buy sale bundle", () =>
        {
            bigSaleData.Grant();
            // Only a bundle sold once is marked, so the others never become owned through this
            // card and can be bought again.
            if (bigSaleData.isBuyOnce)
                App.Settings.SetInt(bigSaleData.BoughtKey, 1);
        });
        CanvasMenu.Ins.offerResult.Show(bigSaleData, bigSaleData.icon);
        RefreshButton();
    }

    private void RefreshButton() => btnBuy.ShowOwned(App.Settings.GetInt(bigSaleData.BoughtKey) == 1);
}
