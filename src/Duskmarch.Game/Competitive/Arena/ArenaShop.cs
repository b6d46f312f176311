/*
 * Lists the offers as cards, made once in OnCreate, and sells them. A press on a card checks the
 * offer and the balance, then opens the lobby's confirmation, whose callback makes the purchase.
 * Payment and goods change inside one deed, and the balance is redrawn only after it succeeds.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Sells goods for war coins.</summary>
public sealed class ArenaShop(CanvasArena lobby) : PopupBase
{
    public readonly ArenaShopDatas arenaShop = ArenaShopDatas.Load();

    public Node parent = null!;
    public Template prefabItemShop = null!;
    public Label txtBalance = null!;

    protected override void OnCreate()
    {
        foreach (var offer in arenaShop.arenaData)
        {
            var card = prefabItemShop.Create(parent).Require<ArenaShopUIInfo>();
            card.Init(offer);
            card.btnBuy.OnPress(() => OnClickBuy(offer));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowBalance();
    }

    private void OnClickBuy(ArenaShopData offer)
    {
        if (!offer.IsKnown)
            CanvasMenu.Ins.LogMessage("Not for sale");
        else if (!CanvasMenu.Ins.ChechBuyWar(offer.cost))
            CanvasMenu.Ins.LogMessage("Not Enough WarCoin");
        else
            lobby.arenaAsk.Show(offer, () => OnCompleteBuy(offer));
    }

    private void OnCompleteBuy(ArenaShopData offer)
    {
        // The price and the goods are saved together, or neither is.
        var isBought = MyUtils.Deed("arena purchase", () =>
        {
            // The charge decides, not the check made before the question: if it fails, false is
            // returned before anything is granted.
            if (!Wallet.TryChange(Currency.War, -offer.cost))
                return false;
            offer.Grant();
            return true;
        });
        if (!isBought)
            return;
        CanvasMenu.Ins.AnnounceSuccess();
        ShowBalance();
    }

    private void ShowBalance()
    {
        // The lobby's label comes first, because its text is copied here.
        lobby.ShowBalance();
        txtBalance.Text = lobby.txtGemArena.Text;
    }
}
