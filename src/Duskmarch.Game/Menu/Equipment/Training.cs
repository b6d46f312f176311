using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The rules of raising a hero outside battle, with potions and with skill levels. They need no screen.</summary>
public static class Training
{
    /// <summary>What a skill level costs when its table gives no price.</summary>
    private const int FallbackSkillPrice = 500;

    private static int TopLevel => DataControl.Ins.listNextExp.Length;

    /// <summary>Spends one potion of a stack on a hero.</summary>
    /// <returns>False, with the potion kept, when the hero is at the top level.</returns>
    /// <exception cref="SaveFileException">The potion is kept and the hero is as it was.</exception>
    public static bool TryDrink(HeroInfo hero, int id)
    {
        try
        {
            return MyUtils.Deed("potion", () =>
            {
                if (hero.LoadRecord().currentLevel >= TopLevel)
                    return false;
                if (DataItem2.Load().FindItem(id) is not { typeItem: TypeItem.Potion } stack)
                    return false;
                SaveExp(hero, DataControl.Ins.dataItem.FindItem(stack)?.exp ?? 0);
                GridSlotUI.RemoveItem(id);
                return true;
            });
        }
        catch (SaveFileException)
        {
            // The screens draw from the record in hand, which must not keep the EXP that was not saved.
            hero.LoadRecord();
            throw;
        }
    }

    public static bool IsSkillUnlocked(HeroInfo hero, int skill) =>
        hero.LoadRecord().currentLevel >= hero.dataSkill.listSkill[skill].levelUnlock;

    /// <summary>The coins that a skill's next level costs; null at its last.</summary>
    public static int? SkillPrice(HeroInfo hero, int skill)
    {
        var skills = hero.dataSkill;
        if (skills.IsMaxLevel(skill))
            return null;
        var listed = skills.listSkill[skill].dataLevel[skills.GetLevelSkill(skill) + 1].coin;
        return listed > 0 ? listed : FallbackSkillPrice;
    }

    /// <summary>Takes a skill level's price and raises the skill, both or neither.</summary>
    /// <returns>False when the skill is locked or at its last level, or the coins are short.</returns>
    /// <exception cref="SaveFileException">Nothing was paid and the skill is as it was.</exception>
    public static bool TryUpgradeSkill(HeroInfo hero, int skill) => MyUtils.Deed("skill", () =>
        {
            if (!IsSkillUnlocked(hero, skill) || SkillPrice(hero, skill) is not { } price)
                return false;
            if (!Wallet.TryChange(Currency.Coin, -price))
                return false;
            hero.dataSkill.SetLevelSkill(skill);
            return true;
        });

    private static void SaveExp(HeroInfo hero, float gained)
    {
        var (level, exp) = (hero.heroInfo2.currentLevel, hero.heroInfo2.exp + gained);
        while (level < TopLevel && exp >= DataControl.Ins.GetNextExp(level))
        {
            exp -= DataControl.Ins.GetNextExp(level++);
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.morePower1);
        }
        hero.SaveDataHero(level, exp);
    }
}
