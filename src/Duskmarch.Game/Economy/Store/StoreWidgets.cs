using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

/// <summary>The pieces shared by the screens that sell.</summary>
public static class StoreWidgets
{
    /// <param name="product">A name in <see cref="StoreProducts"/>; null if the screen sets it later.</param>
    public static PurchaseButton Purchase(string? product = null, Tone tone = Tone.Gold)
    {
        var price = Styled(Theme.ButtonText);
        var button = ButtonOf(tone, price).Named("Purchase");
        return button.Node.Add(new PurchaseButton(button, price) { Product = product });
    }

    /// <summary>A purchase button as a screen's one main action.</summary>
    public static PurchaseButton MainPurchase(string product)
    {
        var purchase = Purchase(product);
        purchase.btn.Large();
        return purchase;
    }

    /// <summary>A brightly coloured card for something on sale.</summary>
    public static Image Poster(Hue hue, params ReadOnlySpan<Child> children) =>
        Surface(StoreArt.Poster(hue), children).Gap(8).Pad(18, 14, 18, 18);

    /// <summary>Goods under turning rays. The picture may be taller than the room that it is left.</summary>
    public static Box Showpiece(out Image goods, float width, Picture? picture = null) =>
        Stack(Rays(Theme.Parchment.WithAlpha(0.3f), width * 1.05f), goods = Icon(picture, width).At(Anchor.Centre))
            .FillWidth();

    /// <summary>A starburst for a discount.</summary>
    public static Image Seal(out Label text) => Art(StoreArt.Seal).Size(76).With(text = Number().Sized(20));

    /// <summary>Turns a node into a dialog that shows what has been gained, and gives the panel that scales in.</summary>
    public static Node Prize(Node root, string title, Picture picture, Component gains, out Button claim) =>
        Dialog(root, title, 520, Showpiece(out _, 260, picture).Height(220), gains, claim = GoldButton("Claim").Large())
            .WithoutClose()
            .Content;
}
