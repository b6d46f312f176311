/*
 * Show sets the callback before the popup opens, so that OnClickYes can run it; closing by any
 * route ends in OnDisable, which only drops it.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Asks the player to confirm a purchase for war coins.</summary>
public sealed class ArenaAskBuy : PopupBase
{
    public ArenaShopUIInfo goods = null!;

    private Action? callbackBuy;

    public void Show(ArenaShopData offer, Action buyComplete)
    {
        goods.Init(offer);
        callbackBuy = buyComplete;
        Node.Show();
    }

    public void OnClickYes()
    {
        callbackBuy?.Invoke();
        Node.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        callbackBuy = null;
    }
}
