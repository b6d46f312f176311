/*
 * Checks arena pick-ups in a headless battle against an opponent built from a leaderboard record
 * with 1000 HP and 7 damage. The first test waits for the arena's own drops; the others bring a
 * drop down on a chosen fighter through Give and then read that fighter's fields. xUnit builds the
 * class anew for each case, so no buff carries over between them.
 */
using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class ArenaPickUpTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBattle(
        new BattleSetup
        {
            Mode = ModeGame.Arena,
            Opponent = new LeaderboardArenaInfo { hp = "1000", damage = "7" },
        }
    );

    /// <summary>
    /// With its AI on, the opponent could walk out from under a drop or strike the hero.
    /// </summary>
    public ArenaPickUpTests() => Opponent.Node.Require<PlayerAIPVP>().IsEnabled = false;

    private PlayerControl Opponent => _game.Director.playerControlEnemy!;

    private IEnumerable<CoinInGame> Drops => _game.Root.GetAllInChildren<CoinInGame>().Where(drop => drop.IsRunning);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pick_up_falls_near_the_middle_every_ten_seconds()
    {
        _game.RunUntil(() => Drops.Any());
        Assert.InRange(App.Clock.Now, 10, 10.3);
        Assert.InRange(Drops.Single().Node.X, -2, 2);

        _game.Run(9.8);
        Assert.Empty(Drops);
        _game.Run(0.4);
        Assert.Single(Drops);
    }

    [Fact]
    public void The_players_tier_strengthens_what_the_opponent_picks_up()
    {
        (CanvasArena.Ins!.bonusItemHp, CanvasArena.Ins.bonusItemDamage, Opponent.currentHP) = (20, 50, 100);
        Give(Opponent, TypeItemDrop.hpArena);
        Give(Opponent, TypeItemDrop.damageArena);

        // The pick-up adds 180 HP to the 100 set above. The attack bonus is measured against the
        // hero's attack, not the opponent's own.
        Assert.Equal(280, Opponent.currentHP);
        Assert.Equal(_game.Hero.attack * 0.3f, Opponent.bonusAttack, tolerance: 0.01);
        Assert.Equal(0, _game.Hero.bonusAttack);
    }

    [Theory]
    [InlineData(TypeItemDrop.damageArena)]
    [InlineData(TypeItemDrop.shieldArena)]
    [InlineData(TypeItemDrop.speedArena)]
    public void Each_fighter_has_ten_seconds_from_its_own_last_pick_up(TypeItemDrop kind)
    {
        Give(Opponent, kind);
        Give(_game.Hero, kind);
        _game.Run(5);
        Give(_game.Hero, kind);
        Assert.Equal((true, true), (IsBuffed(_game.Hero), IsBuffed(Opponent)));

        // By now the opponent's pick-up is over 14 s old and the hero's second about 9.8 s, so a
        // hero still buffed shows that the second one restarted the ten seconds.
        _game.Run(9.8);
        Assert.Equal((true, false), (IsBuffed(_game.Hero), IsBuffed(Opponent)));
        _game.Run(0.4);
        Assert.False(IsBuffed(_game.Hero));

        static bool IsBuffed(PlayerControl fighter) =>
            fighter.bonusAttack > 0 || fighter.isProtectByItem || fighter.ani.GhostTrail;
    }

    /// <summary>Drops a pick-up on a fighter's head, from the height at which the arena's fall.</summary>
    private void Give(PlayerControl fighter, TypeItemDrop kind)
    {
        // The offset from damageArena is the index, so the array must keep the enum's order from
        // that member on.
        var template = GameManager.Ins.prefabControl.itemArena[kind - TypeItemDrop.damageArena];
        var drop = template.Spawn<CoinInGame>(new Vector2(fighter.Node.X, 3));
        drop.ThrowItem();
        _game.RunUntil(() => !drop.IsRunning, limitSeconds: 2);
    }
}
