/*
 * Drives the developer panel, which appears on the map only when the configuration sets
 * Developer:Panel to true. OpenPanel starts a game with that setting and a small known purse, then
 * opens the panel; the tests click its shortcuts and read the saves, the scene or the frame rate
 * label. The first test starts without the setting and expects no such nodes in the tree.
 */
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Menu.DevPanel;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void Players_get_no_panel()
    {
        using var game = HeadlessGame.StartOnMap();

        Assert.DoesNotContain(game.Root.Tree(), node => node.Name.StartsWith("Developer") || node.Name == "FrameRate");
    }

    [Fact]
    public void The_shortcuts_change_the_saves()
    {
        using var game = OpenPanel();

        foreach (
            var path in new[] { "CoinPurse/Add", "GemPurse/Reset", "WarPurse/Add", "Hero level up", "Open next level" }
        )
            game.Click(path);

        // From 5 coins and 5 gems, one Add brings the coins to 1005 and Reset returns the gems to
        // the constructor's default.
        Assert.Equivalent(new DataCoin(1005) { war = 10_000 }, DataCoin.Load());
        Assert.Equal("Level 2", CanvasMenu.Ins.selectLevel.txtLevelHero.Text);
        Assert.Equal([2, 1, 0], DataListMap.Load().listStage[0].listLevel.Take(3).Select(level => level.status));

        game.Click("Open all levels");
        Assert.Equal(100, DataListMap.Load().CountPass());
    }

    [Fact]
    public void A_quick_battle_takes_a_hero_without_saving_the_choice()
    {
        using var game = OpenPanel();

        game.Click("DeveloperPanel/Quick battle");
        game.Click("SelectHero/Player2");
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        game.WaitForEntrance();

        // The battle uses Player2 while the stored choice still reads 1, which is also the result
        // when nothing was stored.
        Assert.Equal((HeroType.Player2, 1), (game.Hero.heroType, App.Settings.GetInt("DataHeroEquip", 1)));
    }

    [Fact]
    public void The_frame_rate_shows_over_the_menu_and_the_battle()
    {
        using var game = OpenPanel();
        // The counter gets a second of frames before it is read.
        game.Run(1);
        Assert.Equal("FPS: 60", game.TextOf("Notices/FrameRate"));

        game.Click("DeveloperPanel/Quick battle");
        game.Click("SelectHero/Player1");
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        game.Run(1);
        Assert.Equal("FPS: 60", game.TextOf("CanvasGamePlay/FrameRate"));
    }

    private static HeadlessGame OpenPanel()
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([new("Developer:Panel", "true")]).Build();
        // The purse is saved by the start callback, so the panel's changes build on known amounts.
        // The caller disposes the game.
        var game = HeadlessGame.StartOnMap(() => new DataCoin(5, 5).Save(), new Platform { Config = config });
        game.Click("Map/Developer");
        return game;
    }
}
