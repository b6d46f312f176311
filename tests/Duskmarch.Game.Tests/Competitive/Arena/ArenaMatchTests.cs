/*
 * Plays the arena through from sign-up and search to the fight, its result and the season's
 * reward, against a test server whose replies can be replaced, held back or cut off. A usual run
 * is Join, Fight, Finish and NextMatch, and its outcome is read in three places: the panels, the
 * server's Elo and the local history. Timing matters in many tests: a found opponent's card comes
 * two seconds after the answer, and the fight four seconds after the card.
 */
using System.Text.RegularExpressions;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class ArenaMatchTests : ArenaTest
{
    private static IEnumerable<(string, int)> Board =>
        Lobby.ArenaLeaderboard.listdataLeaderboard.Select(row => (row.username, row.elo));

    [Fact]
    public void One_player_fights_a_copy_of_the_others_hero_and_both_boards_change()
    {
        var ash = SignUpAtTheGate("Ash");
        MapControl.Ins.heroType = HeroType.Player3;
        Fight();
        // The stats reach the other player as whole numbers, so the fractions are cut off before
        // comparing.
        var archer = (HeroType.Player3, (float)(int)Game.Hero.hp, (float)(int)Game.Hero.attackStart);
        Finish(wins: true);

        SignUpAtTheGate("Birch");
        Assert.Equal([("Ash", 25)], Board);
        // Birch has not fought yet and so has no place on the board.
        Assert.Equal("---", Lobby.ArenaLeaderboard.leaderboardUi.txtIndex.Text);
        Fight();
        Assert.Equal(archer, (Opponent.heroType, Opponent.hp, Opponent.attackStart));
        Finish(wins: true);
        Assert.Contains("Elo: +25", Game.Texts);
        NextMatch();
        Fight();
        Finish(wins: true);
        NextMatch();
        Assert.Equal([("Birch", 50), ("Ash", 25)], Board);
        Assert.Equal([("Ash", true), ("Ash", true)], History.Select(fight => (fight.enemyInfo.username, fight.isWin)));

        // Back on the first installation, Ash must see what Birch's fights did to the board.
        Play(ash);
        OpenLobby();
        Assert.Equal([("Birch", 50), ("Ash", 25)], Board);
        Assert.Equal(("2", "25/250"), (Lobby.ArenaLeaderboard.leaderboardUi.txtIndex.Text, Lobby.txtExp.Text));
    }

    [Fact]
    public void A_fight_can_be_won_with_the_keys()
    {
        Join("Ash");
        Fight();
        Game.Press(Key.D);
        // Walks right until the opponent is within reach, then holds the attack key until it
        // falls.
        Game.RunUntil(() => Opponent.Node.X - Game.Hero.Node.X < 1.5f);
        Game.Release(Key.D);
        Game.Press(Key.J);
        Game.RunUntil(() => Opponent.isDead, limitSeconds: 60);
        Game.RunUntil(() => Panels.win.IsRunning);
    }

    [Fact]
    public void A_win_posts_its_bonuses_but_shows_the_base_gain_and_a_new_tier()
    {
        Join("Oak", elo: 1000);
        Join("Ash", elo: 450);
        Fight();
        Finish(wins: true);

        // Two tiers above, and ten percent for Silver: 25 + 2 + 2.
        Assert.Equal(("Elo: +29", "475/1000"), (Panels.win.arena.txtElo.Text, Panels.win.arena.gauge.txtRatioElo.Text));
        // The server adds the full gain, 450 + 29, while the panel's gauge stops at the base gain,
        // 450 + 25. The lobby shows the full figure after the next load.
        Assert.Equal(479, ServerElo);
        Assert.Equal("GOLD", Panels.win.rankUp.txtRank.Text);
        Press("RankUp/Continue");
        NextMatch();
        Assert.Equal("479/1000", Lobby.txtExp.Text);
    }

    [Fact]
    public void The_first_blow_decides_and_neither_a_late_one_nor_the_clock_brings_a_second_result()
    {
        Join("Ash");
        Fight();
        Opponent.TakeDamage(new DamageAttack { damage = 100 * Opponent.hp, canHurt = true });
        Game.Run(0.5);
        Game.Hero.TakeDamage(new DamageAttack { damage = 100 * Game.Hero.hp, canHurt = true });
        // Running out the clock is another way to end the fight, tried here after the opponent has
        // already fallen.
        GameManager.Ins.uiGamePlay.timerArena = 0;
        Game.RunUntil(() => Panels.win.IsRunning || Panels.gameover.IsRunning);
        // Leaves time for a second result to appear or be posted before the checks.
        Game.Run(6);
        Game.AwaitServer();

        Assert.Equal((true, false), (Panels.win.IsRunning, Panels.gameover.IsRunning));
        Assert.Equal((25, true), (ServerElo, History.Single().isWin));
    }

    /// <summary>
    /// The first loss takes Elo from 100 to 50. A revenge won then gives 50 + 26 = 76, and one lost
    /// gives 50 - 35 = 15.
    /// </summary>
    [Theory]
    [InlineData(true, "Elo: +26", 76)]
    [InlineData(false, "Elo: -35", 15)]
    public void A_loss_can_be_revenged_once_and_only_online(bool wins, string change, int elo)
    {
        Join("Ash", elo: 100);
        Fight();
        Finish(wins: false);
        Assert.Equal(("Elo: -50", 50), (Panels.gameover.arena.txtElo.Text, ServerElo));
        NextMatch();

        // Someone far stronger is found and turned down; their bonus must not carry over.
        Network.Replies["arena/find"] = Found("""{ "rank_arena": 8 }""");
        FindMatch();
        // With 50 Elo Ash is in tier 1, so this opponent is seven tiers above, yet the bonus is 3.
        Assert.Equal(3, Lobby.bonusElo);
        Press("Versus/Cancel");

        Press("Lobby/History");
        IsOnline = false;
        Press("Fights/Revenge");
        Assert.Contains("No Internet Connection", Game.Texts);
        // The refused attempt must not use up the one revenge.
        Assert.False(History[0].isRevenge);

        IsOnline = true;
        Press("Fights/Revenge");
        AwaitFight();
        Finish(wins);
        Assert.Contains(change, Game.Texts);
        // Single shows that the revenge rewrote the lost fight's row instead of adding another.
        Assert.Equal((elo, wins, false), (ServerElo, History.Single().isWin, Lobby.isRevenge));
        NextMatch();
        Press("Lobby/History");
        Assert.False(Game.IsShown("Fights/Revenge"));
    }

    [Fact]
    public void The_card_follows_the_answer_by_two_seconds_and_the_fight_the_card_by_four()
    {
        Join("Ash");
        Network.Replies["arena/find"] = Found(
            """{ "damage": "1200", "hp": "3400", "total_match": 3, "total_win": 2 }"""
        );
        Game.Click("Lobby/Find match");
        Game.AwaitServer();
        Game.Run(1.8);
        Assert.False(Lobby.ArenaFindResult.IsRunning);

        // The card may appear from 1.8 to 2.2 s after the answer.
        Game.RunUntil(() => Lobby.ArenaFindResult.IsRunning, limitSeconds: 0.4);
        // The power is damage plus health: 1200 + 3400.
        Assert.Equal("4600", Lobby.ArenaFindResult.enemy.txtTotalFight.Text);
        // Two wins in three are 66.7 percent, shown cut to 66. Ash, who has not fought, shows 100.
        Assert.Equal(
            " <color=#00ff00ff>100%</color>    Win Rate      <color=#ff0000ff>66%</color>",
            Lobby.ArenaFindResult.txtWinRate.Text
        );
        Game.Run(1);
        Network.Replies["arena/find"] = Found("""{ "username": "Second" }""");
        Game.Click("Versus/Find next");
        Game.Run(2.6);
        // This is 1 + 2.6 = 3.6 s after the first card. Find next does not restart the count of
        // four, so the new card shows 1 and the fight begins within the next 0.6 s.
        Assert.Equal(("Second", "1"), (Lobby.ArenaFindResult.enemy.txtName.Text, Lobby.ArenaFindResult.txtTime.Text));
        Game.RunUntil(() => Game.SceneName == Config.SCENE_GAMEPLAY, limitSeconds: 0.6);
    }

    // Find match, Cancel, Find match over a slow network: the first search's late answer, found or failed, brings up no
    // card and ends no search. The card shows the second's opponent, who is fought, for the bonus that the card showed.
    [Theory]
    [InlineData("""{ "status": 200, "data": { "username": "Stranger", "rank_arena": 8 } }""")]
    [InlineData("")]
    public void The_late_answer_to_a_search_given_up_is_dropped(string late)
    {
        Join("Ash");
        (Network.Held, Game.AwaitsBackgroundWork) = (["arena/find"], false);
        Press("Lobby/Find match");
        Press("Search/Cancel");
        Press("Lobby/Find match");
        // Both searches must be under way before the first is answered, or there would be no newer
        // one to disturb.
        Game.RunUntil(() => Network.HeldCount == 2);
        Network.Release(late);
        // A moment of real time for the answer to come, and then the frames past the card's wait.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Game.Run(2.5);
        // The second search goes on as if the late answer had not come.
        Assert.Equal(
            (false, true, null),
            (Lobby.ArenaFindResult.IsRunning, Lobby.AreNaFindMatch.IsRunning, Lobby.enemyInfo)
        );
        Assert.DoesNotContain("Not match found", Game.Texts);

        Network.Release(Found("""{ "username": "Second" }"""));
        Game.AwaitsBackgroundWork = true;
        Game.RunUntil(() => Lobby.ArenaFindResult.IsRunning);
        var card = Lobby.ArenaFindResult.enemy.txtName.Text;
        AwaitFight();
        Assert.Equal(("Second", "Second", 0), (card, Lobby.enemyInfo!.username, Lobby.bonusElo));
    }

    // Find next late in the count: the fight starts before the new opponent's card would, and is against the one shown,
    // for that one's bonus.
    [Fact]
    public void The_fight_is_against_the_opponent_on_the_card_for_the_bonus_it_was_shown_with()
    {
        Join("Ash");
        Network.Replies["arena/find"] = Found("""{ "username": "First", "rank_arena": 8 }""");
        FindMatch();
        // The next card would need two more seconds, until 4.6 s, but the fight starts at 4 s.
        Game.Run(2.6);
        Network.Replies["arena/find"] = Found("""{ "username": "Second", "rank_arena": 1 }""");
        Game.Click("Versus/Find next");
        AwaitFight();
        Assert.Equal(("First", 3), (Lobby.enemyInfo!.username, Lobby.bonusElo));

        Finish(wins: true);
        // The base gain of 25 plus the first opponent's bonus of 3; the second, of tier 1, would
        // have brought none.
        Assert.Equal(28, ServerElo);
    }

    // Figures that are not whole numbers stand for the player's own, and a 0 for a random share of them, drawn once: the
    // card shows the strength that the battle gives, and the power that it adds up to. A share of 0 below stands for one
    // drawn from 40 to 80 percent.
    [Theory]
    [InlineData("lots", "-5", 1, 1)]
    [InlineData("0", "0", 0, 0)]
    [InlineData("", "0", 1, 0)]
    public void The_card_shows_the_strength_that_the_opponent_fights_with(
        string damage,
        string hp,
        float damageShare,
        float hpShare
    )
    {
        // The markup in the name must appear as plain text on the card, in the result and in the
        // history.
        const string Name = "<color=#ff0000>Boss</color>";
        Join("Ash");
        Network.Replies["arena/find"] = Found(
            $$"""{ "username": "{{Name}}", "hero_arena": 99, "skin_arena": -7, "damage": "{{damage}}", "hp": "{{hp}}" }"""
        );
        FindMatch();
        Assert.Contains(Name, Game.Texts);
        var card = Lobby.ArenaFindResult;
        // Read before the fight starts, to be compared with the opponent that then appears.
        var shown = (Theirs(card.txtDamage.Text), Theirs(card.txtHp.Text), card.enemy.txtTotalFight.Text);

        AwaitFight();
        // The hero number 99 matches no hero, and the opponent falls back to Player1.
        Assert.Equal(HeroType.Player1, Opponent.heroType);
        Assert.Equal(
            (
                StatText.Whole(Opponent.attackStart),
                StatText.Whole(Opponent.hp),
                StatText.Whole((double)Opponent.attackStart + Opponent.hp)
            ),
            shown
        );
        AssertShare(damageShare, Opponent.attackStart / Game.Hero.attackStart);
        AssertShare(hpShare, Opponent.hp / Game.Hero.hp);
        Finish(wins: false);
        Assert.Contains(Name, Game.Texts);
        NextMatch();
        Press("Lobby/History");
        Assert.Contains(Name, Game.Texts);

        // Takes the red text at the end of a comparison, which is the opponent's side:
        // "ff0000ff>1200</color>" gives "1200".
        static string Theirs(string comparison) => Regex.Match(comparison, "ff0000ff>([^<]*)</color>$").Groups[1].Value;

        static void AssertShare(float expected, float share)
        {
            if (expected == 0)
                Assert.InRange(share, 0.4f, 0.8f);
            else
                Assert.Equal(expected, share, 1e-4f);
        }
    }

    [Fact]
    public void A_search_that_fails_or_is_given_up_leaves_a_working_lobby()
    {
        Join("Ash");
        IsOnline = false;
        Press("Lobby/Find match");
        // With no connection the search is refused before a request is sent.
        Assert.Equal((0, true), (Network.Count("arena/find"), Lobby.ArenaLeaderboard.IsRunning));

        IsOnline = true;
        Press("Lobby/Find match");
        Press("Search/Cancel");
        // Longer than the card's two-second wait, so a cancelled search that lived on would show
        // itself.
        Game.Run(3);
        FindMatch();
        Game.Tap(Key.Escape);
        Game.Click("Modes/Arena");
        Game.Run(3);

        FindMatch();
        Network.Replies["arena/find"] = "";
        Press("Versus/Find next");
        Assert.Contains("Not match found", Game.Texts);
        // Outlasts the count of four: the card given up for the failed search must not start a
        // fight.
        Game.Run(5);
        Assert.Equal((Config.SCENE_MENU, null), (Game.SceneName, Lobby.enemyInfo));
        Assert.True(Game.CanClick(Game.Find("Lobby/Find match")));
    }

    [Fact]
    public void A_result_is_recorded_even_if_the_board_never_answered()
    {
        Network.Replies["arena/board"] = "";
        Join("Ash");
        Fight();
        Finish(wins: true);

        Assert.Equal((25, 1), (ServerElo, History.Count));
        // The gauge needs the board's figures and stays hidden without them, but the result is
        // still posted.
        Assert.False(Panels.win.arena.gauge.IsRunning);
    }

    [Fact]
    public void A_seasons_reward_is_the_one_on_show_and_arrives_once()
    {
        var ash = Join("Ash", elo: 50);
        Press("Lobby/Rewards");
        Assert.Contains("1,000", Game.Texts);
        Server.EndSeason();

        // Two starts after the season's end, and a third after the claim, must leave a single
        // mail.
        Play(ash);
        Play(ash);
        Game.Click(CanvasMenu.Ins.selectLevel.btnMail);
        Press("Mail/Claim");
        Play(ash);

        Assert.True(Mailbox.NewestFirst().Single().isClaim);
        OpenLobby();
        // The 1,000 promised on the rewards screen is what the claimed mail paid out.
        Assert.Equal("1,000", Lobby.txtGemArena.Text);
        Assert.Empty(Board);
    }

    /// <summary>
    /// Wraps a fighter's JSON as a successful reply; the text is inserted as it stands, so it must
    /// be valid JSON.
    /// </summary>
    private static string Found(string fighter) => $$"""{ "status": 200, "data": {{fighter}} }""";

    /// <summary>A fresh installation asks for the arena, is asked to sign in, and makes an account.</summary>
    private Platform SignUpAtTheGate(string name)
    {
        var installation = Play();
        Game.Click(CanvasMenu.Ins.selectLevel.btnModes);
        Game.Click("Modes/Arena");
        Game.Click(UIServer.Ins.loginUI.btnCreate);
        var form = UIServer.Ins.signUpUI;
        Game.Type(form.txtUsername, name);
        Game.Type(form.txtEmail, $"{name}@example.com");
        Game.Type(form.txtPass, HeadlessGame.Password);
        Game.Click(form.btnCreate);
        AwaitLobby();
        Game.Click(form.btnOk);
        // The lobby has opened behind the form, and must be the last popup in the list once the
        // form is closed.
        Assert.Same(Lobby.Node, CanvasMenu.Ins.listPopup[^1]);
        return installation;
    }
}
