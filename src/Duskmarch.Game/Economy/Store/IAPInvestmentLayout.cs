/*
 * Builds the investment page of the store and the popup that reports a payment. Build puts the
 * chest and the days left on one side, and the terms, the three amounts and the buy button on the
 * other; IAPInvestmentUI writes the figures later. Result is given a node instead, adds its
 * component there and then fills the node.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

internal static class IAPInvestmentLayout
{
    public static IAPInvestmentUI Build()
    {
        // The rig is made together with the component because Stage needs it below, and the
        // component plays its animations on the same object.
        var ui = new IAPInvestmentUI { aniBox = new Rig("Shop/Chest") };
        return StoreWidgets
            .Poster(
                Hue.Violet,
                Column(
                        Stack(
                                Rays(Theme.Gold.WithAlpha(0.45f), 480),
                                Stage(ui.aniBox, 440, 300, scale: 2).At(Anchor.Centre, 0, 10)
                            )
                            .FillHeight(),
                        ui.txtDay = Display().Sized(52)
                    )
                    .Fill(),
                Column(
                        Title("Gem Investment").Sized(38).FillWidth(),
                        Flourish(),
                        Paragraph("Pay once, then come back every day for a week to collect more gems."),
                        Inset(
                                Payment("Right away", out ui.txtInstant),
                                Divider(),
                                Payment("Each day", out ui.txtEachDay),
                                Divider(),
                                Payment("In total", out ui.txtTotal)
                            )
                            .Pad(22, 16),
                        ui.btnBuy = StoreWidgets.MainPurchase("investment")
                    )
                    .Gap(16)
                    .Width(420)
            )
            .Across()
            .Pad(20, 24, 44, 24)
            .Node.Add(ui);
    }

    public static IAPInvestmentResult Result(Node node)
    {
        var ui = node.Add<IAPInvestmentResult>();
        ui.content = StoreWidgets.Prize(
            node,
            "Investment",
            StoreArt.Gems,
            Amount(Icon(Icons.Gem, 48), ui.txtGem = Number().Sized(40)),
            out ui.btnClose
        );
        return ui;
    }

    /// <summary>
    /// Makes one line of the table and hands out the label for its amount, which
    /// IAPInvestmentUI.OnCreate fills: 100, 50 and 450 with the present constants.
    /// </summary>
    private static Box Payment(string term, out Label gems) =>
        Row(Text(term).Sized(24).Left().FillWidth(), gems = Number().Sized(30), Icon(Icons.Gem, 38));
}
