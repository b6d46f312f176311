/*
 * Builds the widgets of the offer popups: the big sale with its cards, the two packs, and the
 * result that follows a purchase. Each builder makes the component, lays out a dialog or card, and
 * stores the parts that the component works with in its public fields. The components' OnCreate
 * methods use those fields, so they must be filled before it runs.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store.Offers;

internal static class OfferLayouts
{
    private const float BannerWidth = 760;
    private const float BannerHeight = 260;

    /// <summary>
    /// Bundle.Draw requires an ItemCell on what these templates spawn. The large size serves the
    /// packs and the result, the small one the sale's cards.
    /// </summary>
    private static readonly Template LargeCell = new("Line", () => Cell(104).Node);
    private static readonly Template SmallCell = new("Line", () => Cell(76).Node);

    /// <summary>
    /// The row is left empty here: CanvasBigSale fills it on creation, with one card from the
    /// "Bundle" template for each bundle in its table.
    /// </summary>
    public static readonly Template BigSale = new("BigSale", node =>
    {
        var ui = node.Add(new CanvasBigSale { uiBigSalePrefab = TemplateOf<UIBigSale>("Bundle", SaleBundle) });
        (ui.content, ui.btnClose) = Dialog(node, "Big Sale", 1200, Row().Height(510).As(out ui.contentParent));
    });

    public static StarterPackUI StarterPack(Node node) =>
        Pack(
            node,
            new StarterPackUI(),
            "Starter Pack",
            "starterPack",
            StoreArt.StarterBanner,
            "March out well armed!",
            "Rare gear, a full purse, and no more ads."
        );

    public static LunarPackUI SeasonalPack(Node node) =>
        Pack(
            node,
            new LunarPackUI(),
            "Festival Pack",
            "seasonalPack",
            StoreArt.FestivalBanner,
            "Light the lanterns!",
            "Gifts for a short time only, and no more ads."
        );

    /// <summary>
    /// The picture and the cells stay empty until OfferResult.Show sets them. The dialog has no
    /// close button, which leaves Claim as the button that hides it.
    /// </summary>
    public static OfferResult Result(Node node)
    {
        var ui = node.Add(new OfferResult { itemPrefab = LargeCell });
        ui.content = Dialog(
                node,
                "Thank you!",
                780,
                StoreWidgets.Showpiece(out ui.imgGoods, 280).Height(236),
                Inset().Across().Gap(8).As(out ui.contentResult),
                ui.btnClaim = GoldButton("Claim").Large()
            )
            .WithoutClose()
            .Content;
        return ui;
    }

    /// <summary>
    /// Lays out a pack for any PackOffer and returns it as its own type, so that callers need no
    /// cast. The product is a name in StoreProducts, not a store's id. The dialog is 64 wider than
    /// its banner: 760 + 64 = 824.
    /// </summary>
    private static T Pack<T>(Node node, T ui, string title, string product, Picture banner, string slogan, string pitch)
        where T : PackOffer
    {
        node.Add(ui).itemPrefab = LargeCell;
        (ui.content, ui.btnClose) = Dialog(
            node,
            title,
            BannerWidth + 64,
            Art(banner)
                .Size(BannerWidth, BannerHeight)
                .With(
                    Column(
                            Title(slogan).Sized(36).Tint(Theme.Gold).Wrapped(),
                            Paragraph(pitch).Sized(22).Outlined(),
                            Tag(Caption("One time only"), Theme.Coral)
                        )
                        .Width(310)
                        .At(Anchor.Right, -36)
                ),
            Inset().Across().As(out ui.parentItems),
            ui.btnBuy = StoreWidgets.MainPurchase(product)
        );
        return ui;
    }

    /// <summary>
    /// Lays out a card whose texts, goods and product come later, from UIBigSale.Load. Teal is only
    /// the first picture, since Load replaces it with the poster of the bundle's own hue. The
    /// grid's height of 158 holds two rows of small cells and the gap between them: 76 + 6 + 76.
    /// </summary>
    private static Image SaleBundle(UIBigSale ui)
    {
        ui.itemPrefab = SmallCell;
        return ui.imgBg = StoreWidgets
            .Poster(
                Hue.Teal,
                ui.txtTitle = Title().Sized(22).FillWidth().Height(34),
                StoreWidgets
                    .Showpiece(out ui.imgGoods, 216)
                    .FillHeight()
                    .With(
                        StoreWidgets.Seal(out ui.txtSale).At(Anchor.TopRight, 4, 4),
                        Tag(Caption("One time only"), Theme.Coral).At(Anchor.Bottom).As(out ui.txtOnce)
                    ),
                Grid(3).Gap(6).Height(158).As(out ui.content),
                ui.btnBuy = StoreWidgets.Purchase().FillWidth()
            )
            .Pad(14, 14, 14, 16)
            .Fill();
    }
}
