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
        var items = ui.equipStatic = new EquipStatic { equipUI = ui };
        ui.equipSkill = new EquipSkill { equipUI = ui };
        ui.tabInfo =
        [
            new(Tab("Items", Icons.Bag), EquipStaticLayout.Build(items).Node),
            new(Tab("Skills", Icons.Book), EquipSkillLayout.Build(ui.equipSkill).Hidden().Node),
        ];

        var page = Page(node, "Equipment", Row(HeroPanel(ui), ui.tabInfo[0].content, ui.tabInfo[1].content).Fill())
            .WithHeader(
                Row(ui.tabInfo[0].btnTab, ui.tabInfo[1].btnTab).Gap(8),
                WalletBar.Of(Currency.Coin, Currency.Gem, Currency.Stone).Pad(8, 0, 0, 0)
            );
        ui.btnBack = page.Close;

        AddHints(node, ui);
        items.buySlotItem = node.AddChild("BuyCells", dialog => BagDialogsLayout.BuyCells(dialog, items));
        items.sellItem = node.AddChild("SellTicked", dialog => BagDialogsLayout.SellTicked(dialog, items));
        items.sellItemUI = node.AddChild("SellOne", dialog => BagDialogsLayout.SellOne(dialog, items));
        node.AddChild("UpgradeItem", dialog => items.equipUpgrade = EquipUpgradeLayout.Build(dialog, items));
        node.AddChild("ForgeItem", dialog => items.forgeUI = ForgeLayout.Build(dialog, items));
        node.AddChild("ItemEffect", dialog => items.detailGo.addEffect = ForgeLayout.EffectCard(dialog));
        ui.content = page.Content;
        return ui;
    }

    private static void AddHints(Node node, EquipUI ui)
    {
        var upgrade = Hints.Card(Icons.Upgrade, "UpgradeTitle", "Every level makes your weapon hit harder.");
        var leave = Hints.Card(Icons.Check, "Well done!", "Now go back to the map.");
        var upgradeHint = Hints.Spot(upgrade, Hints.MenuDim, ui.equipStatic.btnUpgrade);
        // The player should watch the item's values rise.
        upgradeHint.Node.Require<Spotlight>().KeptClear.Add(ui.equipStatic.detailGo.content);
        upgradeHint.In(node).As(out ui.equipStatic.introUpgrade);
        ui.btnBack1 = Clickable(
            Hints.Spot(leave, Hints.MenuDim, ui.btnBack).In(node).As(out ui.equipStatic.introClose)
        );
    }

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
