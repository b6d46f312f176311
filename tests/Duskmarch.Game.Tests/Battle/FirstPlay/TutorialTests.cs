using Duskmarch.Game.Menu.Loading;

namespace Duskmarch.Game.Tests.Battle.FirstPlay;

public sealed class TutorialTests
{
    private static CanvasMenu Hub => CanvasMenu.Ins;

    private static HeadlessGame StartFirstBattle()
    {
        var game = HeadlessGame.Start();
        game.Click("Home/Play");
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        return game;
    }

    private static void ClickThrough(HeadlessGame game, int hints)
    {
        for (var hint = 0; hint < hints; hint++)
        {
            game.Run(1.1);
            game.ClickAt(Vector2.Zero);
        }
    }

    [Fact]
    public void A_new_player_is_led_from_the_title_through_a_battle_a_free_upgrade_and_the_shop()
    {
        using var game = StartFirstBattle();
        Assert.Contains("The sun has stopped", game.Texts);
        game.Run(4);
        ClickThrough(game, hints: 5);
        game.WalkToCheckpoint();
        GameManager.Ins.inputControl.AutoFight(true);
        var hero = game.Hero;
        game.RunUntil(() => game.SceneName == Config.SCENE_MENU, limitSeconds: 60);
        Assert.False(hero.isDead);
        Assert.Equal(TutorialStage.InMenu, Tutorial.Stage);

        ClickThrough(game, hints: 5);
        Assert.True(SoundManager.Ins.IsPlayingMusic(TypeClip.musicMenu));
        Assert.False(game.CanClick(game.Find("1-1")));
        game.Click(Hub.selectLevel.btnEquipment2);
        game.Click(Hub.equip.equipStatic.btnUpgrade);
        game.Click(game.Root.GetInChildren<EquipUpgrade>()!.btnUprade);
        game.Run(2);
        game.Click(Hub.equip.btnBack1);
        game.Click(Hub.selectLevel.btnShop2);
        ClickThrough(game, hints: 4);
        game.Click(Hub.shopUI.btnClose);

        Assert.Equal(TutorialStage.Done, Tutorial.Stage);
        Assert.True(game.CanClick(game.Find("1-1")));
        Assert.Equal(0, DataControl.Ins.Hero(HeroType.Player1).LoadRecord().currentLevel);
    }

    [Fact]
    public void Battle_hints_wait_five_seconds_ignore_haste_and_heed_the_key_that_they_teach()
    {
        using var game = StartFirstBattle();
        var intro = game.Director.intro.Require<Intro>();
        game.Run(4.5);
        game.Tap(Key.Enter);
        game.Run(1);
        game.Tap(Key.J);
        Assert.Equal(0, intro.indexClick);

        game.Tap(Key.D);
        game.ClickAt(Vector2.Zero);
        Assert.Equal(1, intro.indexClick);

        ClickThrough(game, hints: 4);
        Assert.Equal("3", intro.txtCount.Text);
        game.Run(3.1);
        Assert.False(intro.Node.IsActive);
    }

    [Fact]
    public void Skipping_the_tour_of_the_map_ends_the_tutorial()
    {
        using var game = HeadlessGame.Start(() => Tutorial.Stage = TutorialStage.BattleOver);
        game.LoadScene(Config.SCENE_MENU);
        game.Click("MenuHints/Skip");
        game.Click("1-1");
        Assert.Equal(TutorialStage.Done, Tutorial.Stage);
    }

    [Fact]
    public void No_card_of_the_tour_of_the_map_hides_a_button_of_its_side_columns_or_the_first_level()
    {
        using var game = HeadlessGame.Start(() => Tutorial.Stage = TutorialStage.BattleOver);
        game.LoadScene(Config.SCENE_MENU);
        var map = Hub.selectLevel;
        Node[] inSight =
        [
            .. new[] { map.btnGift, map.btnDailyQuest, map.btnAchievment, map.btnSpin, map.btnMail }.Select(button =>
                button.Node
            ),
            game.Find("1-1"),
        ];
        var hints = game.Root.GetInChildren<IntroUI>()!.hints;

        for (var step = 0; step < hints.Length; step++)
        {
            game.Run(1.1);
            var card = Box.Of(hints[step].Children[1]).CanvasBounds;
            Assert.DoesNotContain(inSight, node => Box.Of(node).CanvasBounds.Overlaps(card));
            game.ClickAt(Vector2.Zero);
        }
    }

