/*
 * Films the moves of one hero, from the basic attacks and skills to its death. The abstract class
 * holds the scripts, and a small subclass for each hero supplies the hero and the filming times.
 * Every script begins with Spar, which sets the view, starts a sparring battle, places dummies and
 * lets half a second pass before the first key.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>Every move of a hero, against enemies that stand still.</summary>
internal abstract class HeroScenarios(HeroType hero) : IScenarios
{
    private const int LevelWithEverySkill = 20;

    private static readonly Vector2 CloseUp = new(620, 480);

    public string Name => $"hero{(int)hero}";

    /// <summary>
    /// The place in SkillSeconds decides the skill: for Player1 the second entry, 2.9, becomes
    /// "skill2" and casts skill 2 for 2.9 s. A sixth entry would add a sixth film.
    /// </summary>
    public IEnumerable<Scenario> All =>
        [
            new("combo", Combo),
            new("jump", Jump),
            new("air", AirAttack),
            new("dash", Dash),
            .. SkillSeconds.Select((seconds, i) => new Scenario($"skill{i + 1}", reel => Skill(reel, i + 1, seconds))),
            new("hurt", HurtAndDeath),
        ];

    /// <summary>How long to film each of the five skills.</summary>
    protected abstract double[] SkillSeconds { get; }

    /// <summary>
    /// Combo spreads 24 frames over this time, so 2.1 s puts them about 0.09 s apart.
    /// </summary>
    protected virtual double ComboSeconds => 2.1;

    private void Combo(Reel reel)
    {
        var game = Spar(reel, CloseUp, 1.5f, 3.4f);
        game.Hero.typeItemDetail = TypeItemDetail.Legendary;
        game.Press(Key.J);
        reel.Shoot(ComboSeconds, 24);
    }

    private void Jump(Reel reel)
    {
        var game = Spar(reel, CloseUp, 3.2f);
        // D comes first and is filmed for 0.3 s, so that the jump starts from a hero already under
        // way.
        game.Press(Key.D);
        reel.Shoot(0.3, 2);
        game.Press(Key.K);
        reel.Shoot(1, 10);
    }

    private void AirAttack(Reel reel)
    {
        var game = Spar(reel, CloseUp, 1.4f);
        game.Press(Key.K);
        reel.Shoot(0.3, 2);
        // Comes 0.3 s after the jump key, so that the attack falls in the air and not on the
        // ground.
        game.Tap(Key.J);
        reel.Shoot(1, 10);
    }

    private void Dash(Reel reel)
    {
        // A null close-up films the whole screen.
        Spar(reel, null, 3).Press(Key.L);
        reel.Shoot(0.6, 6);
    }

    private void Skill(Reel reel, int skillType, double seconds)
    {
        var game = Spar(reel, null, 2.2f, 4, 5.8f);
        game.Hero.currentHP /= 2;
        game.Cast(skillType);
        reel.Shoot(seconds, 9);
    }

    private void HurtAndDeath(Reel reel)
    {
        var game = Spar(reel, CloseUp, 1);
        // Lets the dummy act, as the wait below ends only when something has lowered the hero's
        // health.
        game.Enemies[0].cantMove = false;
        game.RunUntil(() => game.Hero.currentHP < game.Hero.hp);
        reel.Shoot(0.2, 3);
        game.Hero.Shock(0.6f);
        reel.Shoot(0.6, 3);
        // With 1 health left, the next hit that lands should kill, so the death comes from the
        // fight itself.
        game.Hero.currentHP = 1;
        game.RunUntil(() => game.Hero.isDead);
        reel.Shoot(2.8, 6);
    }

    /// <summary>
    /// Each number in dummies is how far ahead of the hero one dummy is placed; their order is the
    /// order of game.Enemies, which HurtAndDeath reads at 0.
    /// </summary>
    private HeadlessGame Spar(Reel reel, Vector2? closeUp, params float[] dummies)
    {
        reel.CloseUp = closeUp;
        var game = reel.Start(
            new BattleSetup
            {
                Hero = hero,
                HeroLevel = LevelWithEverySkill,
                IsSparring = true,
            }
        );
        foreach (var ahead in dummies)
            game.PlaceDummy(ahead);
        game.Run(0.5);
        return game;
    }
}

internal sealed class Hero1Scenarios() : HeroScenarios(HeroType.Player1)
{
    protected override double[] SkillSeconds => [1, 2.9, 1.5, 1.2, 3];
}

internal sealed class Hero2Scenarios() : HeroScenarios(HeroType.Player2)
{
    protected override double[] SkillSeconds => [2.5, 1.5, 1.5, 1.2, 2.1];

    /// <summary>
    /// Replaces the 2.1 s of the base class; the same 24 frames then lie about 0.12 s apart.
    /// </summary>
    protected override double ComboSeconds => 2.8;
}

internal sealed class Hero3Scenarios() : HeroScenarios(HeroType.Player3)
{
    protected override double[] SkillSeconds => [0.8, 1.1, 1.5, 2, 3.3];
}

internal sealed class Hero4Scenarios() : HeroScenarios(HeroType.Player4)
{
    protected override double[] SkillSeconds => [2.1, 5, 1.5, 2.7, 3];
}

internal sealed class Hero5Scenarios() : HeroScenarios(HeroType.Player5)
{
    protected override double[] SkillSeconds => [1.1, 1.1, 1.5, 1.2, 1.7];
}
