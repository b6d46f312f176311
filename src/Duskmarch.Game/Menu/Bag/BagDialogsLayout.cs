/*
 * Builds four dialogs of the bag, each by adding its component to the given node and storing in it
 * the labels and buttons that it will use. BuyCells, SellTicked and SellOne also give the
 * component its EquipStatic and leave the node hidden until something shows it. FullBag needs no
 * owner and returns its component instead.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Bag;

/// <summary>The bag's small dialogs: more cells, a full bag, and the two ways of selling.</summary>
internal static class BagDialogsLayout
{
    private const float Width = 560;

    /// <summary>
    /// The owner tells the dialog which tab to enlarge, and is refreshed after the purchase.
    /// </summary>
    public static void BuyCells(Node node, EquipStatic owner)
    {
        var ui = node.Add(new BuySlotITem { equipStatic = owner });
        // The paragraph is left empty because BuySlotITem words it in OnStart, from its own
        // constants: 5 cells for 29 gems.
        ui.content = Dialog(
                node,
                "More room",
                Width,
                Emblem(Icons.Bag, Icons.Gem),
                ui.txtBuy = Paragraph().Sized(22),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        // Starts hidden; a tap on a locked, empty cell of the bag shows it.
        node.Hide();
    }

    /// <summary>
    /// Leaves the node's visibility alone and returns the component, so that the caller can open it
    /// with Show(isPlay), which must know whether a battle is waiting.
    /// </summary>
    public static DialogSlot FullBag(Node node)
    {
        var ui = node.Add<DialogSlot>();
        // The note about fighting anyway is handed over as a node, since DialogSlot.OnEnable shows
        // it only when a battle is waiting.
        ui.content = Dialog(
                node,
                "Bag full",
                Width,
                Emblem(Icons.Bag, Icons.Warning),
                Paragraph("AskMakeRoom").Sized(22),
                Note("Answer No to fight anyway.").Wrapped().As(out ui.txtPlayAnyway),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        return ui;
    }

    /// <summary>
    /// The coin label gets its style here but no figure, because the sum depends on what is ticked.
    /// </summary>
    public static void SellTicked(Node node, EquipStatic owner)
    {
        var ui = node.Add(new SellItemPopup { equipStatic = owner });
        ui.content = Dialog(
                node,
                "Sell",
                Width,
                Paragraph("Sell the selected items?").Sized(22),
                Inset(Amount(Icon(Icons.Coins, 72), ui.txtCoin = Number().Sized(40).Tint(Theme.Gold))),
                Row(ui.btnCancel = PlainButton("Cancel"), ui.btnSell = CoralButton("Sell"))
            )
            .WithoutClose()
            .Content;
        node.Hide();
    }

    /// <summary>
    /// Wider than the others, 700 against 560, because the item's showcase takes 190 beside the
    /// column of values.
    /// </summary>
    public static void SellOne(Node node, EquipStatic owner)
    {
        var ui = node.Add(new SellItemUI { equipStatic = owner });
        ui.content = Dialog(
                node,
                "Sell",
                700,
                Row(
                    EquipWidgets.Showcase(out ui.imgIcon, out ui.txtLevel, 150).Width(190),
                    Inset(
                            ui.txtName = Line(),
                            ui.txtGrade = Line(),
                            Divider(),
                            Value(Icons.Attack, out ui.txtDmg),
                            Value(Icons.Heart, out ui.txtHp),
                            Value(Icons.Crit, out ui.txtCritHit),
                            Value(Icons.Bolt, out ui.txtCritRate)
                        )
                        .Gap(6)
                        .Pad(18, 12)
                        .FillWidth()
                ),
                Amount(Icon(Icons.Coin, 40), ui.txtCost = Number().Sized(30)),
                Row(ui.btnCancel = PlainButton("Cancel"), ui.btnSell = CoralButton("Sell"))
            )
            .WithoutClose()
            .Content;
        node.Hide();

        // The name, the grade and the four values all use this, so a change to it restyles all
        // six.
        static Label Line() => Text().Left();

        // Passes the label out for the component to fill, while the row keeps it beside its icon.
        static Box Value(Picture icon, out Label line) => Row(Icon(icon, 28), line = Line().FillWidth()).Gap(8);
    }

    /// <summary>
    /// The glow comes first so that it lies behind the icon; the mark, half the icon's size, comes
    /// last and lies on top.
    /// </summary>
    private static Box Emblem(Picture icon, Picture mark) =>
        Stack(Glow(Theme.Gold.WithAlpha(0.3f), 190), Icon(icon, 96), Icon(mark, 48).At(Anchor.BottomRight, 18, -4));
}