    [Fact]
    public void The_cards_of_the_errands_and_of_the_free_upgrade_hide_neither_their_button_nor_what_comes_next()
    {
        using var game = HeadlessGame.Start(() => Tutorial.Stage = TutorialStage.BattleOver);
        game.LoadScene(Config.SCENE_MENU);
        ClickThrough(game, hints: 5);
        var map = Hub.selectLevel;
        var items = Hub.equip.equipStatic;
        var firstLevel = game.Find("1-1");
        Node[] stats =
        [
            .. new[] { items.detailGo.txtDmg, items.detailGo.txtHp, items.detailGo.txtCritRate }.Select(label =>
                label.Node
            ),
        ];

        game.Run(0.5);
        AssertClear(map.btnEquipment2, map.btnEquipment.Node, firstLevel);
        game.Click(map.btnEquipment2);
        game.Run(0.5);
        AssertClear(items.introUpgrade.Require<Box>(), items.btnUpgrade.Node, stats);
        game.Click(items.btnUpgrade);
        game.Click(items.equipUpgrade.btnUprade);
        game.Run(2);
        game.Click(Hub.equip.btnBack1);
        game.Run(0.5);
        AssertClear(map.btnShop2, map.btnShop.Node, firstLevel);

        static void AssertClear(Component hint, Node target, params Node[] inSight)
        {
            var card = Box.Of(hint.Node.Children[1]).CanvasBounds;
            Assert.True(hint.Node.IsActiveInScene);
            Assert.False(card.Overlaps(Box.Of(target).CanvasBounds), $"The card hides {target.Path}.");
            Assert.DoesNotContain(inSight, node => Box.Of(node).CanvasBounds.Overlaps(card));
        }
    }

    [Fact]
    public void The_pause_puts_the_battle_hints_away_and_they_wait_for_it()
    {
        using var game = StartFirstBattle();
        var intro = game.Director.intro.Require<Intro>();
        game.Run(6);
        Assert.True(intro.fill.IsActiveInScene);

        game.Tap(Key.Escape);
        game.Run(1.1);
        game.Tap(Key.Enter);
        game.Tap(Key.D);
        Assert.DoesNotContain(game.Root.GetAllInChildren<Spotlight>(), light => light.IsRunning);
        Assert.DoesNotContain("Move", game.Texts);

        game.Click(CanvasGamePlay.Ins.popupControl.pause.btnResume);
        Assert.Equal((0, true), (intro.indexClick, intro.fill.IsActiveInScene));
        Assert.Contains("Move", game.Texts);
    }

    [Fact]
    public void A_player_who_declines_the_free_upgrade_is_still_led_to_the_shop()
    {
        using var game = HeadlessGame.Start(() => Tutorial.Stage = TutorialStage.BattleOver);
        game.LoadScene(Config.SCENE_MENU);
        ClickThrough(game, hints: 5);
        game.Click(Hub.selectLevel.btnEquipment2);
        game.Click(Hub.equip.btnBack);
        game.Click(Hub.selectLevel.btnShop2);
        Assert.True(game.IsShown("ShopHints"));
    }

    [Fact]
    public void A_tip_drawn_for_the_longer_list_falls_back_to_the_last_of_the_shorter()
    {
        using var game = HeadlessGame.Start(() => App.Settings.SetInt("indexTextTip", 11));
        var tips = Hub.story.Require<LoadingUI1>();
        tips.isLoading2 = true;
        Hub.story.Show();
        Assert.Equal("TIP: U, I, O and P unleash your skills.", tips.txtTip.Text);
    }
}
