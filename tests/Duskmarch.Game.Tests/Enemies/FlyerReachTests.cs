using Duskmarch.Game.Enemies.Base;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class FlyerReachTests
{
    /// <summary>How far above its usual height the director may place a flyer.</summary>
    private const float HighestJitter = 0.3f;

    public static TheoryData<HeroType> Heroes => [.. Roster.Heroes.Keys];

    // Auto-fight jumps only once in ten seconds, so a flyer out of standing reach would all but stall a level.
    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_standing_hero_brings_the_highest_flyer_down(HeroType hero)
    {
        foreach (var kind in new[] { EnemyType.enemy13, EnemyType.enemy14 })
        {
            using var game = HeadlessGame.StartBattle(new BattleSetup { Hero = hero, IsSparring = true });
            var flyer = game.PlaceEnemy(kind, 1.3f);
            flyer.Node.Y = flyer.ofssetY + HighestJitter;
            flyer.cantMove = true;
            game.RunUntil(() => flyer.canStart);

            game.Press(Key.J);
            game.RunUntil(() => flyer.isDead, limitSeconds: 4);
            game.Run(1.2);

            Assert.Equal(Ground.Height, flyer.Node.Y, 0.01);
        }
    }
}
