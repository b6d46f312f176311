using Duskmarch.Engine.Input;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>What a new player sees: the title, the story, the first battle and the tour of the map.</summary>
internal sealed class TutorialTour : ITour
{
    private const int Hints = 5;

    public string Name => "tutorial";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start();
        photographer.Snap("title", afterSeconds: 2.5);
        game.Click("Home/Play");
        photographer.Snap("story");
        game.Run(3.5);
        PageThrough("battle-hint");
        photographer.Snap("count-down");

        game.WalkToCheckpoint();
        game.RunUntil(() =>
        {
            game.ClearEnemies();
            return game.SceneName == Config.SCENE_MENU;
        });
        PageThrough("map-hint");
        photographer.Snap("to-equipment");
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment2);
        game.Click(CanvasMenu.Ins.equip.btnBack);
        photographer.Snap("to-shop");

        void PageThrough(string name)
        {
            for (var hint = 1; hint <= Hints; hint++)
            {
                photographer.Snap($"{name}-{hint}", afterSeconds: 1.2);
                game.Tap(Key.Enter);
            }
        }
    }
}
