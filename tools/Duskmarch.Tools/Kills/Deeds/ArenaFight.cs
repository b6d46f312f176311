using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// An arena fight against a copy of another player's hero, decided by one blow, after which the result panel shows and
/// the game is quit.
/// </summary>
internal abstract class ArenaFight : Deed
{
    private const double PanelSeconds = 4;

    protected abstract bool IsWon { get; }

    public override HeadlessGame Start(Platform platform) =>
        HeadlessGame.StartBattle(
            new BattleSetup
            {
                Mode = ModeGame.Arena,
                Opponent = new LeaderboardArenaInfo
                {
                    username = "Rook",
                    hero_arena = 1,
                    damage = "60",
                    level = 3,
                    skin_arena = 2,
                },
            },
            platform: platform
        );

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.RunUntil(() => GameManager.Ins.isReady);
        var loser = IsWon ? game.Director.playerControlEnemy! : game.Hero;
        begun();
        loser.TakeDamage(new DamageAttack { damage = 100 * loser.hp, canHurt = true });
        game.Step();
        earned();
        var panels = CanvasGamePlay.Ins.popupControl;
        game.RunUntil(() => panels.win.IsRunning || panels.gameover.IsRunning, limitSeconds: 20);
        game.Run(PanelSeconds);
    }

    public override void Note(Ledger ledger)
    {
        var history = ArenaHistoryDataInfos.Load().arenaHistoryDataInfos;
        (ledger["arena.wins"], ledger["arena.losses"]) = (
            history.Count(fight => fight.isWin),
            history.Count(fight => !fight.isWin)
        );
    }
}

internal sealed class ArenaWin : ArenaFight
{
    public override string Name => "arena-win";

    protected override bool IsWon => true;
}

internal sealed class ArenaLoss : ArenaFight
{
    public override string Name => "arena-loss";

    protected override bool IsWon => false;
}
