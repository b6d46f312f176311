/*
 * Checks the screen of game modes: what the online modes ask for before they open, and that
 * survival asks for nothing. The tests switch the headless device's network on and off, click
 * modes by node name and watch the login event, the popup list or the scene that follows.
 */
namespace Duskmarch.Game.Tests.Menu.Modes;

public sealed class ModeUITests
{
    [Theory]
    [InlineData("Arena")]
    [InlineData("Tournament")]
    public void An_online_mode_needs_the_network_and_then_an_account(string mode)
    {
        using var game = HeadlessGame.StartOnMap();
        var (modes, device, logins) = (CanvasMenu.Ins.modeUI, (HeadlessDevice)App.Device, 0);
        // Counting the event shows whether a login was asked for without signing anyone in.
        modes.LoginNeeded += _ => logins++;
        game.Click("Game Modes");

        device.IsNetworkReachable = false;
        game.Click($"Modes/{mode}");
        Assert.Contains("No internet connection!", game.Texts);
        // The network is checked first, so no login is requested while it is down.
        Assert.Equal(0, logins);

        device.IsNetworkReachable = true;
        game.Click($"Modes/{mode}");
        Assert.Equal(1, logins);
    }

    [Fact]
    public void The_survival_panel_closes_to_wherever_it_was_opened_from()
    {
        using var game = HeadlessGame.StartOnMap();
        game.Click("Game Modes");
        game.Click("Modes/Survival");
        game.Tap(Key.Escape);
        // This can be clicked only if Escape led back to the modes and not to the map.
        game.Click("Modes/Campaign");

        game.Click("Map/Survival");
        game.Tap(Key.Escape);
        Assert.Empty(CanvasMenu.Ins.listPopup);
    }

    [Fact]
    public void Survival_needs_neither_network_nor_account()
    {
        using var game = HeadlessGame.StartOnMap();
        ((HeadlessDevice)App.Device).IsNetworkReachable = false;
        // An empty gameplay scene replaces the real one, since only the way there matters here.
        App.Scenes.Register(Config.SCENE_GAMEPLAY, _ => { });
        game.Click("Map/Survival");
        game.Click("SurvivalPanel/Play");

        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        Assert.Equal(ModeGame.Servival, MapControl.Ins.modeGame);
    }
}
