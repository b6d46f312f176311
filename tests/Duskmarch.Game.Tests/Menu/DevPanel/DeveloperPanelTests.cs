using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Menu.DevPanel;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void Players_get_no_panel()
    {
        using var game = HeadlessGame.StartOnMap();

        Assert.DoesNotContain(game.Root.Tree(), node => node.Name.StartsWith("Developer"));
    }

    [Fact]
    public void The_shortcuts_change_the_saves()
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([new("Developer:Panel", "true")]).Build();
        using var game = HeadlessGame.StartOnMap(() => new DataCoin(5, 5).Save(), new Platform { Config = config });

        foreach (
            var path in new[]
            {
                "Map/Developer",
                "CoinPurse/Add",
                "GemPurse/Reset",
                "WarPurse/Add",
                "Hero level up",
                "Open next level",
            }
        )
            game.Click(path);

        Assert.Equivalent(new DataCoin(1005) { war = 10_000 }, DataCoin.Load());
        Assert.Equal("Level 2", CanvasMenu.Ins.selectLevel.txtLevelHero.Text);
        Assert.Equal([2, 1, 0], DataListMap.Load().listStage[0].listLevel.Take(3).Select(level => level.status));

        game.Click("Open all levels");
        Assert.Equal(100, DataListMap.Load().CountPass());
    }
}
