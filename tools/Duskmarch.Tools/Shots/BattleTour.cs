/*
 * Stages five battles in one game and photographs the HUD and the panels on the way. Fight and Win
 * share a battle: Fight leaves it running with the hero on auto-fight, and Win waits for its end.
 * Lose, Survive and Duel each enter a battle of their own, so they depend less on what came
 * before. Moments that would be rare or slow in play are brought about by writing to the game's
 * state just before the picture.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Drops;
using Duskmarch.Game.Battle.FirstPlay;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Runtime;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Shots;

/// <summary>The HUD, its signs, and every panel that interrupts or ends a battle.</summary>
internal sealed class BattleTour : ITour
{
    public string Name => "battle";

    private static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(() => Tutorial.Stage = TutorialStage.Done);
        DataControl.Ins.SetDoubleCoin();
        DataControl.Ins.SetDoubleExp();
        Fight(game, photographer);
        Win(game, photographer);
        Lose(game, photographer);
        Survive(game, photographer);
        Duel(game, photographer);
    }

    private static void Fight(HeadlessGame game, Photographer photographer)
    {
        var turn = BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1, 3));
        // Two turns are enough for both signs: the first shows as a wave, the second as the final
        // one.
        game.EnterBattle(new BattleSetup { Turns = [turn, turn] });
        photographer.Snap("start");
        game.WalkToCheckpoint();
        photographer.Snap("wave");

        game.Hero.critRate = 40;
        // Stays on after this method, as Win relies on the hero to finish the battle without
        // further input.
        GameManager.Ins.inputControl.AutoFight(true);
        game.RunUntil(() => GameManager.Ins.uiGamePlay.finalWave.IsRunning);
        photographer.Snap("final-wave", 0.45);
        game.RunUntil(() => GameManager.Ins.uiGamePlay.countComboHit > 3);
        photographer.Snap("combo", 0.25);
        game.Tap(Key.Escape);
        photographer.Snap("pause");
        // A second Escape closes the pause, without which the battle would never reach the win
        // that comes next.
        game.Tap(Key.Escape);
    }

    private static void Win(HeadlessGame game, Photographer photographer)
    {
        game.RunUntil(() => Panels.win.IsRunning, limitSeconds: 60);
        // The drops and experience are set once the panel runs but before its arrival is
        // photographed. The later click on the first collected item needs at least one drop.
        MapControl.Ins.countSlot = 1;
        DataControl.Ins.dataItemDrop.listData[0].drop = [100, 100, 100];
        DataControl.Ins.dataItemDrop.listData[0].typeItemDetail = [33, 33];
        // Adds a whole nextExp on top of what the hero has, enough for the level-up in the second
        // picture.
        game.Hero.totalExp += game.Hero.nextExp;
        photographer.Snap("win-arriving", 1.1);
        photographer.Snap("win-level-up", 1.8);
        game.RunUntil(() => Panels.win.btnNext.IsRunning);
        photographer.Snap("win");
        game.Click(Panels.win.listItemCollect[0].btn);
        photographer.Snap("win-item");
    }

    private static void Lose(HeadlessGame game, Photographer photographer)
    {
        game.EnterBattle(new BattleSetup { IsSparring = true });
        // The warning is shown by hand, so no boss has to appear, and is hidden again before the
        // fight goes on.
        CanvasGamePlay.Ins.imgDirection.Hide();
        CanvasGamePlay.Ins.warning.Show();
        photographer.Snap("boss-warning");
        CanvasGamePlay.Ins.warning.Hide();

        game.FallTo(EnemyType.enemy3);
        photographer.Snap("revive");
        game.Click("MoreLive/Revive");
        photographer.Snap("video", 1.2);
        // Closed after 1.2 seconds, the video leaves the MoreLive panel up, and the next click
        // gives up there.
        game.Click("Ad/Close");
        game.Click("MoreLive/Give up");
        photographer.Snap("defeat", 2);
    }

    private static void Survive(HeadlessGame game, Photographer photographer)
    {
        game.EnterBattle(new BattleSetup { Mode = ModeGame.Servival, IsSparring = true });
        var (prefabs, buffs) = (GameManager.Ins.prefabControl, CanvasGamePlay.Ins.uIItemBuff);
        // Throws nine drops from the same spot: one of each of the three items and six coins.
        foreach (
            var drop in new[] { prefabs.itemDamage, prefabs.itemShield, prefabs.itemHP }.Concat(
                Enumerable.Repeat(prefabs.itemCoin, 6)
            )
        )
            drop.Spawn<CoinInGame>(new(2, 0)).ThrowCoin();
        game.Hero.AddScore(1250);
        buffs.StartBuffDamage();
        buffs.StartBuffShield();
        game.Run(1.5);
        GameManager.Ins.uiGamePlay.ClearWave();
        photographer.Snap("survival", 1);

        game.FallTo(EnemyType.enemy1);
        game.Click("MoreLive/Give up");
        photographer.Snap("survival-over", 2);
    }

    private static void Duel(HeadlessGame game, Photographer photographer)
    {
        // The archer of another player, as a match brings them, so that the fighter is the one of the portrait.
        var opponent = new LeaderboardArenaInfo
        {
            username = "Nightjar",
            hero_arena = (int)HeroType.Player3 - 1,
            damage = "90",
            hp = "640",
            level = 12,
        };
        // The opponent's hero_arena is one below its HeroType value, and its 640 hp is the maximum
        // used for the health bar below.
        game.EnterBattle(new BattleSetup { Mode = ModeGame.Arena, Opponent = opponent });
        var hud = GameManager.Ins.uiGamePlay;
        // With the clock at 1, the time-out follows soon after the fight sign instead of after a
        // full match.
        hud.timeArena = 1;
        hud.UpdateHpEnemy(420, 640);
        game.RunUntil(() => hud.txtFight.IsRunning);
        photographer.Snap("arena-fight");
        game.RunUntil(() => hud.txtTimeOut.IsRunning);
        photographer.Snap("arena-time-out");
    }
}
