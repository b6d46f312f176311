/*
 * Sets up the shared ground for tournament tests: a headless game wired to an in-process test
 * server, with loaded dice and a network tap whose replies can be replaced. Helpers act as the
 * player would, by clicking nodes and running frames, and wait for the server before they return
 * so that a test can assert at once. They build on the current screen: Enter starts from the map,
 * FallWith needs a run in progress, and GoHome needs the game over screen that FallWith leaves
 * behind.
 */
using Duskmarch.Game.Competitive.Tournament;
using Duskmarch.Game.Economy.Ads.StandIns;
using Duskmarch.Game.Tests.Battle;
using Duskmarch.Game.Tests.Online;

namespace Duskmarch.Game.Tests.Competitive;

/// <summary>A player called Ash, signed in to a real server and standing on the map.</summary>
public abstract class TournamentTest : IDisposable
{
    protected TournamentTest()
    {
        // Property initializers run before this body, so the server, dice and tap already exist
        // here.
        var installation = Server.NewInstallation() with { Random = Dice, Http = Network };
        Game = HeadlessGame.StartOnMap(() => App.Settings.SetInt(Config.DATA_STARTER_PACK, 1), installation);
        Game.SignUp("Ash");
    }

    protected TestServer Server { get; } = new();

    protected LoadedDice Dice { get; } = new();

    protected Tap Network { get; } = new();

    protected HeadlessGame Game { get; private set; }

    protected static CanvasMenu Hub => CanvasMenu.Ins;

    protected static TournamentUI Screen => Hub.tournamentUi;

    protected static TournamentUIChild Body => Screen.tournamentUiChild;

    protected static Gameover Gameover => CanvasGamePlay.Ins.popupControl.gameover;

    public void Dispose()
    {
        // The game goes first because it is a client of the server.
        Game.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The wallet takes changes, not totals, so the difference is applied: from 10 to 3 is a change
    /// of -7.
    /// </summary>
    protected static void SetBalance(Currency currency, int amount) =>
        Wallet.TryChange(currency, amount - Wallet.Balance(currency));

    /// <summary>Clicks, and waits for the press feedback and for whatever is then asked of the server.</summary>
    protected void Press(string path) => Press(Game.Find(path));

    protected void Press(Component button) => Press(button.Node);

    /// <summary>
    /// Replaces Game with a new instance, so nodes and components fetched before the call belong to
    /// the old one.
    /// </summary>
    protected void Restart()
    {
        Game = Game.Restart().GoToMap();
        Game.AwaitServer();
    }

    protected void Enter()
    {
        Press(Hub.selectLevel.btnModes);
        Press(Hub.modeUI.Node.Find("Tournament")!);
    }

    protected void Post(int score, int hero = 0)
    {
        ServerManager.Instance.SetLeaderBoard(score, hero, skin: 0, level: 0, wave: 1);
        Game.AwaitServer();
    }

    /// <summary>Posts a score from a rival's account, and signs in as Ash again.</summary>
    protected void PostAs(string rival, int score, int hero = 0)
    {
        // Signing up switches the running game to the rival's account, so the score goes to the
        // rival until Ash signs in again.
        Game.SignUp(rival);
        Post(score, hero);
        Game.SignIn("Ash");
    }

    /// <summary>
    /// The extra 0.2 seconds carry the game past the end of the video, so that its result has been
    /// delivered.
    /// </summary>
    protected void WatchVideo() => Game.Run(AdScreen.PlaySeconds + 0.2);

    protected void AwaitScene(string name) => Game.RunUntil(() => Game.SceneName == name, limitSeconds: 2);

    protected void AwaitRun()
    {
        AwaitScene(Config.SCENE_GAMEPLAY);
        Game.WaitForEntrance();
    }

    /// <summary>Ends the run with that score, the wave's bonus included.</summary>
    protected void FallWith(int score)
    {
        // The wave number is added to the score as a bonus at the end. For 40 in wave 1 the hero
        // is given 39, and 39 + 1 = 40.
        Game.Hero.score = score - Game.Director.currentMapServival;
        Game.FallTo(EnemyType.enemy1);
        // The offer of another life may come before the game over screen, and has to be declined
        // to reach it.
        if (!Gameover.IsRunning)
            Press("MoreLive/Give up");
        Game.AwaitServer();
    }

    protected void GoHome()
    {
        Press(Gameover.btnQuit);
        AwaitScene(Config.SCENE_MENU);
    }

    private void Press(Node button)
    {
        Game.Click(button);
        Game.Run(0.4);
        Game.AwaitServer();
    }
}
