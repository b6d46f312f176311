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
    private const int HitsAtOnce = 40;

    /// <summary>More hits than the screen holds, so that numbers lie along every edge.</summary>
    private const int FullScreen = 200;

    public string Name => "numbers";

    public IEnumerable<Scenario> All =>
        [
            new("spot", reel => OnOneSpot(reel)),
            new("warning", reel => OnOneSpot(reel, () => CanvasGamePlay.Ins.warning.Show())),
            new("final", reel => OnOneSpot(reel, () => GameManager.Ins.uiGamePlay.FinalWave())),
            .. new[] { HeroType.Player1, HeroType.Player2, HeroType.Player4, HeroType.Player5 }.Select(
                hero => new Scenario($"hero{(int)hero}", reel => IntoACrowd(reel, hero))
            ),
            new("zoom1", reel => ZoomOverAFullScreen(reel, HeroType.Player1, skill: 5)),
            new("zoom4", reel => ZoomOverAFullScreen(reel, HeroType.Player4, skill: 4)),
        ];

    /// <summary>Many hits at once on one spot, under a sign that hangs low if one is shown first.</summary>
    private static void OnOneSpot(Reel reel, Action? showSign = null)
    {
        var (_, crowd) = Crowd(reel, HeroType.Player1);
        showSign?.Invoke();
        HitsOnOneSpot(crowd[0], HitsAtOnce);
        reel.Shoot(1.8, 6);
    }

    /// <summary>A screen full of numbers as a skill zooms in, and another put up while the view is deep.</summary>
    private static void ZoomOverAFullScreen(Reel reel, HeroType hero, int skill)
    {
        var (game, crowd) = Crowd(reel, hero);
        HitsOnOneSpot(crowd[0], FullScreen);
        game.Cast(skill);
        reel.Shoot(1.2, 3);
        HitsOnOneSpot(crowd[0], FullScreen);
        reel.Shoot(1.8, 6);
    }

    private static void HitsOnOneSpot(EnemyControl goblin, int hits)
    {
        for (var hit = 0; hit < hits; hit++)
        {
            var spot = goblin.posShowLostHp.Position;
            GameManager.Ins.uiGamePlay.EffectLoseHp(100 + 37 * hit, spot, isCrit: hit % 5 == 0, isPLayer: false);
        }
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
