/*
 * Builds the gift popup. The three pages are made first, then their buttons go into one header row
 * and their contents into one layer, where DailyGiftUI switches between them by index.
 */
using Duskmarch.Game.Economy.Rewards.Calendar;
using Duskmarch.Game.Economy.Rewards.Free;
using Duskmarch.Game.Economy.Rewards.Wheel;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards;

internal static class DailyGiftLayout
{
    public static DailyGiftUI Build(Node node)
    {
        var ui = node.Add<DailyGiftUI>();
        // The order has to match DailyGiftUI.WheelsTab (0) and CalendarTab (1), which callers pass
        // to Show.
        ui.tabs =
        [
            new(Tab("Lucky Spin", Icons.Wheel), LuckySpinLayout.Launcher().Node),
            new(Tab("Daily Gift", Icons.Calendar), CalendarLayout.Build().Node),
            new(Tab("Free Rewards", Icons.Video), FreeRewardLayout.Build().Node),
        ];
        (ui.content, ui.btnClose) = Dialog(
                node,
                "Gifts",
                width: 1120,
                Row(Array.ConvertAll(ui.tabs, tab => tab.btnTab), Spacer(), WalletBar.Of(Currency.Coin, Currency.Gem))
                    .Gap(8)
                    .Height(52),
                Layer(Array.ConvertAll(ui.tabs, tab => tab.content))
            )
            .Height(596);
        return ui;
    }
}
