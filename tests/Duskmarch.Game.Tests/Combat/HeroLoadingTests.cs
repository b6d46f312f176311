/*
 * Checks what a hero takes from stored state when it loads, and what it writes back. The first two
 * tests change the bag, the hero's record or the booster settings and then call Replay, which
 * applies them to the hero. The last works the other way: experience is posted to the running
 * hero, SaveExp stores it, and the record is read again.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class HeroLoadingTests : Sparring
{
    private const int FirstSword = 1;

    private static HeroInfo Swordsman => DataControl.Ins.Hero(HeroType.Player1);

    [Theory]
    [InlineData(TypeItemDetail.Rare, WeaponEffect.None)]
    [InlineData(TypeItemDetail.Legendary, WeaponEffect.Keen)]
    public void AForgedWeaponGivesItsStatsAndSkinAndASoldItemLeavesItsSlot(TypeItemDetail rarity, WeaponEffect effect)
    {
        var record = Hero.dataHero.heroInfo2;
        var bag = DataItem2.Load();
        bag.Add(FirstSword, TypeItem.WeaponSwood, rarity, level: 3, star: 2);
        bag.Save();
        record.SetSlot(HeroInfo2.WeaponSlot, true, bag.listData[^1].id);
        // Id 999 belongs to nothing in the bag, so the load must find no armour and clear the slot
        // in the saved record.
        record.SetSlot(HeroInfo2.ArmorSlot, true, 999);
        Game.Replay();

        var data = DataControl.Ins;
        // Star 2 is read at index 1, as the forge arrays begin with star 1.
        var forge = data.epItemData.FindRow(FirstSword, rarity)!;
        var row = data.dataItem.FindItem(bag.listData[^1])!;
        var weapon = data.GetDamageUpgrade(row.typeItem, row, 3, forge.ratioDamage[1]);
        Assert.Equal(weapon + GameManager.GetDamage(20, Swordsman.attackStart), Hero.attackStart);
        Assert.Equal((effect, forge.forgeCooldown[1], "skin1"), (Hero.usingEffect, Hero.coolDownForge, Hero.ani.Skin));
        Assert.False(Swordsman.LoadRecord().slotItems[HeroInfo2.ArmorSlot].isSet);
    }

    [Fact]
    public void ChosenBoostersLastOneBattleAndOnlyThreeAreShownAndCounted()
    {
        Booster[] chosen = [Booster.TimeControl, Booster.Bleed, Booster.Defence, Booster.Power];
        var (plainHp, counted) = (Hero.hp, 0);
        EventDispatcher.Ins.RegisterListener(EventID.DailyQuest, _ => counted++);
        foreach (var booster in chosen)
        {
            App.Settings.SetInt(Boosters.ChoiceKey(booster), Boosters.Chosen);
            // Each stock starts at the booster's own enum value, so the four differ and the final
            // list shows which of them were spent.
            App.Settings.SetInt(Boosters.CountKey(booster), (int)booster);
        }
        Game.Replay();
        Assert.Equal((plainHp + 500, true, 3), (Hero.hp, Hero.usingPowerFull, counted));
        Assert.Equal([0, 1, 2, 4], chosen.Select(booster => App.Settings.GetInt(Boosters.CountKey(booster))));
        // Nothing is chosen again before this replay, so the bonuses must be gone.
        Game.Replay();
        Assert.Equal((plainHp, false), (Hero.hp, Panel.imgSkill[0].Node.IsActive));
    }

    [Theory]
    [InlineData(10, 0.5f, false, 10)]
    [InlineData(10, 0.6f, true, 11)]
    [InlineData(10, 2.9f, false, 12)]
    [InlineData(99, 1.1f, false, 100)]
    [InlineData(99, 9f, false, 100)]
    public void ExpBecomesSavedLevelsUpToTheLast(int level, float levelsEarned, bool isDoubled, int savedLevel)
    {
        Start(level: level);
        DataControl.Ins.listNextExp = [.. Enumerable.Repeat(1000f, 100)];
        if (isDoubled)
            DataControl.Ins.SetDoubleExp();
        // The hero was started before the table was replaced, so its own threshold has to be set
        // to match.
        Hero.nextExp = 1000;
        // Dividing by 1.1 cancels the tenth that is added to posted experience.
        EventDispatcher.Ins.PostEvent(EventID.LevelUp, levelsEarned * 1000 / 1.1f);
        Hero.SaveExp();

        var record = Swordsman.LoadRecord();
        // For example, 0.6 levels doubled is 1200, which saves level 11 with 200 left. From level
        // 99, 9 levels leave 8000 beyond level 100, and the record holds 999.
        var left = levelsEarned * (isDoubled ? 2000 : 1000) - (savedLevel - level) * 1000;
        Assert.Equal(savedLevel, record.currentLevel);
        Assert.Equal(MathF.Min(left, 999), record.exp, 0.1f);
    }
}
