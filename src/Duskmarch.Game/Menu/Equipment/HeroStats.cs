namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The four values that the menus show for a hero, or for what an item adds to one.</summary>
public readonly record struct HeroStats(float Damage, float Hp, float CritHit, float CritRate)
{
    private const float MostPercent = 100;

    public float this[int index] => ((ReadOnlySpan<float>)[Damage, Hp, CritHit, CritRate])[index];

    /// <summary>A hero at its saved level, without equipment.</summary>
    public static HeroStats Bare(HeroInfo hero)
    {
        hero.LoadRecord();
        return Total(hero, new Loadout());
    }

    /// <summary>A hero as it goes into battle.</summary>
    public static HeroStats Equipped(HeroInfo hero)
    {
        hero.LoadRecord();
        return Total(hero, Loadout.Of(hero));
    }

    public void Write(Label damage, Label hp, Label critHit, Label critRate)
    {
        damage.Text = StatText.Whole(Damage);
        hp.Text = StatText.Whole(Hp);
        critHit.Text = $"{CritHit:f1}%";
        critRate.Text = $"{CritRate:f1}%";
    }

    /// <summary>A hero at the level of its loaded record, in some equipment.</summary>
    public static HeroStats Total(HeroInfo hero, Loadout gear)
    {
        var level = hero.heroInfo2.currentLevel;
        return new(
            gear.Damage + GameManager.GetDamage(level, hero.attackStart),
            gear.Hp + GameManager.GetHp(level, hero.hpStart),
            Math.Clamp(gear.CritHit + GameManager.GetCritHit(level, hero.critHitStart), 0, MostPercent),
            Math.Clamp(gear.CritRate + GameManager.GetCritRate(level, hero.critRateStart), 0, MostPercent)
        );
    }
}
