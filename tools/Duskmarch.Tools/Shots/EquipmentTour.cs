/*
 * Walks the equipment screen with a bag that Stock saves while the game starts, then repeats the
 * first upgrade as the tutorial guides it. Run goes from weapon to weapon by fixed cell numbers,
 * so it depends on the contents and order of Stock. Most dialogs are left by Escape, which returns
 * to the screen that the next click needs. FollowTutorial starts a second game, and the
 * photographer quits the first one for it.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle.FirstPlay;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Bag;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>The equipment screen with its bag, its dialogs and its skills tab.</summary>
internal sealed class EquipmentTour : ITour
{
    /// <summary>
    /// The three cells match the order in which Stock adds its first weapons: level 4, level 12 and
    /// level 15. Adding or reordering weapons there means changing these numbers too.
    /// </summary>
    private const int RareWeaponCell = 1;
    private const int LegendaryWeaponCell = 2;
    private const int FinishedWeaponCell = 3;

    public string Name => "equipment";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(Stock).GoToMap();
        var items = CanvasMenu.Ins.equip.equipStatic;
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(items.gridSlotUI.gridItem[LegendaryWeaponCell]);
        game.Click(items.btnEquip);
        photographer.Snap("weapons", afterSeconds: 1);
        game.Click(items.detailGo.btnEffect);
        photographer.Snap("effect");
        game.Tap(Key.Escape);

        game.Click(items.gridSlotUI.gridItem[RareWeaponCell]);
        game.Click(items.btnUpgrade);
        game.Click(items.equipUpgrade.btnUprade);
        // A short wait, well under the usual 0.6 seconds, catches the upgrade while it is still
        // being shown.
        photographer.Snap("upgrade", afterSeconds: 0.15);
        game.Tap(Key.Escape);

        game.Click(items.btnForge);
        photographer.Snap("forge");
        game.Click(items.forgeUI.btnForge);
        photographer.Snap("forging", afterSeconds: 1.95);
        // Waits add up, so this picture is taken 1.95 + 1.3 = 3.25 seconds after the click on
        // forge.
        photographer.Snap("forged", afterSeconds: 1.3);
        // The next forge can only be started when this one is over.
        game.RunUntil(() => !items.forgeUI.isForging);
        // No roll from 0 upwards falls under −1, so the next forge is sure to fail. The span
        // writes into the row's own array, so the change lasts beyond this one try.
        items.itemSelect!.ForgeRow.ratioSuccess.AsSpan().Fill(-1);
        game.Click(items.forgeUI.btnForge);
        photographer.Snap("forge-failed", afterSeconds: 3.2);
        game.RunUntil(() => !items.forgeUI.isForging);
        game.Tap(Key.Escape);

        game.Click(items.gridSlotUI.gridItem[FinishedWeaponCell]);
        foreach (var (name, button) in new[] { ("upgrade", items.btnUpgrade), ("forge", items.btnForge) })
        {
            game.Click(button);
            photographer.Snap($"{name}-finished");
            game.Tap(Key.Escape);
        }

        game.Click(items.btnSellOne);
        photographer.Snap("sell-one");
        game.Tap(Key.Escape);
        game.Click(items.btnSectAll);
        // Ticks a single weapon for the sale; the question that follows is left by Escape, so
        // nothing is sold.
        game.Click(items.gridSlotUI.gridItem[RareWeaponCell].toggleTick);
        photographer.Snap("selling");
        game.Click(items.btnSell);
        photographer.Snap("sell-ticked");
        game.Tap(Key.Escape);

        game.Click("ItemsTab/Crystals");
        photographer.Snap("empty-tab");
        // Counting from 0, this index is the first cell beyond the default ones, and clicking it
        // offers more cells.
        game.Click(items.gridSlotUI.gridItem[GridSlotUI.countSlotDefault]);
        photographer.Snap("buy-cells");
        game.Tap(Key.Escape);

        game.Click("ItemsTab/Potions");
        game.Click(items.btnUse);
        photographer.Snap("potions", afterSeconds: 0.3);

        game.Click("EquipmentScreen/Skills");
        photographer.Snap("skills");
        game.Click("SkillsTab/Skill4");
        photographer.Snap("locked-skill");

        CanvasMenu.Ins.dialogSlot.Show(isPlay: true);
        photographer.Snap("bag-full");
        FollowTutorial(photographer);
    }

    private static void FollowTutorial(Photographer photographer)
    {
        var game = photographer.Start(HeadlessGame.SkipTutorial).GoToMap();
        // Fetched again, since the screen held by Run belongs to the game that has just been quit.
        var items = CanvasMenu.Ins.equip.equipStatic;
        // The tutorial is skipped to reach the map and then set back to its menu stage, before the
        // equipment screen opens and shows the hint.
        Tutorial.Stage = TutorialStage.InMenu;
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        photographer.Snap("hint-upgrade");
        game.Click(items.btnUpgrade);
        photographer.Snap("hint-free");
        game.Click(items.equipUpgrade.btnUprade);
        photographer.Snap("hint-leave");
    }

    private static void Stock()
    {
        HeadlessGame.SkipTutorial();
        new DataCoin(48_500, 320) { stone = 64 }.Save();
        var bag = DataItem2.Load();
        bag.Add(2, TypeItem.WeaponSwood, TypeItemDetail.Rare, level: 4, star: 1);
        bag.Add(4, TypeItem.WeaponSwood, TypeItemDetail.Legendary, level: 12, star: 4);
        bag.Add(7, TypeItem.WeaponSwood, TypeItemDetail.Rare, level: 15, star: 3);
        bag.Add(3, TypeItem.WeaponSwood, TypeItemDetail.Normal, level: 2, star: 0);
        bag.Add(1001, TypeItem.Skin, TypeItemDetail.Rare, level: 3, star: 2);
        bag.Save();
        DataItem.AddPostion();
    }
}
