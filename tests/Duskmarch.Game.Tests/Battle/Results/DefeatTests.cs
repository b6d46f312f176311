/*
 * Plays battles to the hero's death and checks what a defeat shows, pays and saves, in the
 * campaign and in survival. A test sets the run's totals directly on the hero, kills him, and then
 * answers the revive offer: giving up settles the run and opens the defeat panel, while a video
 * watched to its end brings him back. Payments are measured as a difference in Coins, so the
 * balance has to be read before the run is settled.
 */
namespace Duskmarch.Game.Tests.Battle.Results;

public sealed class DefeatTests : BattleTest
{
    private static Gameover Panel => Panels.gameover;

    private static long Coins => DataCoin.Load().coin;

    [Fact]
    public void A_lost_level_shows_the_killer_and_pays_only_the_coins_picked_up()
    {
        // With double coins bought, the 35 coins picked up below pay 70, both on the panel and in
        // the wallet.
        Start(prepare: () => App.Settings.SetInt(Config.BUY_DOUBLE_COIN, 1));
        var before = Coins;
        (Hero.coinCollect, Hero.totalExp) = (35, 500);

        var killer = Game.FallTo(EnemyType.enemy3);
        Game.Click("MoreLive/Give up");

        Assert.Equal(
            ("Ogre Headsman", $"{killer.hp:f0}", "70"),
            (Panel.txtNameEnemy.Text, Panel.txtHp.Text, Panel.txtGold.Text)
        );
        Assert.Equal((0, 1), (App.Clock.Scale, App.Settings.GetInt(Config.FIRST_LOSE)));
        Game.Click("Gameover/Home");
        WaitForMenu();
        Assert.Equal((before + 70, 1), (Coins, App.Clock.Scale));
        Assert.Equal(0, DataControl.Ins.Hero(HeroType.Player1).LoadRecord().exp);
        Assert.Equal(DataLevel.Open, DataListMap.Load().listStage[0].listLevel[0].status);
    }

    [Fact]
    public void A_later_loss_does_not_bring_back_the_offer_that_follows_the_first()
    {
        // A first loss moves this setting from 0 to 1, so a 2 that is still there shows that later
        // losses leave it alone.
        const int OfferShown = 2;
        Start(prepare: () => App.Settings.SetInt(Config.FIRST_LOSE, OfferShown));

        Die();
        Game.Click("MoreLive/Give up");

        Assert.Equal((true, OfferShown), (Panel.IsRunning, App.Settings.GetInt(Config.FIRST_LOSE)));
    }

    [Fact]
    public void A_death_without_a_killer_shows_a_blank_card_and_still_pays()
    {
        // A first defeat by a real enemy fills the card, so the later "?" shows that the old
        // killer's name was cleared.
        Game.FallTo(EnemyType.enemy1);
        Game.Click("MoreLive/Give up");
        Game.Click("Gameover/Replay");
        Game.WaitForEntrance();
        var before = Coins;
        Hero.coinCollect = 12;

        Die();
        Game.Click("MoreLive/Give up");

        Assert.Equal(("?", before + 12), (Panel.txtNameEnemy.Text, Coins));
    }

    [Fact]
    public void A_run_has_one_revive_for_a_whole_video()
    {
        Die();
        Game.Click("MoreLive/Revive");
        // A video closed early neither revives the hero nor uses up the offer, which is clicked
        // again below.
        Game.Click("Ad/Close");
        Assert.Equal(GameState.gameover, Game.State);

        Game.Click("MoreLive/Revive");
        WatchVideo();
        Assert.Equal((GameState.playing, (int)(Hero.hp / 10), 1), (Game.State, Hero.currentHP, App.Clock.Scale));

        Die();
        // The revive is spent, so this death goes straight to the defeat panel; a replay brings
        // the offer back.
        Assert.False(Panels.goMoreLive.IsActive);
        Game.Run(1);
        Assert.Equal(0, App.Clock.Scale);

        Game.Click("Gameover/Replay");
        Game.WaitForEntrance();
        Die();
        Assert.True(Panels.goMoreLive.IsActive);
    }

    [Fact]
    public void A_revive_after_the_last_enemy_has_gone_wins_the_level()
    {
        DieAsTheLastEnemyGoes();

        Game.Click("MoreLive/Revive");
        WatchVideo();

        Game.RunUntil(() => Panels.win.IsRunning, limitSeconds: 5);
    }

    [Fact]
    public void A_late_slow_motion_does_not_undo_the_freeze()
    {
        DieAsTheLastEnemyGoes();

        Game.Click("MoreLive/Give up");
        Game.Run(2);

        Assert.Equal((0, false), (App.Clock.Scale, GameManager.Ins.timerManager.IsShowing));
    }

