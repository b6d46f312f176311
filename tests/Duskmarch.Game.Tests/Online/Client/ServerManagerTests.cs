/*
 * Exercises the client's server requests against a real server on loopback, with a Tap in between
 * that counts requests and can replace replies. A request only starts work, so the tests call
 * AwaitServer before looking at its outcome. Several tests restart the installation, because
 * expiry of a login, abandoned fights and new seasons are dealt with at start-up. Client looks up
 * the current instance on each use, so it stays valid after a restart.
 */
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Online.Client;

public sealed class ServerManagerTests : IDisposable
{
    private const string Email = ServerConfig.EmailProvider;

    private readonly TestServer _server = new();
    private readonly Tap _tap = new();
    private HeadlessGame _game;

    public ServerManagerTests() => _game = _server.Play(_server.NewInstallation() with { Http = _tap });

    private static ServerManager Client => ServerManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Account_requests_word_their_outcome()
    {
        // Nobody has signed up yet, so there is no login to change a password for.
        Assert.Equal("Your login session has expired", Message<int>(done => Client.SendChangePass("new", done)));
        _game.SignUp("Ash");

        Assert.Equal(("Ash", true), (Client.User_Name, Client.IsLogin));
        // The key has to survive a restart, yet must not be readable in the settings file.
        Assert.DoesNotContain(Client.Login_Key, App.Data.ReadText(SettingsStore.FileName));
        Assert.Equal(
            "Username has been used",
            Message<int>(done => Client.SendSignUp(Email, "Ash", "b@example.com", "p", done))
        );
        // The characters &, =, + and the space have meanings of their own in a form body, and é is
        // not ASCII. The login below with the same text succeeds only if they arrive unchanged.
        Assert.Equal("Change password successful", Message<int>(done => Client.SendChangePass("p&ss=+ é", done)));
        Assert.Equal("Incorrect password", Message<bool>(done => Client.SendLogin(Email, "Ash", "Ash", "p", done)));
        Assert.Equal(
            "Login successfull",
            Message<bool>(done => Client.SendLogin(Email, "Ash", "Ash", "p&ss=+ é", done))
        );
        Assert.Equal("Email does not exist", Message<bool>(done => Client.SendForgotPass("b@example.com", done)));
        Assert.Equal(
            "The password has been sent to your email",
            Message<bool>(done => Client.SendForgotPass("Ash@example.com", done))
        );

        // A success status without any data must be reported as an error and must leave the
        // signed-in user as it was.
        _tap.Replies["account/login"] = """{"status":200}""";
        Assert.Equal("error", Message<bool>(done => Client.SendLogin(Email, "Ash", "Ash", "p", done)));
        Assert.Equal("Ash", Client.User_Name);
    }

    [Fact]
    public void A_login_outlasts_a_restart_and_a_refused_key_signs_out()
    {
        _game.SignUp("Ash");
        Restart();
        Assert.True(Client.IsLogin);
        Assert.Equal("Ash", Client.userInfo!.username);

        // The altered key is what the next start presents. The server refuses it, and the client
        // drops the login instead of keeping a dead one.
        Client.Login_Key = "stale";
        Restart();
        Assert.False(Client.IsLogin);
    }

    [Fact]
    public void The_score_board_is_remembered_for_thirty_seconds_and_a_post_replaces_it()
    {
        _game.SignUp("Ash");
        Client.SetLeaderBoard(score: 900, hero: 4, skin: 8, level: 3, wave: 11);
        _game.AwaitServer();

        long shown = 0;
        _game.Run(29);
        // There is no wait after this call: at 29 seconds the remembered list is handed over
        // before the call returns, and the request count stays at 1.
        Client.GetLeaderBoard((_, list) => shown = list!.Single().score, isLoading: false);
        Assert.Equal((900, 1), (shown, _tap.Count("score/board")));

        // Now 31 seconds have passed, so a second request goes out. Its empty reply fails, and the
        // callback gets status 999 together with the remembered list: 999 + 900 = 1899.
        _game.Run(2);
        _tap.Replies["score/board"] = "";
        Client.GetLeaderBoard((status, list) => shown = status + list!.Single().score, isLoading: false);
        _game.AwaitServer();
        Assert.Equal((999 + 900, 2), (shown, _tap.Count("score/board")));
    }

