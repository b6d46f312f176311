/*
 * Checks the skills tab of the equipment screen, where coins raise a skill's level. The setting
 * under FirstSkillKey counts the upgrades bought, so 0 means level 1 on screen. Tests go through
 * Open, which applies its preparation before the tab is shown, then compare the purse, the
 * setting, the texts and the damage dealt in battle.
 */
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class SkillUpgradeTests
{
    private const string FirstSkillKey = "SkillPlayer11";

    private static EquipSkill Skills => Ui.equipSkill;

    private static Skill First => Hero.dataSkill.listSkill[0];

    /// <summary>
    /// dataLevel[1] holds the price of the second level. A listed price of 0 is charged as 500, and
    /// the label must show that same sum.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(0, 500)]
    public void A_level_costs_what_is_shown_and_raises_the_damage(int listed, int charged)
    {
        using var screen = Open(() => First.dataLevel[1].coin = listed);
        Assert.Equal($"{charged}", Skills.txtCoin.Text);
        Assert.Contains(screen.Game.Texts, text => text.EndsWith("damage: 110"));

        screen.Click(Skills.btnUpgrade);

        Assert.Equal((10_000 - charged, 1), (Coins, App.Settings.GetInt(FirstSkillKey)));
        Assert.Contains("Skill level: 2", screen.Game.Texts);
        Assert.Contains(screen.Game.Texts, text => text.EndsWith("damage: 121"));
    }

    [Fact]
    public void A_raised_skill_hits_harder_in_the_next_battle()
    {
        Assert.Equal(1.2f, DamageAfter(upgrades: 2) / DamageAfter(upgrades: 0), 0.02f);

        // Each call starts its own game, so upgrades from one measurement do not carry into the
        // other. With 0 upgrades the click list is empty.
        static float DamageAfter(int upgrades)
        {
            // The negative critical rate keeps critical hits from skewing the ratio.
            using var screen = Open(() => Hero.critRateStart = -100);
            var game = screen.Game;
            screen.Click([.. Enumerable.Repeat(Skills.btnUpgrade, upgrades)]);
            game.EnterBattle(new BattleSetup { IsSparring = true });
            var dummy = game.PlaceDummy(ahead: 3);
            game.Cast(First.typeName);
            // Stops at the first loss of health, so the difference is what the skill has dealt by
            // then.
            game.RunUntil(() => dummy.currentHP < dummy.hp);
            return dummy.hp - dummy.currentHP;
        }
    }

    [Fact]
    public void No_level_is_granted_unless_the_coins_were_taken()
    {
        using var screen = Open();
        var disk = (MemoryDataFolder)App.Loop.Platform.Data;

        // The payment fails in two ways, first because it cannot be saved and then because one
        // coin is too little. The check of the setting at the end covers both.
        disk.IsFull = true;
        Assert.Throws<SaveFileException>(() => Training.TryUpgradeSkill(Hero, 0));
        disk.IsFull = false;
        new DataCoin(1).Save();
        screen.Click(Skills.btnUpgrade);

        Assert.Contains("Do you want to buy more coins?", screen.Game.Texts);
        Assert.Equal(0, App.Settings.GetInt(FirstSkillKey));
    }

    [Fact]
    public void A_finished_skill_and_one_that_waits_for_a_level_are_not_for_sale()
    {
        using var screen = Open(() =>
        {
            // 99 lies past the last level, which must read as finished and not as an error.
            App.Settings.SetInt(FirstSkillKey, 99);
            // One level short of the fourth skill's unlock level, so that skill is still locked.
            SetHero(Hero.dataSkill.listSkill[3].levelUnlock - 1);
        });
        Assert.True(Skills.txtMax.IsActiveInScene && !Skills.btnUpgrade.IsUsable);

        screen.Click(Skills.gridSkill[3]);

        Assert.False(Skills.btnUpgrade.Node.IsActive);
        Assert.Contains($"Unlocks after level {Ui.level + 1}", screen.Game.Texts);
    }

    private static EquipmentScreen Open(Action? prepare = null)
    {
        var screen = new EquipmentScreen(prepare);
        screen.Game.Click("EquipmentScreen/Skills");
        return screen;
    }
}
