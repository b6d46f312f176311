/*
 * Checks the level map: where it opens, how pages turn, which badges and offers it shows, and that
 * the way into a battle survives damaged settings and longer languages. StartAtLevel writes a
 * progress save before the menu loads, and the tests then read the map through CanvasMenu or by
 * the names of its nodes. Stage and level are counted from zero in the code and from one on
 * screen, so stage 1, level 2 appears as "2-3".
 */
using System.Text.Json.Nodes;

namespace Duskmarch.Game.Tests.Menu.Map;

public sealed class SelectLevelTests
{
    private static SelectLevel Map => CanvasMenu.Ins.selectLevel;

    /// <summary>
    /// Builds a save in which the player stands at the given level. The pages are flattened into
    /// one run of levels so that LevelNumber can say how many, across stages, are cleared with two
    /// stars; the target is then unlocked and made current.
    /// </summary>
    private static HeadlessGame StartAtLevel(int stage, int level) =>
        HeadlessGame.StartOnMap(() =>
        {
            var progress = DataListMap.Load();
            var won = progress.listStage.SelectMany(page => page.listLevel).Take(DataListMap.LevelNumber(stage, level));
            foreach (var each in won)
                (each.status, each.star) = (DataLevel.Cleared, 2);
            progress.listStage[stage].listLevel[level].Unlock();
            (progress.currentStage, progress.currentMapPlaying) = (stage, level);
            progress.Save();
        });

    [Fact]
    public void The_map_opens_where_the_player_left_off_and_reads_no_save_while_it_is_shown()
    {
        using var game = StartAtLevel(1, 2);
        // Counted after the start, so loading the map may read saves, but running it afterwards
        // may not.
        var reads = ((MemoryDataFolder)App.Loop.Platform.Data).ReadCount;
        game.Run(1 + 1 / 0.7);

        Assert.Equal("Stage 2", Map.txtStage.Text);
        // The locked fourth level shows no number, hence three labels.
        Assert.Equal(["2-1", "2-2", "2-3"], game.Texts.Where(text => text.StartsWith("2-")));
        Assert.False(game.CanClick(game.Find("2-4")));
        Assert.Equal(2, game.Find("2-1").Require<MapInfo>().stars.Lit);
        Assert.Equal(game.Find("2-3"), Map.curTransformSelect.Node.Parent);
        // Two legs join the three open levels: 2-1 to 2-2 and 2-2 to 2-3.
        Assert.Equal(2, Map.listLine.Count(leg => leg.IsActive));
        // The effect moves along the path, so this position belongs to the running time above,
        // about 2.43 seconds. Changing that time moves the effect elsewhere.
        Assert.InRange(Vector2.Distance(Map.effLine.Position, game.Find("2-2").Position), 0, 20);
        Assert.Equal(reads, ((MemoryDataFolder)App.Loop.Platform.Data).ReadCount);
    }

    /// <summary>
    /// From page 1, a drag of 49 to the left does nothing and one of 50 turns to page 2, while 300
    /// to the right goes back to page 0. A diagonal of 100 by 100 and a vertical drag turn nothing,
    /// so the sideways part must outweigh the other.
    /// </summary>
    [Theory]
    [InlineData(-49, 0, 1)]
    [InlineData(-50, 0, 2)]
    [InlineData(-400, 30, 2)]
    [InlineData(300, 0, 0)]
    [InlineData(-100, 100, 1)]
    [InlineData(0, 200, 1)]
    public void A_sideways_drag_turns_one_page(float x, float y, int stage)
    {
        using var game = StartAtLevel(1, 0);
        var start = new Vector2(0, -200);
        game.Drag(start, start + new Vector2(x, y));
        Assert.Equal(stage, Map.currStage);
    }

