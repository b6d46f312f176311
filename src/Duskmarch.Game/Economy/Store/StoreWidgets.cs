using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

/// <summary>The pieces shared by the screens that sell for money.</summary>
public static class StoreWidgets
{
    /// <param name="product">A name in <see cref="StoreProducts"/>; null if the screen sets it later.</param>
    public static PurchaseButton Purchase(string? product = null, Tone tone = Tone.Gold)
    {
        var price = Styled(Theme.ButtonText);
        var button = ButtonOf(tone, price).Named("Purchase");
        return button.Node.Add(new PurchaseButton(button, price) { Product = product });
    }
}
