/*
 * Builds the simple calendar's dialog and the confirmation that follows a claim. The days are made
 * first, one GiftInfo for each entry of the table, because the dialog's grid is filled with them.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards.SimpleCalendar;

public static class GiftLayout
{
    public static Gift Build(Node node)
    {
        // The table's order is the calendar's: Gift picks today's entry by dataDay - 1, so the
        // table needs an entry for each day up to GiftCalendar.totalDay.
        var ui = node.Add(new Gift { giftInfo = [.. SimpleGifts.Load().days.Select(Day)] });
        (ui.content, ui.btnBack) = Dialog(
            node,
            "Daily Gift",
            760,
            Inset(Grid(5).Gap(8).With(ui.giftInfo)),
            ui.btnClame = GoldButton("Claim").Large()
        );
        ui.popupClame = node.AddChild("Confirmation", popup =>
        {
            Dialog(
                    popup,
                    "Rewards",
                    480,
                    StoreWidgets.Showpiece(out ui.imgItem, 140).Height(170),
                    ui.txtValue2 = Number().Sized(40),
                    ui.btnGet = GoldButton("OK").Large()
                )
                .WithoutClose();
            // Starts hidden; Gift shows it after a claim and hides it again when the dialog is
            // disabled.
            popup.Hide();
        });
        return ui;
    }

    private static GiftInfo Day(SimpleGift gift)
    {
        var day = new GiftInfo(gift);
        var card = Card(day.txtDay = Number().Sized(19), day.cell = Cell(80)).Gap(3).Pad(4).Size(124);
        // Added once the card exists, because GiftMove runs round the card's box.
        card.With(
                Glow(Theme.Gold, 44).At(Anchor.Centre).Having(new GiftMove(Box.Of(card.Node))).As(out day.eff),
                Icon(Icons.Check, 64).At(Anchor.Centre, 0, -10).As(out day.tick)
            )
            .Having(day);
        return day;
    }
}
