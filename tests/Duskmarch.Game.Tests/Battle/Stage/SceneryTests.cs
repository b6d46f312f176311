/*
 * Walks the hero right and then left on several stages and checks in each frame that the ground
 * sheets lie under the camera without gaps. It also checks that a sheet is moved ahead on the way
 * out and returned on the way back.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle.Stage;

namespace Duskmarch.Game.Tests.Battle.Stage;

public sealed class SceneryTests
{
    private const float HalfView = 6.4f;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_stage_ground_is_its_own_and_stays_under_the_whole_view_as_the_hero_walks(int stage)
    {
        using var game = HeadlessGame.StartBattle(new BattleSetup { Stage = stage, IsSparring = true });
        var strip = game.Root.GetAllInChildren<ParaModel>().Single();
        var sheets = strip.Node.GetAllInChildren<Sprite>().ToList();
        Assert.All(sheets, sheet => Assert.Equal($"Scenery/{Scenery.Stages[stage]}/ground", sheet.Picture!.Name));

        var camera = App.Camera!.Node;
        var start = Layout();
        var layouts = new HashSet<string>();
        foreach (var key in new[] { Key.D, Key.A })
        {
            game.Press(key);
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                var tiles = strip.Node.Children.Select(tile => tile.X).Order().ToList();
                // Sheets lie 12.8 apart, twice HalfView, so a camera between the outermost centres
                // has ground to both edges of its view.
                Assert.True(tiles[0] <= camera.X && camera.X <= tiles[^1], $"bare ground, camera at {camera.X}");
                Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.Equal(2 * HalfView, pair.Second - pair.First, 3));
                layouts.Add(Layout());
            }
            game.Release(key);
        }

        // Across the field and back, one sheet went ahead of the others and came back.
        Assert.Equal(2, layouts.Count);
        Assert.Equal(start, Layout());

        // Keeps the children's own order, unlike the sorted list above, so one moved sheet gives a
        // different text.
        string Layout() => string.Join(" ", strip.Node.Children.Select(tile => tile.X.ToString("0.0")));
    }
}
