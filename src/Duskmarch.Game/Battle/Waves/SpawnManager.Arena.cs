/*
 * Gives the arena battle its second hero and its pick-ups. ReStartMap cancels the old timers,
 * spawns this copy after the player's hero and lastly starts the repeating item drop.
 * StopItemArena ends the drops, both on a restart and in CleanMap.
 */
using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private const float ArenaDropSeconds = 10;
    private const float ArenaDropSpread = 2;

    private static readonly Vector2 OpponentStart = new(5, SpawnHeight);
    private static readonly Vector2 posSpawnItem = new(0, 3);

    public PlayerControl? playerControlEnemy { get; private set; }

    public void StopItemArena() => CancelTimers();

    private void SpawnPlayerAI()
    {
        // With no opponent set, MapControl's hero is copied instead, so there is still someone to
        // fight.
        var hero = CanvasArena.Opponent?.Hero() ?? MapControl.Ins.Hero;
        playerControlEnemy = HeroPilot.SpawnCopy(hero, OpponentStart);
        BattleContent.Warm(playerControlEnemy.heroType);
        playerControlEnemy.Node.Add(new PlayerAIPVP(playerControlEnemy)).Init();
    }

    private void SpawnItemArena()
    {
        if (Mode == ModeGame.Arena)
            Repeat(ArenaDropSeconds, ArenaDropSeconds, ISpawnItemArena);
    }

    private void ISpawnItemArena()
    {
        var place = posSpawnItem + new Vector2(App.Random.Range(-ArenaDropSpread, ArenaDropSpread), 0);
        App.Random.Pick(Game.prefabControl.itemArena).Spawn<CoinInGame>(place).ThrowItem();
    }
}
