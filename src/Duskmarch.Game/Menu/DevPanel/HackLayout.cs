using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>The developer panel, and its button on the map page.</summary>
internal static class HackLayout
{
    private const int FewGranted = 1_000;
    private const int ManyGranted = 10_000;
    private const int StonesGranted = 100_000;

    public static void AddTo(CanvasMenu hub)
    {
        if (!HackControl.IsOn)
            return;
        var popupHack = hub.screens.Add("DeveloperPanel", node => Build(node, hub));
        IconButton(Icons.Hammer, Tone.Coral, 52)
            .Named("Developer")
            .At(Anchor.TopRight, -130, -HeaderHeight - 20)
            .In(hub.selectLevel.Node)
            .OnClick(popupHack.Show);
    }

    private static Node Build(Node node, CanvasMenu hub)
    {
        var (content, close) = Dialog(
            node,
            "Developer",
            820,
            WalletBar.Full(),
            Inset(
                Row(
                    Purse(Currency.Coin, Icons.Coin, FewGranted, coins => hub.SaveDataCoin(coins), hub.ResetCoin),
                    Purse(Currency.Gem, Icons.Gem, FewGranted, hub.SaveDataGem, hub.ResetGem),
                    Purse(Currency.Ticket, Icons.Ticket, ManyGranted, hub.SaveDataTicket, hub.ResetTicket),
                    Purse(Currency.Stone, Icons.Stone, StonesGranted, hub.SaveDataStone, hub.ResetStone),
                    Purse(Currency.War, Icons.WarCoin, ManyGranted, coins => hub.SaveDataWar(null, coins), reset: null)
                )
            ),
            Row(
                PlainButton("Hero level up").FillWidth().OnClick(HackControl.OnClickLevelUp),
                PlainButton("Open next level").FillWidth().OnClick(HackControl.OnClickOpenMap),
                PlainButton("Open all levels").FillWidth().OnClick(HackControl.OnClickOpenFullMap)
            )
        );
        node.Add(new Popup { content = content });
        close.OnClick(node.Hide);
        return node;
    }

    private static Box Purse(Currency currency, Picture icon, int amount, Action<int> grant, Action? reset)
    {
        var add = TealButton("Add").Small().FillWidth().OnClick(() => grant(amount));
        add.Label!.Text = $"+{amount:N0}";
        var purse = Column(Icon(icon, 56), add).Named($"{currency}Purse").Align(Anchor.Top).FillWidth();
        return reset is null ? purse : purse.With(CoralButton("Reset").Small().FillWidth().OnClick(reset));
    }
}
