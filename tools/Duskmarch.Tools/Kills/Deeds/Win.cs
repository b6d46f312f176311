using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Wins the first level: the goblin falls, the win panel counts up what it pays, and Home leads to the map.</summary>
internal sealed class Win : Deed
{
    public override string Name => "win";

    public override HeadlessGame Start(Platform platform) => Battle.Start(platform);

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Approach();
        begun();
        game.ClearEnemies();
        game.RunUntil(() => game.State == GameState.win);
        earned();
        game.GoHome(Battle.Panels.win);
    }
}
