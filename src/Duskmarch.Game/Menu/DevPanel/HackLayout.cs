/*
 * Adds a hammer button to the map page together with the developer dialog that it opens, or
 * nothing at all when the switch is off. AddTo registers the dialog as a screen of the hub, and
 * Build lays it out and registers a second screen, where a hero is picked for a quick battle. The
 * buttons call HackControl's methods or the hub's own resets, so no rule about currencies or
 * levels is kept here.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.DevPanel.HackControl;

namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>The developer panel, and its button on the map page.</summary>
internal static class HackLayout
{
    public static void AddTo(CanvasMenu hub)
    {
        if (!IsOn)
            return;
        var popupHack = hub.screens.Add("DeveloperPanel", node => Build(node, hub));
        IconButton(Icons.Hammer, Tone.Coral, 52)
            .Named("Developer")
            .At(Anchor.TopRight, -130, -HeaderHeight - 20)
            .In(hub.selectLevel.Node)
            .OnClick(popupHack.Show);
    }

    /// <summary>
    /// The chooser is registered while the dialog's arguments are evaluated, so it becomes a screen
    /// of the hub in its own right and not a child of this node.
    /// </summary>
    private static Node Build(Node node, CanvasMenu hub)
    {
        var (content, close) = Dialog(
            node,
            "Developer",
            820,
            WalletBar.Full(),
            Inset(
                Row(
                    Purse(Currency.Coin, Icons.Coin, CoinsGranted, OnClickAddCoin, hub.ResetCoin),
                    Purse(Currency.Gem, Icons.Gem, GemsGranted, OnClickAddGem, hub.ResetGem),
                    Purse(Currency.Ticket, Icons.Ticket, TicketsGranted, OnClickAddticket, OnClickResetTicket),
                    Purse(Currency.Stone, Icons.Stone, StonesGranted, OnClickAddStone, OnClickResetStone),
                    Purse(Currency.War, Icons.WarCoin, WarCoinsGranted, OnClickAddWarCoin, reset: null)
                )
            ),
            Row(
                PlainButton("Hero level up").FillWidth().OnClick(OnClickLevelUp),
                PlainButton("Open next level").FillWidth().OnClick(OnClickOpenMap),
                PlainButton("Open all levels").FillWidth().OnClick(OnClickOpenFullMap)
            ),
            GoldButton("Quick battle", Icons.Swords).OnClick(hub.screens.Add(nameof(SelectHero), Chooser).Show)
        );
        // The popup is made only now because its content comes out of the Dialog call.
        node.Add(new Popup { content = content });
        close.OnClick(node.Hide);
        return node;
    }

    private static Node Chooser(Node node)
    {
        // The component comes first, since the dialog's arguments store the two hero cards in it
        // as they are built.
        var ui = node.Add<SelectHero>();
        (ui.content, ui.btnBack) = Dialog(
            node,
            "Quick battle",
            560,
            Row(ui.player1 = HeroCard(HeroType.Player1), ui.player2 = HeroCard(HeroType.Player2))
        );
        return node;
    }

    private static Button HeroCard(HeroType heroType)
    {
        var hero = DataControl.Ins.Hero(heroType);
        var card = Card(Medallion(out var portrait, 128), Heading(hero.nameHero)).Named($"{heroType}").FillWidth();
        portrait.Picture = hero.iconHero;
        return Clickable(card);
    }

    private static Box Purse(Currency currency, Picture icon, int amount, Action grant, Action? reset)
    {
        var add = TealButton("Add").Small().FillWidth().OnClick(grant);
        // The amount replaces the caption "Add". N0 groups the digits, so 10000 reads +10,000 in
        // an English culture.
        add.Label!.Text = $"+{amount:N0}";
        var purse = Column(Icon(icon, 56), add).Named($"{currency}Purse").Align(Anchor.Top).FillWidth();
        // Without a reset action, as for the war coins, the purse has only its add button.
        return reset is null ? purse : purse.With(CoralButton("Reset").Small().FillWidth().OnClick(reset));
    }
}
