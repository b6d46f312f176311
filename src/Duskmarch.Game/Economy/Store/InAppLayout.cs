/*
 * Builds the store page: a column of section buttons beside a layer that holds the section pages
 * on top of each other, all hidden at first. Section makes each button together with its page.
 * Packages and Investment come from their own layouts, while the other pages start empty and take
 * cards made from rowPrefab.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

internal static class InAppLayout
{
    private const float CardWidth = 320;
    private const float PageHeight = 544;

    public static InAppUI Build()
    {
        // The card template is a function of the currency because colour, icon and size differ
        // from one kind to the next.
        var ui = new InAppUI
        {
            rowPrefab = kind => TemplateOf<InAppInfo>("Goods", row => GoodsCard(row, kind)),
            tabInfo =
            [
                Section("Gems", Icons.Gem, Grid(3)),
                Section("Coins", Icons.Coin, Grid(3)),
                Section("Packages", Icons.Gift, IAPPackageLayout.Build()),
                Section("Investment", Icons.Chest, IAPInvestmentLayout.Build()),
                Section("Tickets", Icons.Ticket, Row()),
                Section("Meat", Icons.Meat, Row()),
            ],
        };
        return Row(
                Slab(Array.ConvertAll(ui.tabInfo, tab => tab.btnTab))
                    .Named("Sections")
                    .Gap(10)
                    .Pad(14)
                    .Width(236)
                    .FillHeight(),
                Layer(Array.ConvertAll(ui.tabInfo, tab => tab.content))
            )
            .Named("StorePage")
            .Fill()
            .Node.Add(ui);
    }

    private static TabInfo Section(string term, Picture icon, Component page)
    {
        var tab = Tab(term, icon).Fill().Align(Anchor.Left).Pad(14, 0);
        // Relies on Tab having made a child named IconName; without it the next line would fail.
        tab.Node.Find(IconName)!.Require<Box>().Size(48);
        return new(tab, page.Named($"{term}Page").Fill().Hidden().Node);
    }

    private static Image GoodsCard(InAppInfo ui, TypeInApp kind)
    {
        // The last value does more than supply text: null selects the half-height card below, and
        // a sentence selects the full-height one.
        var (hue, currency, use) = kind switch
        {
            TypeInApp.gem => (Hue.Blue, Icons.Gem, null),
            TypeInApp.coin => (Hue.Violet, Icons.Coin, null),
            TypeInApp.ticket => (Hue.Crimson, Icons.Ticket, "Tickets let you into the tournament."),
            _ => (Hue.Teal, Icons.Meat, "Meat makes your pets grow."),
        };
        var amount = Amount(Icon(currency, 34), ui.txtDes = Number().Sized(28));
        // The three buttons share one place, and InAppInfo.SetData activates the one that fits the
        // entry.
        var buttons = Stack(
            ui.btnPurchase = StoreWidgets.Purchase(),
            ui.btnBuy = PriceButton(Icons.Gem, out ui.txtCost),
            ui.btnFree = TealButton("Free", Icons.Video)
        );
        // Gem and coin cards are (544 - gap) / 2 high, so two of them and the gap between fill the
        // page height exactly.
        var card = use is null
            ? StoreWidgets
                .Poster(hue, StoreWidgets.Showpiece(out ui.img, 186).FillHeight(), amount, buttons)
                .Gap(0)
                .Pad(14, 8, 14, 12)
                .Size(CardWidth, (PageHeight - Theme.Gap) / 2)
            : StoreWidgets
                .Poster(
                    hue,
                    StoreWidgets.Showpiece(out ui.img, 280).FillHeight(),
                    amount,
                    Paragraph(use).Height(60),
                    buttons
                )
                .Pad(20, 30)
                .Size(CardWidth, PageHeight);
        // Added to cards of either size; SetData hides it for entries without a tag.
        return card.With(Tag(ui.txtTag = Caption(), Theme.Coral).At(Anchor.TopLeft, -4, 4));
    }
}
