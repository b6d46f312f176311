using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Combat;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>The greatest crowds of damage numbers: many hits on one spot at once, and skills cast into a crowd.</summary>
internal sealed class NumberScenarios : IScenarios
{
    private const int LevelWithEverySkill = 20;
    private const int HitsOnOneSpot = 40;

    public string Name => "numbers";

    public IEnumerable<Scenario> All =>
        [
            new("spot", reel => OnOneSpot(reel)),
            new("warning", reel => OnOneSpot(reel, () => CanvasGamePlay.Ins.warning.Show())),
            new("final", reel => OnOneSpot(reel, () => GameManager.Ins.uiGamePlay.FinalWave())),
            .. new[] { HeroType.Player2, HeroType.Player4, HeroType.Player5 }.Select(hero => new Scenario(
                $"hero{(int)hero}",
                reel => IntoACrowd(reel, hero)
            )),
        ];

    /// <summary>Many hits at once on one spot, under a sign that hangs low if one is shown first.</summary>
    private static void OnOneSpot(Reel reel, Action? showSign = null)
    {
        var (_, crowd) = Crowd(reel, HeroType.Player1);
        showSign?.Invoke();
        for (var hit = 0; hit < HitsOnOneSpot; hit++)
        {
            var spot = crowd[0].posShowLostHp.Position;
            GameManager.Ins.uiGamePlay.EffectLoseHp(100 + 37 * hit, spot, isCrit: hit % 5 == 0, isPLayer: false);
        }
        reel.Shoot(1.8, 6);
    }

    private static void IntoACrowd(Reel reel, HeroType hero)
    {
        var (game, _) = Crowd(reel, hero);
        for (var skill = 1; skill <= 5; skill++)
        {
            game.Cast(skill);
            reel.Shoot(1.2, 3);
            game.RunUntil(() => !game.Hero.isSkill && !game.Hero.isAttacking, limitSeconds: 8);
        }
    }

    /// <summary>Five goblins that stand together before the hero, in the middle of the field.</summary>
    private static (HeadlessGame Game, List<EnemyControl> Crowd) Crowd(Reel reel, HeroType hero)
    {
        var game = reel.Start(
            new BattleSetup
            {
                Hero = hero,
                HeroLevel = LevelWithEverySkill,
                IsSparring = true,
            }
        );
        game.Hero.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        game.Face(1);
        game.Run(1.5);
        return (game, [.. Enumerable.Range(0, 5).Select(i => game.PlaceDummy(1.6f + 0.25f * i))]);
    }
}
