/*
 * Builds the free rewards page and the two templates it is filled from. Build only hands the
 * templates and the content node to FreeRewardUI, whose OnCreate spawns the rows and puts the
 * reward cells into them.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards.Free;

internal static class FreeRewardLayout
{
    /// <summary>
    /// Shared by the button and the countdown, which replace each other in the row, so both take
    /// the same width.
    /// </summary>
    private const float ActionWidth = 170;

    private static readonly Template RewardCell = new("Reward", () => Cell(68).Node);

    /// <summary>
    /// Assigns the fields that FreeRewardRowUI uses from OnCreate on; a part it switches on or off
    /// must be set here.
    /// </summary>
    private static readonly Template RewardRow = TemplateOf<FreeRewardRowUI>("FreeReward", row =>
        row.face = Card(
                row.txtTitle = Number().Sized(26).Tint(Theme.Gold).Width(76),
                Row().Gap(8).Left().FillWidth().As(out row.content),
                Icon(Icons.Check, 44).As(out row.tick),
                row.btnFree = TealButton("Free", Icons.Video).Small().Width(ActionWidth),
                Chip(Icons.Clock, out row.txtTime, ActionWidth).As(out row.timeBox)
            )
            .Across()
            .Pad(12, 0, 18, 2)
            .FillHeight()
    );

    public static FreeRewardUI Build()
    {
        var ui = new FreeRewardUI { itemParent = RewardRow, itemChild = RewardCell };
        Row(
                Inset().Gap(6).Pad(8).Fill().As(out ui.content),
                Column(
                        Stack(Glow(Theme.Teal.WithAlpha(0.4f), 300), Art(App.Art["Rewards/Gifts/sack"])).Height(230),
                        Paragraph("Watch a video to take each reward in turn."),
                        Note("They all return tomorrow.").Wrapped()
                    )
                    .Width(240)
            )
            .Named("FreeRewards")
            .Gap(16)
            .Fill()
            .Having(ui);
        return ui;
    }
}
