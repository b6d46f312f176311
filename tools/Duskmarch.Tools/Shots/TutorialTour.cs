/*
 * Plays a newly started game from the title through the first battle, the map, an upgrade and the
 * shop, photographing the hints on the way. Each step leaves the game on the screen that the next
 * one needs. The local function PageThrough handles the runs of hints: it waits, photographs one
 * and taps Enter to go on to the next.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>What a new player sees: the title, the story, the first battle, the tour of the map, the free upgrade and the tour of the shop.</summary>
internal sealed class TutorialTour : ITour
{
    public string Name => "tutorial";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start();
        photographer.Snap("title", afterSeconds: 2.5);
        game.Click("Home/Play");
        photographer.Snap("story");
        game.Run(3.5);
        PageThrough("battle-hint", 5);
        photographer.Snap("count-down");

        game.WalkToCheckpoint();
        // The condition does work of its own: each time it is asked it clears the enemies, so that
        // later waves go as well, until the battle gives way to the menu.
        game.RunUntil(() =>
        {
            game.ClearEnemies();
            return game.SceneName == Config.SCENE_MENU;
        });
        PageThrough("map-hint", 5);
        photographer.Snap("to-equipment");
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment2);
        photographer.Snap("upgrade-hint", afterSeconds: 1.2);
        var items = CanvasMenu.Ins.equip.equipStatic;
        game.Click(items.btnUpgrade);
        game.Click(items.equipUpgrade.btnUprade);
        photographer.Snap("well-done", afterSeconds: 2);
        game.Click(CanvasMenu.Ins.equip.btnBack1);
        photographer.Snap("to-shop");
        game.Click(CanvasMenu.Ins.selectLevel.btnShop2);
        PageThrough("shop-hint", 4);

        void PageThrough(string name, int hints)
        {
            // Counts from one, so five hints give battle-hint-1 to battle-hint-5. The number
            // passed in has to match the hints the game shows, or the step after them starts on
            // the wrong screen.
            for (var hint = 1; hint <= hints; hint++)
            {
                photographer.Snap($"{name}-{hint}", afterSeconds: 1.2);
                game.Tap(Key.Enter);
            }
        }
    }
}
