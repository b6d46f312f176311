/*
 * Films two fights: one that is left to the auto-fight control, and one that shows the effects of
 * the boosters. Both pass their settings to the reel's start as its preparation.
 */
using Duskmarch.Game.Battle;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>Whole fights as a player sees them.</summary>
internal sealed class BattleScenarios : IScenarios
{
    public string Name => "battle";

    public IEnumerable<Scenario> All => [new("auto", AutoFight), new("buffs", Buffs)];

    private static void AutoFight(Reel reel)
    {
        var game = reel.Start(new BattleSetup(), () => App.Settings.SetInt(Config.DATA_AUTO_FIGHT, 1));
        game.Click(GameManager.Ins.inputControl.imgAuto);
        // Without this wait, part of the nine seconds, at a frame each 0.75 s, could go by with no
        // enemy in the fight.
        game.RunUntil(() => game.Enemies.Count > 0);
        reel.Shoot(9, 12);
    }

    private static void Buffs(Reel reel)
    {
        var game = reel.Start(new BattleSetup { IsSparring = true }, () =>
        {
            foreach (var booster in Enum.GetValues<Booster>())
                App.Settings.SetInt(Boosters.ChoiceKey(booster), Boosters.Chosen);
        });
        game.Hero.buffDamageItem.Show();
        // The damage buff gets a frame to itself before the shield and health effects join it.
        reel.Shoot(0.8, 1);
        game.Hero.shieldItem.Show();
        game.Hero.hpItem.Play();
        reel.Shoot(0.6, 2);
    }
}
