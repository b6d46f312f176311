/*
 * Plays the account Rowan through two tournament seasons against a TourServer. Run posts scores,
 * skips a season and restarts the game, so that Collect meets the first result; Compete then plays
 * a run in the second season, and after another skip VisitHall shows how that one ended. Scores
 * are posted through the shared ServerManager, so the account signed in at the time matters. A
 * restart yields a new game, which has to go through the photographer's Follow before the tour
 * goes on with it.
 */
using Duskmarch.Engine.Timing;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Duskmarch.Game.Online.Client;

namespace Duskmarch.Tools.Shots;

/// <summary>Two seasons of the tournament on a real server: the board, a run, the reward and the hall of fame.</summary>
internal sealed class TournamentTour : ITour
{
    private static readonly string[] Rivals =
    [
        "Nightjar",
        "Brannoch_Warhammer",
        "Isolde",
        "Wren",
        "Corvin",
        "Maelis",
        "Tamsin",
    ];

    public string Name => "tournament";

    public void Run(Photographer photographer)
    {
        using var server = new TourServer();
        var game = photographer.Start(HeadlessGame.SkipTutorial, server.NewPlatform());
        game.SignUp("Rowan");
        Enter(game);
        photographer.Snap("first-season");

        // Only Rowan posts before the season is skipped. The rivals post after it, so their scores
        // belong to the season that Compete joins.
        Post(4200, hero: 2);
        // The score has to reach the server before its clock moves on, or it would miss the first
        // season.
        game.AwaitServer();
        server.SkipSeason(more: new TimeSpan(1, 5, 20, 0));
        foreach (var (index, rival) in Rivals.Index())
        {
            game.SignUp(rival);
            // The rivals get 9400, 8270, 7140 and so on down to 2620. The high score of 7300 that
            // Compete sets lies between the second and the third of them, which fits the third
            // place that VisitHall photographs.
            Post(9400 - 1130 * index, hero: 3);
        }
        game.SignIn("Rowan");

        game = photographer.Follow(game.Restart());
        Collect(game, photographer);
        Compete(game, photographer);

        server.SkipSeason();
        game = photographer.Follow(game.Restart());
        VisitHall(game, photographer);
    }

    private static void Post(int score, int hero) =>
        ServerManager.Instance.SetLeaderBoard(score, hero, skin: hero, level: 20, wave: 12);

    private static void Enter(HeadlessGame game)
    {
        game.GoToMap();
        // Called on the map, since it needs the menu's canvas. The wait that follows lets the
        // server answer before the caller clicks or photographs anything.
        CanvasMenu.Ins.modeUI.CheckLogin();
        game.AwaitServer();
    }

    private static void Collect(HeadlessGame game, Photographer photographer)
    {
        game.GoToMap().AwaitServer();
        photographer.Snap("result");
        game.Click("TournamentResult/Open");
        photographer.Snap("result-open");
        game.Click("TournamentResult/Claim");
        game.Run(0.5);
    }

    private static void Compete(HeadlessGame game, Photographer photographer)
    {
        (DataControl.BestWaveTournament, DataControl.HighScoreTournament) = (7, 7300);
        // Tickets, boosters and best results are all saved before Enter, so that the tournament's
        // screen opens with them in place.
        CanvasMenu.Ins.SaveDataTicket(5);
        CanvasMenu.Ins.SaveBosster(1, 2);
        CanvasMenu.Ins.SaveBosster(4, 1);
        Enter(game);
        var cell = CanvasMenu.Ins.tournamentUi.tournamentUiChild.cells[1];
        game.Click(cell.btn);
        game.Click(cell.btnToggle);
        photographer.Snap("screen");
        game.Click("Tournament/Rewards");
        photographer.Snap("rewards");
        game.Click("TournamentRewards/Close");
        game.Click("Tournament/Join");
        photographer.Snap("join");

        game.Click("TournamentJoin/Continue");
        game.RunUntil(() => game.SceneName == Config.SCENE_GAMEPLAY);
        game.WaitForEntrance();
        game.WalkToCheckpoint();
        game.RunUntil(() => game.Enemies.Count > 1);
        photographer.Snap("run", 1.5);
        game.FallTo(EnemyType.enemy1);
        game.Click("MoreLive/Give up");
        // Lets the game run on first, so that a request made as the run ends is there for
        // AwaitServer to wait for.
        game.Run(0.5);
        game.AwaitServer();
        photographer.Snap("run-over", 1.5);
    }

    private static void VisitHall(HeadlessGame game, Photographer photographer)
    {
        game.GoToMap().AwaitServer();
        game.Click("TournamentResult/Open");
        photographer.Snap("result-third");
        game.Click("TournamentResult/Claim");
        Enter(game);
        game.Click("Tournament/Hall of Fame");
        photographer.Snap("hall", 1.5);
        game.Click(CanvasMenu.Ins.tournamentUi.hallOfFame.cards[0].btnRate);
        photographer.Snap("hall-liked", 4.5);
    }
}
