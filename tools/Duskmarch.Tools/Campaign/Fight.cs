using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Results;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Bag;

namespace Duskmarch.Tools.Campaign;

internal enum Ending
{
    Win,
    Loss,
    Stall,
}

/// <param name="Seconds">From the hero's entrance to the result panel.</param>
/// <param name="HpLeft">In percent.</param>
/// <param name="Wave">The wave that a survival run had reached.</param>
internal sealed record Outcome(Ending Ending, double Seconds, int Stars, float HpLeft, int Wave);

/// <summary>One battle under auto-fight, from the menu and back to it through the result panel. No video is watched.</summary>
internal sealed class Fight(HeadlessGame game)
{
    /// <summary>A level, or a wave of survival, that lasts this long is never going to end.</summary>
    private const double StallSeconds = 600;

    /// <summary>A hero who lives through this many waves of survival is never going to fall.</summary>
    private const int StallWaves = 200;

    private static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    /// <param name="number">The level's running number, from 0.</param>
    public Outcome Level(int number)
    {
        var (stage, level) = Math.DivRem(number, DataListMap.LevelsPerStage);
        MapControl.Ins.SetMapCurrent(stage, level);
        MapControl.Ins.countSlot = GridSlotUI.RoomForDrops();
        return Play(new BattleSetup { Stage = stage, Level = level });
    }

    public Outcome Survival() => Play(new BattleSetup { Mode = ModeGame.Servival });

    private Outcome Play(BattleSetup setup)
    {
        game.EnterBattle(setup with { Hero = MapControl.Ins.heroType });
        GameManager.Ins.inputControl.AutoFight(true);
        var start = App.Clock.RealNow;
        var ending = AwaitEnding();
        var (seconds, hpLeft) = (App.Clock.RealNow - start, 100 * Math.Max(0, game.Hero.currentHP) / game.Hero.hp);
        var wave = game.Director.currentMapServival;
        var stars = 0;
        if (ending == Ending.Win)
            stars = CollectWinnings();
        else if (ending == Ending.Loss)
            game.Click(Panels.gameover.btnQuit);
        else
            AbandonStalled();

        game.RunUntil(() => game.SceneName == Config.SCENE_MENU);
        return new Outcome(ending, seconds, stars, hpLeft, wave);
    }

    private Ending AwaitEnding()
    {
        var (wave, waveStart) = (game.Director.currentMapServival, App.Clock.RealNow);
        while (App.Clock.RealNow - waveStart < StallSeconds && wave < StallWaves)
        {
            game.Step();
            if (Panels.goMoreLive.IsActive)
                game.Click(Panels.goMoreLive.Require<UIMoreLive>().btnNo);
            if (Panels.win.IsRunning)
                return Ending.Win;
            if (Panels.gameover.IsRunning)
                return Ending.Loss;
            if (wave != game.Director.currentMapServival)
                (wave, waveStart) = (game.Director.currentMapServival, App.Clock.RealNow);
        }
        return Ending.Stall;
    }

    private int CollectWinnings()
    {
        var (win, invitation) = (Panels.win, CanvasGamePlay.Ins.rateObj);
        game.RunUntil(() => win.btnHome.Node.IsActive);
        var stars = win.star.Count(star => star.IsActive);
        if (invitation.IsRunning)
            game.Click(invitation.btnNo);
        game.Click(win.btnHome);
        return stars;
    }

    private void AbandonStalled()
    {
        var (director, hero) = (game.Director, game.Hero);
        Console.Error.WriteLine(
            $"Stalled in level {director.levelSelected.level}, turn {director.currentWave + 1}, with {director.countEnemy} counted."
        );
        Console.Error.WriteLine($"  {hero.Node.Name} at {hero.Node.Position}: {hero.currentAnimation}");
        foreach (var enemy in game.Enemies)
            Console.Error.WriteLine(
                $"  {enemy.Node.Name} at {enemy.Node.Position}: {enemy.currentAnimation}, {enemy.currentHP:f0} of {enemy.hp:f0} HP"
            );
        GameManager.Ins.LoadScene();
    }
}