    [Fact]
    public void Pages_stop_at_both_ends_and_do_not_turn_under_a_dialog()
    {
        using var game = HeadlessGame.StartOnMap();
        // A drag to the right on the first page has no page to go to.
        game.Drag(new(0, -200), new(200, -200));
        Assert.False(Map.btnPre.Node.IsActive);

        game.Click(Map.btnSurvival);
        // This drag would turn to page 1 if it reached the map through the open survival dialog.
        game.Drag(new(0, -200), new(-200, -200));
        game.Tap(Key.Escape);
        Assert.Equal(0, Map.currStage);

        // Nine turns lead from index 0 to index 9, the tenth and last stage, where the next button
        // disappears.
        for (var turn = 0; turn < 9; turn++)
            game.Click(Map.btnNext);
        Assert.Equal(("Stage 10", false), (Map.txtStage.Text, Map.btnNext.Node.IsActive));
    }

    [Fact]
    public void Badges_follow_their_codes_and_survive_a_restart()
    {
        using var game = HeadlessGame.StartOnMap();
        // Codes 30 and 31 share the setting "noti30", so the later one overwrites the earlier and
        // 31 is what stays.
        foreach (var code in new[] { 10, 12, 30, 31, 40 })
            EventDispatcher.Ins.PostEvent(EventID.notification, code);
        Assert.Equal(
            (true, false, true),
            (Map.notiEquip.IsActive, Map.notiAchie.IsActive, Map.notiDailyQuest.IsActive)
        );
        Assert.Equal(31, App.Settings.GetInt("noti30"));

        using var again = game.Restart().GoToMap();
        // The badge of the new run can come only from the stored settings, as no event is posted
        // after the restart.
        Assert.True(Map.notiEquip.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_hand_edited_hero_in_play_that_names_no_hero_gives_the_first_and_the_way_to_battle_stays_open(
        int stored
    )
    {
        var platform = new Platform();
        // A first run leaves a settings file on the platform, which can then be edited as a player
        // might do by hand.
        HeadlessGame.StartOnMap(platform: platform).Dispose();
        var settings = JsonNode.Parse(platform.Data.ReadText(SettingsStore.FileName))!;
        settings["Ints"]!["DataHeroEquip"] = stored;
        platform.Data.WriteText(SettingsStore.FileName, settings.ToJsonString());

        using var game = HeadlessGame.StartOnMap(platform: platform);
        // The stored number still finds no hero; it is the menu that falls back to the first one.
        Assert.Null(DataControl.Ins.LoadDataHero((HeroType)stored));
        Assert.Equal((HeroType.Player1, "Level 1"), (MapControl.Ins.heroType, Map.txtLevelHero.Text));

        // Follows the hero through the equipment screen and into the battle, since each of them
        // looks the hero up and could fail on the bad number.
        game.Click(Map.btnEquipment);
        Assert.Equal(DataControl.Ins.StarterHero.nameHero, CanvasMenu.Ins.equip.txtNameHero.Term);
        game.Click(CanvasMenu.Ins.equip.btnBack);
        game.Run(1);
        game.Click("1-1");
        game.Click(Map.MissionTargetUI.btnPlay);
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        Assert.Equal(HeroType.Player1, game.Director.playerControl.heroType);
    }

    /// <summary>
    /// The offer still stands after 19 whole days and ends when the twentieth is complete. The menu
    /// is loaded again because the skipped time alone is not what the test relies on to refresh the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void The_seasonal_pack_is_offered_for_twenty_days(int days, bool isShown)
    {
        using var game = HeadlessGame.StartOnMap();
        game.SkipWallTime(TimeSpan.FromDays(days));
        game.LoadScene(Config.SCENE_MENU);
        Assert.Equal(isShown, Map.btnChristmas.Node.IsActive);
    }

    [Theory]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Russian)]
    public void The_way_to_a_battle_reads_in_every_language(Language language)
    {
        using var game = HeadlessGame.StartOnMap();
        App.Text.Language = language;
        var hub = CanvasMenu.Ins;
        // These are shown directly instead of being reached by clicks, so that their texts are
        // laid out together and checked for overflow and missing terms in one go.
        Node[] screens = [hub.modeUI.Node, hub.modeUI.survival.Node, Map.MissionTargetUI.Node, hub.loading];
        foreach (var screen in screens)
            screen.Show();
        game.Run(1);

        Assert.Empty(game.OverflowingTexts);
        Assert.Empty(App.Text.MissingTerms);
    }
}
