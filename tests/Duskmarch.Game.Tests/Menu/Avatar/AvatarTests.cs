/*
 * Follows the player's picture from the avatar screen to the banner on the map, and across a
 * restart. Each test starts a game on the map, opens the screen through its button, and compares
 * the banner and the selection mark with the expected picture. Restart carries the saved choice
 * into a second game, which then has to go to the map itself.
 */
using Duskmarch.Game.Menu.Avatar;
using Duskmarch.Game.Online.Accounts;
using Duskmarch.Game.Tests.Online;
using Duskmarch.Game.Tests.Online.Accounts;

namespace Duskmarch.Game.Tests.Menu.Avatar;

public sealed class AvatarTests
{
    /// <summary>
    /// Looked up at each use, as is Banner, because the menu of the restarted game replaces the
    /// first one.
    /// </summary>
    private static CanvasUIAvatar Ui => CanvasMenu.Ins.avatarUI;
    private static Picture? Banner => CanvasMenu.Ins.selectLevel.imgHero.Picture;

    [Fact]
    public void The_chosen_picture_is_worn_and_marked_after_a_restart()
    {
        using var first = HeadlessGame.StartOnMap();
        Open(first);
        first.Click(Ui.grid.Children[2]);
        Assert.Equal(Avatars.BuiltIn[2], Banner);

        using var second = first.Restart().GoToMap();
        Assert.Equal(Avatars.BuiltIn[2], Banner);
        Open(second);
        Assert.Same(Ui.grid.Children[2], Ui.goSelect.Parent);
    }

    /// <summary>
    /// One index on either side of the valid range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_choice_that_is_gone_falls_back_to_the_first_picture(int index)
    {
        using var game = HeadlessGame.StartOnMap(() => CanvasUIAvatar.IndexAvatar = index);
        Assert.Equal(Avatars.BuiltIn[0], Banner);
        Open(game);
        Assert.Same(Ui.grid.Children[0], Ui.goSelect.Parent);
    }

    [Fact]
    public void The_social_picture_is_offered_once_it_has_been_fetched_and_is_then_kept()
    {
        const string Path = "profiles/1001/picture";
        const string OnePixel = "\u0001\0\0\0\u0001\0\0\0rgba";
        // The server answers, but with a page that is no picture, so the list must stay at the
        // built-in ones.
        var tap = new Tap { Replies = { [Path] = "<html>404</html>" } };
        var services = new ServiceRegistry().Add<ISocialNetwork>(new FakeSocialNetwork());
        using var first = HeadlessGame.StartOnMap(platform: new Platform { Http = tap, Services = services });
        (ServerManager.Instance.IsLoginFb, ServerManager.Instance.User_Id_FB) = (true, "1001");
        Open(first);
        Assert.Equal(Avatars.BuiltIn, Ui.avatars);

        // Closes the screen, so that opening it again makes another attempt at the picture.
        first.Tap(Key.Escape);
        tap.Replies[Path] = OnePixel;
        Open(first);
        first.Click(Ui.grid.Children[^1]);

        using var second = first.Restart().GoToMap();
        Open(second);
        Assert.IsType<BitmapPicture>(Banner);
        // One fetch failed and one succeeded; the opening after the restart uses the kept picture
        // and adds no third.
        Assert.Equal(2, tap.Count(Path));
    }

    private static void Open(HeadlessGame game)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnAvatar);
        game.Run(0.5);
    }
}
