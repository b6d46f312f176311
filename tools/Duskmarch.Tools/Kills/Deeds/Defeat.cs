using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Economy.Ads.StandIns;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// Falls, takes the revive offer and watches its video, then falls for good: the game-over panel pays the coins picked
/// up, and Home leads to the map.
/// </summary>
internal sealed class Defeat : Deed
{
    public override string Name => "defeat";

    public override HeadlessGame Start(Platform platform) => Battle.Start(platform);

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Approach();
        begun();
        game.FallTo(EnemyType.enemy3);
        game.Click("MoreLive/Revive");
        game.Run(AdScreen.PlaySeconds + 0.2);
        game.RunUntil(() => game.State == GameState.playing);
        game.Hero.currentHP = 1;
        game.RunUntil(() => Battle.Panels.gameover.IsRunning, limitSeconds: 20);
        earned();
        game.GoHome(Battle.Panels.gameover);
    }
}
