/*
 * Checks the panel that opens when a level is chosen: the rewards left to earn, the boosters, the
 * hero's hp and its ways out to the battle, the shop and the equipment. The tests click a level on
 * the map, read the panel's labels and often press play and wait for the gameplay scene, comparing
 * what the panel promised with what the battle uses. MapControl carries the choice from the menu
 * into the battle, so several tests set or read it.
 */
using Duskmarch.Game.Menu.Mission;

namespace Duskmarch.Game.Tests.Menu.Mission;

public sealed class MissionTargetUITests
{
    private static MissionTargetUI Mission => CanvasMenu.Ins.selectLevel.MissionTargetUI;

    [Fact]
    public void It_shows_only_what_is_still_to_be_earned_and_the_chosen_boosters()
    {
        using var game = HeadlessGame.StartOnMap(() =>
        {
            var progress = DataListMap.Load();
            var level = progress.listStage[0].listLevel[0];
            // The level's own reward and the first of its three coin rewards count as taken.
            level.isReward = level.isRewardCoins[0] = true;
            progress.Save();
            App.Settings.SetInt("Skill0use", 1);
            App.Settings.SetInt("Skill4use", 2);
        });
        game.Click("1-1");

        // With the first coin reward taken, coins 1 and 2 of the row remain; the gem is gone,
        // while the stones are still shown in full.
        var row = DataControl.Ins.dataItemDrop.Find(0, 0)!;
        Assert.Equal(
            ($"{row.coin[1] + row.coin[2]}", "0", $"{row.stone.Sum()}"),
            (Mission.txtRewardCoin.Text, Mission.txtRewardGem.Text, Mission.txtRewardStone.Text)
        );
        // Skill0use at 1 fills the first cell, while Skill4use at 2 fills none.
        Assert.Equal([true, false, false], Mission.listSkill.Select(cell => cell.isSet));
        Assert.Equal(1, App.Settings.GetInt("Stage0level0"));
    }

    [Fact]
    public void Play_starts_the_level_under_one_unchanging_tip()
    {
        using var game = HeadlessGame.StartOnMap();
        // A mode left over from an earlier choice must not carry into the level; play has to set
        // it back to Campaign.
        MapControl.Ins.modeGame = ModeGame.Arena;
        game.Click("1-1");
        // The label is held from before the scene change, as the menu that owns it is replaced
        // while its text is still needed for comparison.
        var menuTip = CanvasMenu.Ins.loading.GetInChildren<Label>()!;
        game.Click(Mission.btnPlay);
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);

        Assert.StartsWith("TIP: ", menuTip.Text);
        Assert.Contains(menuTip.Text, game.Texts);
        Assert.Equal((ModeGame.Campaign, 1), (MapControl.Ins.modeGame, game.Director.levelSelected.level));
        Assert.Equal(3 * GridSlotUI.countSlotDefault - 1, MapControl.Ins.countSlot);
    }

    /// <summary>
    /// One range takes a fraction that rounds down, the other one that rounds up, so cutting in one
    /// place and rounding in the other would be noticed in at least one case.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.45f)]
    [InlineData(0.55f, 0.95f)]
    public void The_panel_and_the_fight_show_one_hp_for_a_hero_whose_hp_has_a_fraction(float least, float most)
    {
        using var game = HeadlessGame.StartOnMap();
        var hero = MapControl.Ins.Hero;
        // The query is lazy: it saves one level after another and First stops at the first match,
        // which leaves the hero at the very level whose hp was found. Turning it into a list first
        // would leave the hero at level 60.
        var hp = Enumerable
            .Range(1, 60)
            .Select(level =>
            {
                hero.SaveDataHero(level, exp: 0);
                return HeroStats.Equipped(hero).Hp;
            })
            .First(hp => hp % 1 > least && hp % 1 < most);
        game.Click("1-1");
        var shown = Mission.txtHp.Text;
        game.Click(Mission.btnPlay);
        // The scene's name alone is not enough, as the hero's hp is set up only later.
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY && game.Hero.hp > 0);

        Assert.Equal(hp, game.Hero.hp);
        Assert.Equal($"{shown} / {shown}", GameManager.Ins.uiGamePlay.txtHp.Text);
    }

    [Fact]
    public void A_full_bag_asks_first()
    {
        // Leaves a single cell in the first tab, so the bag counts as full.
        using var game = HeadlessGame.StartOnMap(() => App.Settings.SetInt(Config.DATA_SLOT + 0, 1));
        game.Click("1-1");
        game.Click(Mission.btnPlay);
        game.Run(1);
        // A second has passed and the menu is still there, so play waits for the answer.
        Assert.Equal(Config.SCENE_MENU, game.SceneName);

        // Refusing the offer of room does not cancel the battle; it starts with the full bag.
        game.Click(CanvasMenu.Ins.dialogSlot.btnNo);
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
    }

    [Fact]
    public void Coming_back_for_the_next_level_opens_it_once()
    {
        using var game = HeadlessGame.StartOnMap();
        (MapControl.Ins.level, MapControl.Ins.isNextMap) = (1, true);

        game.LoadScene(Config.SCENE_MENU);
        Assert.Contains("Level 2 - Stage 1", game.Texts);
        // The request is used up by the first load, so a second one must leave the panel closed.
        game.LoadScene(Config.SCENE_MENU);
        Assert.False(Mission.Node.IsActive);
    }

    [Fact]
    public void Its_shortcuts_open_their_screens_over_it_and_come_back_to_it()
    {
        using var game = HeadlessGame.StartOnMap();
        game.Click("1-1");
        game.Click(Mission.btnChangeSkill[0]);
        Assert.Equal(Shop.BoosterTab, CanvasMenu.Ins.shopUI.currTab);
        game.Click(CanvasMenu.Ins.shopUI.btnClose);

        game.Click(Mission.btnChangeEquip[1]);
        game.Click(CanvasMenu.Ins.equip.btnBack);
        // The panel has to be usable again, not merely visible under another screen.
        Assert.True(game.CanClick(Mission.btnPlay.Node));
    }
}
