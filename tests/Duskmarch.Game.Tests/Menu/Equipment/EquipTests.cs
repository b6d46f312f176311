/*
 * Follows equipment and experience from the clicks on the equipment screen to the hero's saved
 * record, the labels and the next battle. Tests seed the bag, the hero's level or the loaded
 * tables in the EquipmentScreen callback, which must happen before the screen opens and shows
 * them. Afterwards they compare the save with what the screen displays, so both must agree.
 */
using Duskmarch.Game.Economy.Quests;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class EquipTests
{
    [Fact]
    public void What_is_equipped_upgraded_and_forged_goes_into_the_next_battle()
    {
        using var screen = new EquipmentScreen(() =>
        {
            Give(rarity: TypeItemDetail.Rare, id2: BlazeSword);
            Give(TypeItem.Skin);
            // A chance of 100 makes the first star certain, so the run below cannot fail by luck.
            DataControl.Ins.epItemData.FindRow(BlazeSword, TypeItemDetail.Rare)!.ratioSuccess[0] = 100;
        });
        var game = screen.Game;
        // Taken while the starting sword is worn, as the base that the battle stats must exceed.
        var before = HeroStats.Equipped(Hero);

        screen.Click(
            Cells[1],
            Items.btnEquip,
            Items.btnUpgrade,
            Items.equipUpgrade.btnUprade,
            Items.equipUpgrade.btnCancel
        );
        screen.Click(Items.btnForge, Items.forgeUI.btnForge);
        // The forge dialog cannot be closed during a run, so the click on btnClose has to wait for
        // its end.
        game.RunUntil(() => !Items.forgeUI.isForging);
        screen.Click(Items.forgeUI.btnClose, Items.slotInfo[HeroInfo2.ArmorSlot], Items.btnEquip);
        Assert.Equal(("+2", 1), (Items.slotInfo[0].cell.Corner.Text, Items.slotInfo[0].cell.Stars));
        // The shown values are captured before the battle begins, then compared with the fighting
        // hero in the same whole-number format.
        var (damage, hp, skin) = (Ui.txtDamage.Text, Ui.txtHp.Text, Ui.Preview.ani.Skin);

        game.EnterBattle(new BattleSetup());

        Assert.Equal((damage, hp, skin), ($"{game.Hero.attack:f0}", $"{game.Hero.hp:f0}", game.Hero.ani.Skin));
        Assert.True(game.Hero.attack > before.Damage && game.Hero.hp > before.Hp);
    }

    [Fact]
    public void Unequipping_empties_the_slot_and_another_heros_weapon_cannot_be_equipped()
    {
        using var screen = new EquipmentScreen(() => Give(TypeItem.WeaponBow));

        screen.Click(Items.btnUnEquip);
        Assert.False(Hero.LoadRecord().slotItems[0].isSet || Items.imgEquip.IsActive);
        Assert.Equal($"{HeroStats.Bare(Hero).Damage:f0}", Ui.txtDamage.Text);
        // The removed sword stays selected, so it can be equipped again at once.
        Assert.True(Items.btnEquip.IsUsable);

        screen.Click(Cells[1]);
        Assert.False(Items.btnEquip.IsUsable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_slot_whose_item_has_left_the_bag_or_the_catalogue_is_cleared_in_the_file(int unknownItems)
    {
        using var screen = new EquipmentScreen(() =>
        {
            // The bag is emptied while the hero's slot still names the old sword. With 0 unknown
            // items the bag stays empty; with 1 it holds an item whose catalogue id, 999, has no
            // entry.
            new DataItem2().Save();
            Give(id2: 999, count: unknownItems);
        });

        Assert.False(Hero.LoadRecord().slotItems[0].isSet);
        Assert.False(Items.btnUpgrade.IsUsable || Items.btnForge.IsUsable || Items.btnEquip.IsUsable);
    }

    // The first potion gives 200.
    [Theory]
    [InlineData(2, 0, 3, "10/250")]
    [InlineData(0, 60, 2, "20/190")]
    [InlineData(3, 40, 3, "240/250")]
    public void A_potion_adds_its_EXP_and_carries_the_rest_over(int level, int exp, int levelAfter, string line)
    {
        var levelUps = 0;
        using var screen = new EquipmentScreen(() =>
        {
            DataControl.Ins.listNextExp = [100, 140, 190, 250, 310];
            SetHero(level, exp);
            CanvasMenu.Ins.SaveExp(1, 2);
            // Every quest event is counted whatever its type, so the steps below must raise
            // exactly one for each level gained.
            EventDispatcher.Instance.RegisterListener<TypeQuest>(EventID.Quest, _ => levelUps++);
        });

        screen.OpenTab(BagTab.Potions);
        screen.Click(Items.btnUse);
        screen.Game.Run(1);

        Assert.Equal((levelAfter, levelAfter - level), (Hero.LoadRecord().currentLevel, levelUps));
        Assert.Equal(($"Level {levelAfter + 1}", line), (Ui.txtLevel.Text, Ui.txtExp.Text));
        Assert.Equal(Hero.heroInfo2.exp / DataControl.Ins.GetNextExp(levelAfter), Ui.imgExp.FillAmount, 0.001f);
        // Two potions were stacked under owned id 2, and one use takes one.
        Assert.Equal(1, Owned(2).countEXP);
    }

    [Fact]
    public void The_last_level_is_saved_and_then_potions_are_kept()
    {
        using var screen = new EquipmentScreen(() =>
        {
            // The hero stands 10 EXP short of the end of the last level, so the first potion
            // finishes it.
            SetHero(DataControl.Ins.listNextExp.Length - 1, DataControl.Ins.listNextExp[^1] - 10);
            CanvasMenu.Ins.SaveExp(1, 1);
            CanvasMenu.Ins.SaveExp(2, 1);
        });

        screen.OpenTab(BagTab.Potions);
        screen.Click(Items.btnUse, Items.btnUse);

        Assert.Equal(DataControl.Ins.listNextExp.Length, Hero.LoadRecord().currentLevel);
        // The first stack, id 2, is used up and gone; the second click is refused, so id 3
        // remains.
        Assert.Equal([1, 3], OwnedIds);
        Assert.Contains("This hero is at the top level.", screen.Game.Texts);
    }
}
