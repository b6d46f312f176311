/*
 * Follows a player from the map into a tournament run and checks what joining costs, where the run
 * starts and how the screen reacts to the clock and to boosters. The tests click through the real
 * menus with the helpers inherited from TournamentTest, then compare tuples read from the wallet,
 * the day's run counter and the battle director. Balances, best scores and server replies are set
 * up beforehand, since the screens read them as they open or as a button is pressed.
 */
using Duskmarch.Game.Competitive.Tournament;

namespace Duskmarch.Game.Tests.Competitive.Tournament;

public sealed class JoinTests : TournamentTest
{
    private static (long Tickets, int Runs) Left => (Wallet.Balance(Currency.Ticket), TournamentUIChild.CountTimePlay);

    /// <summary>
    /// Has a value only while a run is on, so read it after AwaitRun.
    /// </summary>
    private (int Wave, int Score) Run => (Game.Director.currentMapServival, Game.Hero.score);

    [Fact]
    public void The_days_first_run_costs_a_whole_video_and_the_second_a_ticket()
    {
        SetBalance(Currency.Ticket, 2);
        Enter();
        Press("Tournament/Join");
        Press("TournamentJoin/New run");
        Press("Ad/Close");
        // Closing the video early starts nothing: the player is still on the menu with both
        // tickets and all 10 runs.
        Assert.Equal((Config.SCENE_MENU, (2, 10)), (Game.SceneName, Left));

        Press("TournamentJoin/New run");
        WatchVideo();
        AwaitRun();
        Assert.Equal((ModeGame.Servival, (2, 9)), (MapControl.Ins.modeGame, Left));

        FallWith(40);
        GoHome();
        Enter();
        Press("Tournament/Join");
        Press("TournamentJoin/New run");
        AwaitRun();
        // The video paid for the first run, so the tickets stayed at 2. The second takes one, 2 -
        // 1 = 1, and the counter goes from 9 to 8.
        Assert.Equal(((1, 0), (1, 8)), (Run, Left));
    }

    [Fact]
    public void Three_tickets_continue_from_the_best_wave_for_that_run_only()
    {
        (DataControl.BestWaveTournament, DataControl.HighScoreTournament) = (7, 900);
        SetBalance(Currency.Ticket, 2);
        Enter();
        Press("Tournament/Join");
        Press("TournamentJoin/Continue");
        // Two tickets are one short of the price of three, so the purchase dialog opens and
        // neither tickets nor runs are spent.
        Assert.Equal((true, (2, 10)), (Hub.dialogBuyCoin.IsRunning, Left));

        Game.Tap(Key.Escape);
        SetBalance(Currency.Ticket, 4);
        Press("TournamentJoin/Continue");
        AwaitRun();
        // 4 - 3 = 1 ticket is left, and the run takes over the stored wave 7 and score 900.
        Assert.Equal(((7, 900), (1, 9)), (Run, Left));

        Game.Tap(Key.Escape);
        Press(CanvasGamePlay.Ins.popupControl.pause.btnQuit);
        AwaitScene(Config.SCENE_MENU);
        Press(Hub.selectLevel.btnSurvival);
        Press(Hub.modeUI.survival.Node.Require<UIServival>().btnPlay);
        AwaitRun();
        // Plain survival must not inherit the tournament's head start, so it begins at wave 1 with
        // no score.
        Assert.Equal((1, 0), Run);
    }

    [Fact]
    public void The_last_run_locks_the_button_until_the_next_day()
    {
        // Marks the counter as belonging to today, so that opening the screen doesn't refill the 0
        // set below.
        MyUtils.SetCurrentDay("DataDayTournament");
        TournamentUIChild.CountTimePlay = 0;
        Enter();
        Assert.False(Game.CanClick(Body.btnJoin.Node));
        Assert.Contains("Runs left today: 0 /10", Game.Texts);

        // The screen stays open: the refill to 10 has to show within a second, without entering
        // again.
        Game.SkipWallTime(TimeSpan.FromDays(1));
        Game.Run(1);
        Assert.True(Game.CanClick(Body.btnJoin.Node));
        Assert.Contains("Runs left today: 10/10", Game.Texts);
    }

    [Fact]
    public void The_clock_runs_out_and_an_ended_season_can_still_be_joined()
    {
        // The season ends five seconds after the server's timestamp. The reply must be in place
        // before the restart that fetches it.
        Network.Replies["time/tournament"] = """
            {"status":200,"data":{"session":4,"timeStart":"20300301000000","timeEnd":"20300308000005","timestamp":"20300308000000"}}
            """;
        Restart();
        Enter();
        Assert.Equal("Season 4", Body.txtSeason.Text);
        // Opening the screen takes some of the five seconds, hence the range from 1 to 5.
        Assert.Matches("^00D 00H 00M 0[1-5]S$", Body.txtTime.Text);

        Game.Run(6);
        Assert.Equal("This Season has ended", Body.txtTime.Text);
        SetBalance(Currency.Ticket, 3);
        Press("Tournament/Join");
        Press("TournamentJoin/Continue");
        AwaitRun();
        // Continuing with no best wave on record falls back to wave 1 and score 0.
        Assert.Equal((1, 0), Run);
    }

    [Fact]
    public void Boosters_ticked_in_the_shop_count_towards_the_three()
    {
        foreach (var booster in Enum.GetValues<Booster>()[..^1])
            Hub.SaveBosster((int)booster, 1);
        Hub.shopUI.Open(Shop.BoosterTab);
        foreach (var card in Hub.shopUI.shopSkillUI.listSkill[..2])
            Press(card.btnTick);
        Game.Tap(Key.Escape);

        Enter();
        Press(Body.cells[2].btnToggle);
        Press(Body.cells[3].btnToggle);
        // The two ticks from the shop and cell 2 make three, so the tick on cell 3 is refused.
        Assert.Equal([true, true, true, false, false, false], Body.cells.Select(cell => cell.toggleTick.IsActive));

        // Enough for one purchase with 1 gem to spare, so the second press of the buy button has
        // to open the purchase dialog.
        SetBalance(Currency.Gem, Body.cells[5].daataBosster.coin + 1);
        Press(Body.cells[5].btn);
        Press(Body.btnBuy);
        // Unticking cell 0 frees a place under the limit of three for cell 5.
        Press(Body.cells[0].btnToggle);
        Press(Body.cells[5].btnToggle);
        Press(Body.btnBuy);
        Assert.Equal((1, 1, true), (Wallet.Balance(Currency.Gem), Hub.CountBosster(5), Hub.dialogBuyCoin.IsRunning));
        Assert.Equal([Booster.FixedDamage, Booster.Bleed, Booster.Power], Boosters.TakeChosen());
    }
}
