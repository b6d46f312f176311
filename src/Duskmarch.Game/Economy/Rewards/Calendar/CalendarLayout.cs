/*
 * Lays out the daily gift calendar: a grid of day cards beside a column with the chest, a status
 * text and the claim button. Build makes the cards through Day, cuts them into rows and returns
 * the DailyGiftContent with its fields filled.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards.Calendar;

internal static class CalendarLayout
{
    private const int DaysPerRow = 5;
    private const float Gap = 6;

    public static DailyGiftContent Build()
    {
        var ui = new DailyGiftContent { content = Many(GiftCalendar.totalDay, Day) };
        // Rows follow the order of the days, so days 1 to 5 make the first; a total that 5 does
        // not divide leaves a shorter last row.
        var rows = ui.content.Chunk(DaysPerRow).Select(days => Row(days).Gap(Gap).FillHeight()).ToArray();
        Row(
                Inset(rows).Gap(Gap).Pad(8).Fill(),
                Column(
                        Stack(
                                Rays(Theme.Gold.WithAlpha(0.7f), 290).As(out ui.shine),
                                Art(App.Art["Rewards/Gifts/chest"])
                            )
                            .FillHeight(),
                        ui.txtStatus = Paragraph().Height(84),
                        ui.btnClame = GoldButton("Claim").Large()
                    )
                    .Width(240)
                    .FillHeight()
            )
            .Named("Calendar")
            .Gap(16)
            .Fill()
            .Having(ui);
        return ui;
    }

    private static DailyGiftItemUI Day(int index)
    {
        var slots = DataDailyGift.SlotsOf(index);
        // A day with several slots gets a wider card and smaller cells: two cells of 76 and a gap
        // of 4 take 156, more than a plain card's 124.
        var isFeast = slots > 1;
        var day = new DailyGiftItemUI { content = Many(slots, _ => Cell(isFeast ? 76 : 86)) };
        day.imgBG = Card(
                Rays(Theme.Gold.WithAlpha(0.9f), 150).At(Anchor.Centre, 0, -10).As(out day.eff),
                day.txtDay = Number().Sized(19).Tint(isFeast ? Theme.Gold : Theme.Parchment),
                Row(day.content).Gap(4).Height(86).Grouped(out day.rewards),
                Icon(Icons.Check, 64).At(Anchor.Centre, 0, -10).As(out day.tick)
            )
            .Named($"Day{index + 1}")
            .Pad(4, 4, 4, 8)
            .Gap(3)
            .Width(isFeast ? 264 : 124)
            .FillHeight()
            .Having(day);
        return day;
    }
}
