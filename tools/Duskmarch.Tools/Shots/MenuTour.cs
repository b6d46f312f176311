/*
 * Goes from the map through auto-fight, the modes and a mission, with a save that PlayForAWhile
 * writes at the start. The loading cover comes last, as it is shown by hand and not hidden again.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>The ways from the map to a battle, for a player some way into the campaign.</summary>
internal sealed class MenuTour : ITour
{
    private const int LevelsWon = 16;

    public string Name => "menu";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(PlayForAWhile).GoToMap();
        var map = CanvasMenu.Ins.selectLevel;
        photographer.Snap("map", afterSeconds: 3);

        game.Click(map.btnAutoFight);
        photographer.Snap("auto-fight");
        game.Click("No");

        game.Click(map.btnModes);
        photographer.Snap("modes");
        game.Click("Modes/Survival");
        photographer.Snap("survival");
        game.Click("SurvivalPanel/Close");
        game.Click("Modes/Campaign");

        game.Click(map.btnNext);
        CanvasMenu.Ins.LogMessage("No internet connection!");
        photographer.Snap("locked-stage", afterSeconds: 1.2);
        game.Click(map.btnPre);
        // The level that comes after sixteen wins: with ten levels to a stage, 16 splits into
        // stage index 1 and level index 6.
        game.Click("2-7");
        photographer.Snap("mission", afterSeconds: 1.5);
        CanvasMenu.Ins.loading.Show();
        photographer.Snap("cover");
    }

    private static void PlayForAWhile()
    {
        HeadlessGame.SkipTutorial();
        var progress = DataListMap.Load();
        var levels = progress.listStage.SelectMany(stage => stage.listLevel).ToList();
        // Integer division varies the stars in a cycle of five levels: i % 5 / 2 takes off 0, 0,
        // 1, 1, 2.
        for (var i = 0; i < LevelsWon; i++)
            (levels[i].status, levels[i].star) = (DataLevel.Cleared, DataLevel.MaxStars - i % 5 / 2);
        // Index 16 is the first level not won, so the list must be longer than LevelsWon.
        levels[LevelsWon].Unlock();
        (progress.currentStage, progress.currentMapPlaying) = Math.DivRem(LevelsWon, DataListMap.LevelsPerStage);
        progress.Save();
    }
}
