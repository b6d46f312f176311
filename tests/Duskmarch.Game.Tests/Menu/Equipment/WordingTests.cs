/*
 * Walks through the item dialogs, the skills tab and the hero shop in one language, looking for
 * text that overflows its panel or has no translation. AssertFits runs after each change of
 * content, and missing terms are checked once at the end, when the whole walk has had a chance to
 * collect them.
 */
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class WordingTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Russian)]
    public void Every_item_and_every_skill_fits_its_panels(Language language)
    {
        using var screen = new EquipmentScreen(() => App.Text.Language = language);
        var game = screen.Game;
        void AssertFits()
        {
            // A frame has to pass before the new texts are measured.
            game.Step();
            Assert.Empty(game.OverflowingTexts);
        }

        foreach (var item in DataControl.Ins.dataItem.list)
        {
            // Emptying the bag first makes the given item the only one, so Cells[0] is sure to
            // hold it.
            new DataItem2().Save();
            // Four stars are one short of a Legendary item's five, so the forge still has a next
            // star to describe.
            Give(item.typeItem, TypeItemDetail.Legendary, level: 19, star: 4, id2: item.id);
            Items.OnClickTab(BagTab.Of(item.typeItem));
            Items.equipUpgrade.Show(Cells[0]);
            Items.forgeUI.Show(Cells[0]);
            Items.sellItemUI.Show();
            AssertFits();
            // The dialogs were stacked on the screen, so they are popped until it is on top again;
            // otherwise they would pile up with each item.
            while (CanvasMenu.Ins.listPopup[^1] != Ui.Node)
                CanvasMenu.Ins.Pop();
        }

        game.Click("EquipmentScreen/Skills");
        foreach (var hero in DataControl.Ins.dataHero.listHeroes)
        {
            // Changing the hero under the open tab makes the next cell clicks describe that hero's
            // skills.
            MapControl.Ins.heroType = hero.heroType;
            foreach (var cell in Ui.equipSkill.gridSkill)
            {
                game.Click(cell);
                AssertFits();
            }
        }

        var wheel = CanvasMenu.Ins.characterShop;
        CanvasMenu.Ins.shopUI.Open(Shop.HeroTab);
        foreach (var entry in wheel.characterShopInfo)
        {
            game.Click(entry.btnHero);
            foreach (var button in wheel.virtualButtonSkill)
            {
                // The description shows only while the button is held, so the check comes before
                // the release.
                button.Target.Touch(true);
                game.Step(3);
                AssertFits();
                button.Target.Touch(false);
            }
        }
        Assert.Empty(App.Text.MissingTerms);
    }
}
