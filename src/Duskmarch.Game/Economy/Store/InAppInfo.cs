/*
 * Sells one amount of a currency for money, for gems or for a video. SetData stores the entry and
 * activates the matching button; the handlers, attached once in OnCreate, read that entry when
 * they run. Purchases for money or gems end in Add, which pays the card's own currency, while the
 * video pays through DialogWatchVideo.Pay.
 */
namespace Duskmarch.Game.Economy.Store;

public enum TypeInApp
{
    gem,
    coin,
    ticket,
    meat,
}

/// <summary>An amount of one currency, sold for money, for gems or for a video.</summary>
public sealed class InAppInfo : Component
{
    public Image img = null!;
    public Label txtDes = null!;
    public Label txtTag = null!;
    public Label txtCost = null!;
    public Button btnBuy = null!;
    public Button btnFree = null!;
    public PurchaseButton btnPurchase = null!;

    private TypeInApp typeInApp;
    private InAppData _data = null!;

    public void SetData(TypeInApp kind, InAppData data)
    {
        (typeInApp, _data) = (kind, data);
        Node.Name = $"{kind}{data.value}";
        (img.Picture, txtDes.Text, txtCost.Text) = (data.icon, $"+{data.value:n0}", $"{data.cost:n0}");
        txtTag.Term = data.tag;
        // Switches the parent and not the label, so that the tag's background goes along with its
        // text.
        txtTag.Node.Parent!.IsActive = data.tag is not null;

        btnPurchase.Product = data.product;
        btnPurchase.Node.IsActive = data.product is not null;
        // Without a product the sign of the cost decides: -1 shows the free button, while 0 or 50
        // shows the gem button.
        btnFree.Node.IsActive = data is { product: null, cost: < 0 };
        btnBuy.Node.IsActive = data is { product: null, cost: >= 0 };
    }

    protected override void OnCreate()
    {
        btnPurchase.Purchased += () =>
        {
            MyUtils.Deed("buy currency", Add);
            CanvasMenu.Ins.AnnounceSuccess();
        };
        btnBuy.OnClick(OnClickBuy);
        btnFree.OnPress(() => ManagerAds.Ins.ShowRewardedVideo(OnVideoEnded));
    }

    private void OnClickBuy()
    {
        var price = new Price(Currency.Gem, _data.cost);
        CanvasMenu.Ins.shopUI.dialogBuy.Ask(_data.icon, App.Text.Format("+{0} coins", $"{_data.value:n0}"), price, () =>
        {
            // Add runs only if TryPay returns true, so a refused payment adds nothing.
            if (MyUtils.Deed("buy currency", () => price.TryPay() && Add()))
                CanvasMenu.Ins.AnnounceSuccess();
        });
    }

    // The coins are paid when the video ends, and the dialog only shows them.
    private void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
            return;
        MyUtils.Deed("coins for a video", () => DialogWatchVideo.Pay(_data.value));
        CanvasMenu.Ins.dialogVideo.Show(_data.value);
    }

    /// <summary>
    /// The constant true lets it stand after &amp;&amp; in OnClickBuy, where the result tells
    /// whether the purchase went through.
    /// </summary>
    private bool Add()
    {
        var hub = CanvasMenu.Ins;
        Action<int> add = typeInApp switch
        {
            TypeInApp.gem => hub.SaveDataGem,
            TypeInApp.ticket => hub.SaveDataTicket,
            TypeInApp.meat => hub.SaveDataMeat,
            _ => coins => hub.SaveDataCoin(coins),
        };
        add(_data.value);
        return true;
    }
}
