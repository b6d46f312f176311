namespace Duskmarch.Game.Competitive.Arena;

/// <summary>An offer of the arena's shop, on its card or in the question that confirms it.</summary>
public sealed class ArenaShopUIInfo : Component
{
    public ItemCell cell = null!;
    public Label txtTitle = null!;
    public Label txtCost = null!;
    public Button btnBuy = null!;

    public void Init(ArenaShopData offer)
    {
        Node.Name = offer.item;
        cell.Show(offer.icon, offer.Frame);
        (txtTitle.Term, cell.Amount.Text, txtCost.Text) = (offer.title, $"X{offer.count}", $"{offer.cost:N0}");
    }
}
