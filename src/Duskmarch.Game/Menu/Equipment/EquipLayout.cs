/*
 * Builds the equipment screen under one node and ties its parts together. Build makes the EquipUI
 * and the components of its two tabs, then the tabs' contents, the hero's panel, the page, the
 * tutorial hints and finally the dialogs. The builders communicate through fields of these shared
 * objects, filling them as they lay out their widgets. The order therefore matters: a step that
 * reads a button or a node must come after the one that makes it.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The equipment screen: its frame, the hero's panel and the dialogs that open over it.</summary>
internal static class EquipLayout
{
    public const float SideWidth = 338;

    public static EquipUI Build(Node node)
    {
        var ui = node.Add<EquipUI>();
        // Both tab components get their way back to the screen at creation, before any builder
        // receives them.
        var items = ui.equipStatic = new EquipStatic { equipUI = ui };
        ui.equipSkill = new EquipSkill { equipUI = ui };
        // Only the second tab's content starts hidden, so the screen opens on the items.
        ui.tabInfo =
        [
            new(Tab("Items", Icons.Bag), EquipStaticLayout.Build(items).Node),
            new(Tab("Skills", Icons.Book), EquipSkillLayout.Build(ui.equipSkill).Hidden().Node),
        ];

        // The panel is kept in a variable because the closing hint needs it as well as the page.
        var hero = HeroPanel(ui);
        var page = Page(node, "Equipment", Row(hero, ui.tabInfo[0].content, ui.tabInfo[1].content).Fill())
            .WithHeader(
                Row(ui.tabInfo[0].btnTab, ui.tabInfo[1].btnTab).Gap(8),
                WalletBar.Of(Currency.Coin, Currency.Gem, Currency.Stone).Pad(8, 0, 0, 0)
            );
        ui.btnBack = page.Close;

        // This has to follow the tabs, the hero's panel and btnBack, since the hints point at
        // widgets from each of them.
        AddHints(node, ui, hero);
        items.buySlotItem = node.AddChild("BuyCells", dialog => BagDialogsLayout.BuyCells(dialog, items));
        items.sellItem = node.AddChild("SellTicked", dialog => BagDialogsLayout.SellTicked(dialog, items));
        items.sellItemUI = node.AddChild("SellOne", dialog => BagDialogsLayout.SellOne(dialog, items));
        // From here on the fields are set inside the callbacks and receive what the builders
        // return, whereas the three above keep the result of AddChild.
        node.AddChild("UpgradeItem", dialog => items.equipUpgrade = EquipUpgradeLayout.Build(dialog, items));
        node.AddChild("ForgeItem", dialog => items.forgeUI = ForgeLayout.Build(dialog, items));
        // DetailItemUI binds this card's Show when it starts, so the card must be assigned before
        // then.
        node.AddChild("ItemEffect", dialog => items.detailGo.addEffect = ForgeLayout.EffectCard(dialog));
        ui.content = page.Content;
        return ui;
    }

    /// <summary>
    /// Lays two tutorial cards over the screen, one for the upgrade button and one for the way
    /// back. EquipStatic holds both, and its upgrade handler hides the first.
    /// </summary>
    private static void AddHints(Node node, EquipUI ui, Image hero)
    {
        var upgrade = Hints.Card(Icons.Upgrade, "UpgradeTitle", "Every level makes your weapon hit harder.");
        var leave = Hints.Card(Icons.Check, "Well done!", "Now go back to the map.");
        var upgradeHint = Hints.Spot(upgrade, Hints.MenuDim, ui.equipStatic.btnUpgrade).In(node);
        // The player should watch the item's values rise.
        Hints.Light(upgradeHint.Node).KeptClear.Add(ClearArea.Of(ui.equipStatic.detailGo.content));
        upgradeHint.As(out ui.equipStatic.introUpgrade);
        var leaveHint = Hints.Spot(leave, Hints.MenuDim, ui.btnBack).In(node).As(out ui.equipStatic.introClose);
        // The closing card leaves in sight whose weapon it was, and as much as it can of the rest of the hero, of the
        // tabs and of the item just upgraded.
        var leaveLight = Hints.Light(leaveHint.Node);
        leaveLight.KeptClear.Add(ClearArea.Of(ui.txtNameHero.Node, ui.txtLevel.Node, ui.imgExp.Node));
        var items = ui.equipStatic;
        // The item's area is given as a function because the selected cell can change after the
        // screen is built. With nothing selected it yields no box.
        leaveLight.RatherClear.AddRange(
            ClearArea.Of([hero, .. ui.tabInfo.Select(tab => tab.btnTab), .. items.equipStaticTabs]),
            new ClearArea(() => items.itemSelect is { } cell ? [Box.Of(cell.Node).CanvasBounds] : [])
        );
        // The closing hint is itself pressable, as a second button beside the one it points at.
        ui.btnBack1 = Clickable(leaveHint);
    }

    /// <summary>
    /// Fills the hero's fields of ui during layout. The number of the Potions tab serves as the
    /// count of gear slots, so there is one for each lower tab number and slotInfo can be indexed
    /// by tab, with none for potions. The clip matters when a preview slides in: it starts 415 to
    /// the left, and the panel is only 338 wide.
    /// </summary>
    private static Image HeroPanel(EquipUI ui) =>
        Slab(
                Row(ui.txtNameHero = Heading().Sized(30).Left().FillWidth(), ui.txtLevel = Number()),
                Bar(out ui.imgExp, Theme.Blue).With(ui.txtExp = Caption()),
                Stack(
                        Previews(out ui.listPlayer, scale: 1.15f)
                            .With(
                                Effect(out ui.effPotion, MenuParticles.Rising(Theme.Blue)).At(Anchor.Bottom, 0, 50),
                                Effect(out ui.effLevelUp, MenuParticles.Triumph)
                            )
                    )
                    .Fill()
                    .Align(Anchor.Bottom),
                Row(ui.equipStatic.slotInfo = Many(BagTab.Potions, _ => Slot(92))),
                StatLines(out ui.txtDamage, out ui.txtHp, out ui.txtCrit, out ui.txtRate)
            )
            .Named("Hero")
            .Width(SideWidth)
            .Gap(10)
            .Having(new Clip());
}
