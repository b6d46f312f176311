using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private static readonly Vector2 OpponentStart = new(5, SpawnHeight);

    public PlayerControl? playerControlEnemy { get; private set; }

    public void StopItemArena() => CancelTimers();

    // The number comes from the server, which may know a hero that this game does not.
    private void SpawnPlayerAI()
    {
        var type = CanvasArena.Opponent is { } record ? (HeroType)(record.hero_arena + 1) : MapControl.Ins.heroType;
        var hero = DataControl.Ins.FindHero(type) ?? DataControl.Ins.LoadDataHero(HeroType.Player1);
        playerControlEnemy = HeroPilot.SpawnCopy(hero, OpponentStart);
        playerControlEnemy.Node.Add(new PlayerAIPVP(playerControlEnemy)).Init();
    }

    private void SpawnItemArena() { }
}
