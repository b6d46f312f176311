/*
 * Builds three pieces, each on a node that it is given and leaves hidden: the forge dialog, the
 * anvil scene and the card of a forged effect. Build adds a ForgeUI and fills its fields while
 * making the widgets, then puts the scene on a child node and stores it as result, through which
 * ForgeUI drives the show.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The forge dialog, the anvil that covers it while an item is forged, and the card of a forged effect.</summary>
internal static class ForgeLayout
{
    // From the item, so that the head of the level hammer rests on it.
    private static readonly Vector2 HammerGrip = new(250, 78);

    public static ForgeUI Build(Node node, EquipStatic owner)
    {
        var ui = node.Add(new ForgeUI { equipStatic = owner });
        // The arrow and the stars after forging share one column, so that a single node can be
        // switched off at the top.
        var nextStars = Column(Icon(Icons.Down, 24), ui.starsRate = Stars(ItemCell.MostStars, 36)).Gap(0);
        var offer = Row(
                Amount(Icon(Icons.Coin, 40), ui.txtCoin = Number().Sized(28)),
                Amount(Icon(Icons.Stone, 40), ui.txtStone = Number().Sized(28)),
                Spacer(),
                ui.btnForge = GoldButton("Forge", Icons.Hammer).Large()
            )
            .Named("Offer")
            .Gap(28)
            .Height(72)
            .Pad(16, 0, 0, 0);

        (ui.content, ui.btnClose) = Dialog(
            node,
            "ForgeTitle",
            760,
            ui.txtNameItem = Heading().Sized(30),
            Row(
                Column(
                        Showcase(out ui.imgIcon, out ui.txtLevel, 160),
                        ui.starsCurrent = Stars(ItemCell.MostStars, 30),
                        nextStars
                    )
                    .Gap(6)
                    .Width(230),
                Column(
                        ui.stats = StatGains(valuesHaveUnits: false),
                        Card(Icon(Icons.Flame, 32), ui.txtSpecial = Text().Left().FillWidth()).Across(),
                        ui.txtRate = Number()
                    )
                    .FillWidth()
            ),
            Divider(),
            offer,
            Heading("Fully forged").Height(72).As(out ui.txtMax)
        );
        // ForgeUI.CheckMax hides these three together once there is no star left to gain, and
        // shows txtMax in their place. The offer and txtMax are both 72 high, so swapping them
        // keeps the height of that row.
        ui.nextStarParts = [nextStars.Node, offer.Node, ui.txtRate.Node];
        // As a child of the dialog's node, the scene disappears along with the dialog.
        node.AddChild("Anvil", cover => ui.result = Anvil(cover));
        node.Hide();
        return ui;
    }

    public static EquipAddEffect EffectCard(Node node)
    {
        // Dialog makes the closing button itself and returns it with the content, so the card adds
        // only the item's cell and the line about its effect.
        var ui = node.Add<EquipAddEffect>();
        (ui.content, ui.btnCancel) = Dialog(
            node,
            "Forged effect",
            560,
            Stack(Glow(Theme.Gold.WithAlpha(0.3f), 240), ui.imgIcon = Cell(128)),
            Card(Icon(Icons.Flame, 32), ui.txtEffect = Text().Left().FillWidth()).Across()
        );
        node.Hide();
        return ui;
    }

    private static ForgeAnvil Anvil(Node node)
    {
        var ui = node.Add<ForgeAnvil>();
        // The layers run from back to front. The two empty spaces hold places for the anvil behind
        // the item and the hammer in front of it, so their order around imgItem matters.
        var item = Stack(
            Rays(Theme.Gold, 620).As(out ui.rays),
            ui.imgHeat = Glow(Color.White, 520),
            Space(0).At(Anchor.Centre, 0, -56).As(out var underItem),
            ui.imgItem = Icon(null, 150),
            Space(0).At(Anchor.Centre).As(out var overItem),
            Effect(out ui.effBlow, MenuParticles.Blow),
            Effect(out ui.effSuccess, MenuParticles.Triumph),
            Effect(out ui.effFail, MenuParticles.Fizzle)
        );
        ui.anvil = underItem.AddChild("Block", block => block.Add(new Sprite("Ui/Forge/anvil")));
        // The hammer's node stands at the grip, so tilting it swings the head around that point.
        ui.hammer = overItem.AddChild("Hammer", HammerGrip, hammer => hammer.Add(new Sprite("Ui/Forge/hammer")));

        // The caption of the hammering and the two outcomes are all built here, and
        // ForgeAnvil.ShowOnly leaves just one of them active.
        Overlay(
            node,
            Art(App.Art["Ui/Forge/smithy"]).At(Anchor.Centre),
            item.At(Anchor.Centre),
            Title("Forging...").At(Anchor.Bottom, 0, 12).As(out ui.process),
            Outcome(Display("Success!"), ui.stars = Stars(ItemCell.MostStars, 52)).As(out ui.txtSuccess),
            Outcome(
                    Display("Failed").Tint(Theme.Coral),
                    Amount(Icon(Icons.Stone, 44), ui.txtRefund = Number().Sized(30))
                )
                .As(out ui.txtFail)
        );
        node.Hide();
        return ui;

        // Both outcomes take the same spot at the top, which works because they are not shown
        // together.
        static Box Outcome(params ReadOnlySpan<Child> lines) => Column(lines).Gap(0).At(Anchor.Top, 0, -70);
    }
}
