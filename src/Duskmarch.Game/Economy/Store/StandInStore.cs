/*
 * Shows a checkout dialog for one product at a time and reports a confirmed purchase through a
 * callback. Purchase fills the dialog and keeps the callback, Buy invokes it, and Cancel only
 * hides the dialog. Disabling drops the callback, so a cancelled purchase cannot complete later.
 */
using System.Globalization;

namespace Duskmarch.Game.Economy.Store;

/// <summary>Stands in for an app store: a dialog that names the product and its price, and charges nothing.</summary>
public sealed class StandInStore : PopupBase, IStore
{
    public Image imgProduct = null!;
    public Label txtProduct = null!;
    public Label txtPrice = null!;
    public Button btnBuy = null!;
    public Button btnCancel = null!;

    /// <summary>
    /// The table is loaded at the first price or purchase, then kept.
    /// </summary>
    private readonly Lazy<StoreProducts> _catalogue = new(StoreProducts.Load);
    private Action? _onPurchased;

    /// <summary>
    /// The invariant culture keeps the point as separator on any device: 4.9 gives "$4.90".
    /// </summary>
    public string PriceOf(string productId) =>
        "$" + Find(productId).price.ToString("0.00", CultureInfo.InvariantCulture);

    public void Purchase(string productId, Action onPurchased)
    {
        // Looked up first, so that an unknown id throws before the dialog changes.
        var product = Find(productId);
        (imgProduct.Picture, txtPrice.Text) = (product.icon, PriceOf(productId));
        txtProduct.SetTerm(product.title, $"{product.amount:n0}");
        _onPurchased = onPurchased;
        Node.Show();
    }

    protected override void OnCreate()
    {
        btnBuy.OnPress(Complete);
        btnCancel.OnPress(Node.Hide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _onPurchased = null;
    }

    private void Complete()
    {
        // Copied before hiding, because OnDisable clears the field. Hiding first also lets the
        // callback open its own popup after this one.
        var onPurchased = _onPurchased;
        Node.Hide();
        onPurchased?.Invoke();
    }

    /// <summary>
    /// Compares store ids, not names, so each product's name goes through IdOf before the
    /// comparison.
    /// </summary>
    private StoreProduct Find(string productId) =>
        Array.Find(_catalogue.Value.products, product => StoreProducts.IdOf(product.name) == productId)
        ?? throw new ArgumentException($"The store does not list \"{productId}\".", nameof(productId));
}