    /// <summary>
    /// The final score is 1500 plus the wave: wave 7 makes 1507, which beats 1506 and is posted,
    /// while wave 3 makes 1503, which only equals the record and is not. The best wave starts at 5,
    /// so 7 replaces it and 3 does not.
    /// </summary>
    [Theory]
    [InlineData(7, 1506, 7, 1)]
    [InlineData(3, 1503, 5, 0)]
    public void A_survival_run_records_its_wave_and_posts_only_a_better_score(
        int wave,
        int bestScore,
        int bestWave,
        int posts
    )
    {
        Start(ModeGame.Servival, () =>
        {
            App.Settings.SetInt(Config.HightWave, 5);
            App.Settings.SetInt(Config.DATA_HIGH_SCORE, bestScore);
        });
        var (before, post) = (Coins, ServerManager.Instance.serverConfig.pathPostScore);
        Network.Replies[post] = "";
        Game.Director.currentMapServival = wave;
        (Hero.score, Hero.countEnemy, Hero.coinCollect, Hero.totalExp) = (1500, 21, 9, 20);

        Die();
        Game.Click("MoreLive/Give up");
        Game.AwaitServer();

        Assert.Equal(
            [$"Wave {wave}", $"Wave {bestWave}", $"1,50{wave}", "21", "+9"],
            new[]
            {
                Panel.txtRecord,
                Panel.txtHighRecord,
                Panel.txtScore,
                Panel.txtKillEnemy,
                Panel.txtCoinTournament,
            }.Select(label => label.Text)
        );
        Assert.Equal(
            [bestWave, wave, 1500 + wave],
            new[] { Config.HightWave, Config.LastWave, Config.DATA_HIGH_SCORE }.Select(key => App.Settings.GetInt(key))
        );
        Assert.Equal((before + 9, 20, posts), (Coins, Hero.dataHero.LoadRecord().exp, Network.Count(post)));

        Game.Click("Gameover/Replay");
        Assert.Equal(("WAVE 1", "0", 0), (Hud.txtWave.Text, Hud.txtScore.Text, Hero.countEnemy));
    }

    /// <summary>
    /// The revive offer opens about three seconds after the death, so 1 quits before it and 4 while
    /// it waits.
    /// </summary>
    [Theory]
    [InlineData(ModeGame.Campaign, 1)]
    [InlineData(ModeGame.Campaign, 4)]
    [InlineData(ModeGame.Servival, 1)]
    [InlineData(ModeGame.Servival, 4)]
    public void A_quit_while_the_hero_lies_dead_pays_the_run_once(ModeGame mode, double afterSeconds)
    {
        Start(mode);
        var before = Coins;
        Game.Director.currentMapServival = 6;
        (Hero.coinCollect, Hero.totalExp) = (30, 20);
        Smite(Hero);
        Game.Run(afterSeconds);
        Assert.Equal(afterSeconds > 3, Panels.goMoreLive.IsActive);

        // The second restart would reveal a payment made again from what the first one left
        // behind.
        Game = Game.Restart().Restart();

        Assert.Equal(before + 30, Coins);
        var isSurvival = mode == ModeGame.Servival;
        // Survival credits its wave and exp even on a quit, while a lost campaign run credits
        // coins alone.
        Assert.Equal(isSurvival ? 6 : 0, App.Settings.GetInt(Config.LastWave));
        Assert.Equal(isSurvival ? 20 : 0, DataControl.Ins.Hero(HeroType.Player1).LoadRecord().exp);
    }

    [Fact]
    public void A_defeat_that_cannot_be_saved_keeps_nothing_and_is_saved_once_when_its_panel_closes()
    {
        Start();
        var before = Coins;
        Hero.coinCollect = 30;
        // The hero dies before the disk fills, so the save that fails is the one made by giving
        // up.
        Die();
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = true;
        Assert.IsType<SaveFileException>(Record.Exception(() => Game.Click("MoreLive/Give up")));
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = false;
        Assert.Equal((before, 0), (Coins, App.Settings.GetInt(Config.FIRST_LOSE)));

        Game.Click("SaveFault/Close");
        // Leaving the panel saves the defeat that failed before, and the restart then reads it
        // back from the data folder.
        Game.Click("Gameover/Replay");
        Game = Game.Restart();
        Assert.Equal((before + 30, 1), (Coins, App.Settings.GetInt(Config.FIRST_LOSE)));
    }

    private void Die()
    {
        Smite(Hero);
        WaitForPanel();
    }

    private void DieAsTheLastEnemyGoes()
    {
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Enemies.Count > 0);
        Smite(Hero);
        // At 2.9 seconds the offer is still just ahead, so the enemies vanish while the hero lies
        // dead but before a panel opens.
        Game.Run(2.9);
        Game.ClearEnemies();
        WaitForPanel();
    }

    /// <summary>
    /// Accepts either panel, because a second death in the same run skips the offer.
    /// </summary>
    private void WaitForPanel() =>
        Game.RunUntil(() => Panels.goMoreLive.IsActive || Panel.IsRunning, limitSeconds: 3.1);
}