    [Fact]
    public void Another_installation_meets_the_hero_that_was_posted()
    {
        _game.SignUp("Ash");
        Client.SetEloArena(eloMe: 27, hero: 3, skin: 5, level: 12, damage: 340, hp: 5600, pet: 2);
        _game.AwaitServer();
        Assert.Equal(27, Client.userInfo!.elo);

        // The server takes installations one after another, so the first game ends before the
        // second starts.
        _game.Dispose();
        _game = _server.Play();
        _game.SignUp("Birch");
        LeaderboardArenaInfo? met = null;
        Client.GetFindMatch((_, opponent) => met = opponent, isLoading: false);
        _game.AwaitServer();

        Assert.Equal(
            ("Ash", 3, 5, 12, "340", "5600", 2),
            (met!.username, met.hero_arena, met.skin_arena, met.level, met.damage, met.hp, met.pet)
        );
    }

    [Fact]
    public void An_abandoned_fight_is_posted_once_at_the_next_start()
    {
        _game.SignUp("Ash");
        Client.SetEloArena(40);
        Client.SetEloArena(40);
        _game.AwaitServer();
        // A time other than zero marks a fight that was left unfinished. The next start posts the
        // loss of 10, so 40 becomes 30. If the second restart posted it again, the rating would be
        // 20.
        Client.timeExitGame = 12.5f;

        Restart();
        Restart();

        Assert.Equal(30, Client.userInfo!.elo);
    }

    [Fact]
    public void A_new_season_clears_the_bests_once_and_fills_the_hall()
    {
        _game.SignUp("Ash");
        Client.SetLeaderBoard(score: 900, hero: 4, skin: 8, level: 3, wave: 11);
        _game.Run(10);
        // The countdown is in seconds and starts from seven days, 604800. After ten seconds of
        // play it must stand between 604789 and 604790.
        Assert.InRange(7 * TimeSpan.SecondsPerDay - ServerManager.cooldownTime, 10, 11);

        App.Settings.SetInt(Config.DATA_HIGH_SCORE, 900);
        _server.EndSeason();
        Restart();
        Assert.Equal((2, 2, 0), (Client.session, Client.SeasonArena, App.Settings.GetInt(Config.DATA_HIGH_SCORE)));

        var winner = Assert.Single(Client.seasoninfos!);
        Client.SetHallOfFame(winner.user_id, 1);
        _game.AwaitServer();
        // A best made within the new season must survive the next start, which shows that the
        // clearing is tied to the change of season and not to starting.
        App.Settings.SetInt(Config.DATA_HIGH_SCORE, 50);
        Restart();
        Assert.Equal((1, 50), (Client.seasoninfos![0].rate, App.Settings.GetInt(Config.DATA_HIGH_SCORE)));
    }

    [Fact]
    public void A_clock_stops_at_its_first_unreadable_time()
    {
        // The start time is well formed, but the end time is a digit short and has no zone.
        // Session and start are therefore taken over, while the countdown keeps its unset value of
        // -1.
        _tap.Replies["time/tournament"] =
            """{"status":200,"data":{"session":7,"timeStart":"20190910000000 UTC","timeEnd":"2019091700000"}}""";
        Restart();

        Assert.Equal(
            (7, new DateTime(2019, 9, 10), -1),
            (Client.session, Client.timeStartLeaderboard, ServerManager.cooldownTime)
        );
    }

    private void Restart()
    {
        _game = _game.Restart();
        _game.AwaitServer();
    }

    /// <summary>
    /// Sends one request and returns the message its callback got. Assert.Single also fails a
    /// request that calls back twice or not at all.
    /// </summary>
    private string Message<T>(Action<Action<T, string>> send)
    {
        List<string> heard = [];
        send((_, message) => heard.Add(message));
        _game.AwaitServer();
        return Assert.Single(heard);
    }
}
