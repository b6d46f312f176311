/*
 * Creates one card for each bundle in the sale's table and hands it over through Load. Closing
 * hides the popup, and disabling destroys its node, so the next opening needs a new one.
 */
namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>The big sale: a popup of discounted bundles.</summary>
public sealed class CanvasBigSale : PopupBase
{
    public Template uiBigSalePrefab = null!;
    public Node contentParent = null!;
    public Button btnClose = null!;

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        foreach (var bundle in BigSaleDatas.Load().bigSaleDatas)
            uiBigSalePrefab.Create(contentParent).Require<UIBigSale>().Load(bundle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.Destroy();
    }
}
