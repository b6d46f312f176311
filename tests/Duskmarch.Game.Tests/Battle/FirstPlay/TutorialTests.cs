/*
 * Leads a new player through the first battle, the tour of the map, the free upgrade and the shop,
 * and checks that the hints appear, advance and stay readable. StartFirstBattle enters by the
 * title's play button, while tests of the later part set Tutorial.Stage to BattleOver before the
 * game starts and load the menu directly. ClickThrough and PageThrough move from hint to hint, and
 * the order of the clicks matters, because each stage opens the next.
 */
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
            // A hint does not heed a click that comes too soon after the one before, so each click
            // waits a little over a second.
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
        // Kept before the scene changes, so that the check after the battle still reads the hero
        // who fought it.
        var hero = game.Hero;
        game.RunUntil(() => game.SceneName == Config.SCENE_MENU, limitSeconds: 60);
        Assert.False(hero.isDead);
        Assert.Equal(TutorialStage.InMenu, Tutorial.Stage);

        ClickThrough(game, hints: 5);
        Assert.True(SoundManager.Ins.IsPlayingMusic(TypeClip.musicMenu));
        // The level's button stays out of reach during the tour; the same check turns true once
        // the stage is Done.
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
        // Enter comes at 4.5 seconds, before the first hint is due at five, and J at 5.5 is not
        // the key it teaches, so the index stays 0.
        game.Tap(Key.Enter);
        game.Run(1);
        game.Tap(Key.J);
        Assert.Equal(0, intro.indexClick);

        game.Tap(Key.D);
        // D and the click fall in the same moment and count as one step: the index is 1, not 2.
        game.ClickAt(Vector2.Zero);
        Assert.Equal(1, intro.indexClick);

        ClickThrough(game, hints: 4);
        // The first hint and these four make five, after which a count from 3 runs, and the whole
        // intro is gone 3.1 seconds later.
        Assert.Equal("3", intro.txtCount.Text);
        game.Run(3.1);
        Assert.False(intro.Node.IsActive);
    }

    [Fact]
    public void Skipping_the_tour_of_the_map_ends_the_tutorial()
    {
        using var game = HeadlessGame.Start(() => Tutorial.Stage = TutorialStage.BattleOver);
        game.LoadScene(Config.SCENE_MENU);
        // Skipping must also free the map, since the next line clicks a level that the tour keeps
        // locked.
        game.Click("MenuHints/Skip");
        game.Click("1-1");
        Assert.Equal(TutorialStage.Done, Tutorial.Stage);
    }

    [Fact]
    public void Every_card_of_the_tour_stays_on_the_screen_clear_of_its_button_and_of_what_it_speaks_of()
    {
        using var game = StartFirstBattle();
        // Faults are gathered instead of asserted on the spot, so that one run reports all the
        // badly placed cards together.
        var faults = new List<string>();
        game.Run(5);
        PageThrough(game.Director.intro.Require<Intro>().hints, []);
        game.WalkToCheckpoint();
        // The condition has a side effect: it clears the enemies whenever it is polled, so that
        // later turns fall as they arrive and the battle ends without a fight.
        game.RunUntil(
            () =>
            {
                game.ClearEnemies();
                return game.SceneName == Config.SCENE_MENU;
            },
            limitSeconds: 60
        );

        var map = Hub.selectLevel;
        var levels = Array.ConvertAll(map.listStage[0].listLevel, level => Bounds(level.Node));
        Rect[] mapButtons =
        [
            .. new[] { map.btnGift, map.btnDailyQuest, map.btnAchievment, map.btnSpin, map.btnMail }.Select(button =>
                Bounds(button.Node)
            ),
            levels[0],
        ];
        var tour = game.Root.GetInChildren<IntroUI>()!.hints;
        // The first card must leave the second level and the road to it in sight as well; the
        // remaining cards need only keep clear of the map's buttons and the first level.
        PageThrough(tour[..1], [.. mapButtons, levels[1], .. Stones(game, leg: 0)]);
        PageThrough(tour[1..], mapButtons);
        Check(map.btnEquipment2.Node, levels);
        game.Click(map.btnEquipment2);

        var equip = Hub.equip;
        var detail = equip.equipStatic.detailGo;
        Check(equip.equipStatic.introUpgrade, Bounds(detail.txtDmg.Node, detail.txtHp.Node, detail.txtCritRate.Node));
        game.Click(equip.equipStatic.btnUpgrade);
        game.Click(equip.equipStatic.equipUpgrade.btnUprade);
        game.Run(1.5);
        Check(equip.equipStatic.introClose, Bounds(equip.txtNameHero.Node, equip.txtLevel.Node));
        game.Click(equip.btnBack1);
        Check(map.btnShop2.Node, levels);
        game.Click(map.btnShop2);

        var shop = game.Root.GetInChildren<IntroShop>()!.hints;
        var wheel = Hub.characterShop.characterShopInfo.Select(hero => hero.btnHero.Node);
        // Left as a query here and spread into an array in the next line, which selects the Bounds
        // overload that measures many nodes.
        PageThrough(shop[..1], [Bounds(Hub.characterShop.circle), .. Bounds([.. wheel])]);
        PageThrough(shop[1..], []);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Each hint in its turn: its card, its frame round its buttons, and what else must stay in sight.
        void Check(Node hint, Rect[] inSight)
        {
            game.Run(1.1);
            // Relies on the hint's layout: its second child is the card, while the hint's own box
            // is the frame round the button. A child inserted before the card would make this
            // measure the wrong node.
            var card = Bounds(hint.Children[1]);
            var name = hint.GetInChildren<Label>()!.Text;
            if (!hint.IsActiveInScene)
                faults.Add($"{name} is not on show");
            var screen = Rect.Around(Vector2.Zero, Canvas.Size);
            if (!screen.Contains(card.Min) || !screen.Contains(card.Max))
                faults.Add($"{name} leaves the screen at {card}");
            if (card.Overlaps(Bounds(hint)))
                faults.Add($"{name} hides its button");
            // The list pattern matches only an array with at least one element, so hidden is
            // bound, and a fault added, just when something is covered.
            if (inSight.Where(card.Overlaps).ToArray() is [_, ..] hidden)
                faults.Add($"{name} at {card} hides {string.Join(", ", hidden)}");
        }

        void PageThrough(IEnumerable<Node> hints, Rect[] inSight)
        {
            foreach (var hint in hints)
            {
                Check(hint, inSight);
                // Check has already waited 1.1 seconds, so this key is not ignored as hasty.
                // Without that wait the page would stay and the next hint would be reported as not
                // on show.
                game.Tap(Key.Enter);
            }
        }
    }

    private static Rect Bounds(Node node) => Box.Of(node).CanvasBounds;

    /// <summary>
    /// ConvertAll hands over one node at a time, which binds to the overload above, so this method
    /// does not call itself.
    /// </summary>
    private static Rect[] Bounds(params Node[] nodes) => Array.ConvertAll(nodes, Bounds);

    // The stones of the road that leads from a level to the next, 20 pixels across.
    private static IEnumerable<Rect> Stones(HeadlessGame game, int leg) =>
        game.Find("Road")
            .Parent!.Children.Where(road => road.Name == "Road")
            .ElementAt(leg)
            .Children.Select(stone => Rect.Around(stone.Position, new Vector2(20)));

    [Fact]
    public void The_pause_puts_the_battle_hints_away_and_they_wait_for_it()
    {
        using var game = StartFirstBattle();
        var intro = game.Director.intro.Require<Intro>();
        // Six seconds are enough for the first hint, due at five, to be on show before the pause.
        game.Run(6);
        Assert.True(intro.fill.IsActiveInScene);

        game.Tap(Key.Escape);
        game.Run(1.1);
        // Enter and D would each move the hint on if it were listening; the index must still be 0
        // after resuming.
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
        // Leaves the equipment page without pressing its upgrade button, the one step that differs
        // from the full tour.
        game.Click(Hub.equip.btnBack);
        game.Click(Hub.selectLevel.btnShop2);
        Assert.True(game.IsShown("ShopHints"));
    }

    [Fact]
    public void A_tip_drawn_for_the_longer_list_falls_back_to_the_last_of_the_shorter()
    {
        using var game = HeadlessGame.Start(() => App.Settings.SetInt("indexTextTip", 11));
        var tips = Hub.story.Require<LoadingUI1>();
        // Set before Show, which picks the tip. The saved index of 11 lies past the end of the
        // list used here, so its last tip must appear.
        tips.isLoading2 = true;
        Hub.story.Show();
        Assert.Equal("TIP: U, I, O and P unleash your skills.", tips.txtTip.Text);
    }
}
