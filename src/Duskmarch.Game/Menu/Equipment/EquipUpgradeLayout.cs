/*
 * Builds the upgrade dialog on a given node and returns its EquipUpgrade. The component is added
 * first, and its fields are assigned while the widgets are put together. The node ends up hidden,
 * until EquipUpgrade.Show shows it.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Equipment;

internal static class EquipUpgradeLayout
{
    public static EquipUpgrade Build(Node node, EquipStatic owner)
    {
        var ui = node.Add(new EquipUpgrade { equipStatic = owner });
        (ui.content, ui.btnCancel) = Dialog(
            node,
            "UpgradeTitle",
            720,
            ui.txtName = Heading().Sized(30),
            Row(
                Showcase(out ui.imgIcon, out ui.txtLevel, 160)
                    .Width(220)
                    .With(Effect(out ui.effSuccess, MenuParticles.Triumph)),
                (ui.stats = StatGains(valuesHaveUnits: true)).FillWidth()
            ),
            Row(Amount(Icon(Icons.Coin, 40), ui.txtCost = Number().Sized(30))).Height(44),
            Stack(
                ui.btnUprade = GoldButton("Upgrade", Icons.Upgrade).Large().AtLeast(320),
                Number("Top level reached").Pad(0, 0, 0, 6).As(out ui.txtMax)
            )
        );
        // The hint hangs on the stack around the button and not on the button itself.
        // EquipUpgrade.Init switches the button's children on whenever an upgrade is possible,
        // which would bring up the hint outside the tutorial.
        ui.btnUprade.Node.Parent!.Require<Box>().With(TryIt().As(out ui.introUpgrade));
        node.Hide();
        return ui;
    }

    private static Box TryIt() =>
        Row(Icon(Icons.Left, 44), Number("Try it!").Tint(Theme.Gold))
            .Gap(2)
            .Width(160)
            .Left()
            .At(Anchor.Right, 170)
            .Having(new Pulse(0.08f));
}
