/*
 * Builds the booster page and the template for its cards. Build gives the component the template,
 * an empty grid of three columns and a warning line that starts hidden; ShopSkillUI later fills
 * the grid from the catalogue, and a card shows the warning when its booster is owned.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Shop;

internal static class ShopSkillLayout
{
    public static ShopSkillUI Build()
    {
        var ui = new ShopSkillUI { rowPrefab = TemplateOf<ShopSkillInfo>("Booster", BoosterCard) };
        return Slab(
                Grid(3).As(out ui.parent),
                Row(
                        Icon(Icons.Info, 28),
                        Text("Tick up to three. Each ticked booster is used up in your next battle.").Tint(Theme.Gold)
                    )
                    .Named("Warning")
                    .Gap(8)
                    .Hidden()
                    .As(out ui.txtWarningSkill)
            )
            .Named("BoosterPage")
            .Fill()
            .Node.Add(ui);
    }

    /// <summary>
    /// Assigns the card's fields while the tree is put together, since SetItemData and
    /// UpdateDataBuy use them without null checks. The card itself is kept as imgCard so that its
    /// picture can change when the booster is ticked. The free and gem buttons are both laid out
    /// here, but UpdateDataBuy activates just one of them. At 390 wide, three cards take 1170
    /// before gaps.
    /// </summary>
    private static Image BoosterCard(ShopSkillInfo ui) =>
        ui.imgCard = Card(
                Row(
                        Stack(Glow(Theme.Teal.WithAlpha(0.35f), 160), ui.imgIcon = Icon(null, 112)),
                        Column(
                                ui.txtName = Heading().Sized(24).Left(),
                                ui.txtDescript = Paragraph().Sized(18).Left().Align(Anchor.TopLeft).Height(68)
                            )
                            .Gap(2)
                            .FillWidth()
                    )
                    .FillHeight(),
                Row(
                        Chip(Icons.Bag, out ui.txtCount, 84),
                        Spacer(),
                        ui.btnVideo = TealButton("Free", Icons.Video).AtLeast(150),
                        ui.btnGem = PriceButton(Icons.Gem, out ui.txtCost).AtLeast(150),
                        ui.btnTick = Clickable(
                            Art(KitArt.FieldFocused)
                                .Named("Tick")
                                .Size(52)
                                .With(Icon(Icons.Check, 54).At(Anchor.Centre, 4, 4).As(out ui.iconTick))
                        )
                    )
                    .Gap(10)
                    .Height(56)
                    .Pad(12, 0, 0, 0)
            )
            .Gap(4)
            .Pad(16, 12, 16, 18)
            .Size(390, 226);
}
