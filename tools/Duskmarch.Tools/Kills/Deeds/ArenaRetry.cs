using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// A win after a loss whose post never reached the server. The loss waits among the saves; the server still drops
/// results when the game starts again, and takes them once more from the win's deciding blow, which posts both.
/// </summary>
internal sealed class ArenaRetry : ArenaFight
{
    public override string Name => "arena-retry";

    protected override bool IsWon => true;

    protected override void PrepareFurther(HeadlessGame game)
    {
        Server.DropsResults = true;
        FightWhilePreparing(game, isWon: false);
    }

    public override HeadlessGame Start(Platform platform)
    {
        Server.DropsResults = true;
        return base.Start(platform);
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        Server.DropsResults = false;
        base.Perform(game, begun, earned);
    }
}
