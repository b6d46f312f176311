/*
 * Runs one pair of scenarios over a table of deeds that pay the player: a daily gift, a free
 * reward, a wheel spin, a package and a daily quest. Begin starts a game on a TestDisk and opens
 * the deed's screen, the deed's own steps carry it out, and HoldingsOf takes a snapshot before and
 * after. The disk outlives the game, so the tests can make it refuse or lose writes, come back on
 * the same data and compare snapshots. A new kind of deed needs an entry in Kinds and is then
 * covered by both theories.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Economy.Rewards.Calendar;
using Duskmarch.Game.Economy.Rewards.Free;
using Duskmarch.Game.Economy.Rewards.Wheel;
using Duskmarch.Game.Economy.Store;
using Duskmarch.Game.Tests.Foundation;

namespace Duskmarch.Game.Tests.Economy;

/// <summary>
/// Each kind of deed through real clicks: what it pays and the mark that it leaves are saved together at the click,
/// however the game stops while its result is still on the screen, and neither is saved on a full disk.
/// </summary>
public sealed class ClaimDeedTests : MenuVisit
{
    private const string KnightPack = "Knight Pack";

    private readonly TestDisk _disk = new();

    /// <summary>A kind of deed: how to reach it, how to do it, the mark it leaves and whether it is still offered.</summary>
    private sealed record Kind(
        Action<ClaimDeedTests> Open,
        Action<ClaimDeedTests> Do,
        Func<int> Mark,
        Func<ClaimDeedTests, bool>? IsOffered
    );

    /// <summary>Everything that a deed can pay or charge.</summary>
    private sealed record Holdings(string Wallet, int Bag, string Boosters, int Mark);

    /// <summary>
    /// Pairs each deed with both ways of stopping, so five kinds give ten cases.
    /// </summary>
    public static TheoryData<string, string> KindsAndStops =>
        new MatrixTheoryData<string, string>(Kinds.Keys, ["killed", "quit"]);

    public static TheoryData<string> AllKinds => [.. Kinds.Keys];

    /// <summary>
    /// Each Open starts from the map, because the tests call it again after coming back to the
    /// game.
    /// </summary>
    private static Dictionary<string, Kind> Kinds { get; } =
        new()
        {
            ["daily gift"] = new(
                test => test.Press(test.Map.btnGift),
                test => test.Press(test.Calendar.btnClame),
                () => App.Settings.GetInt(Config.DATA_DAY_CLAME + 0),
                test => test.Calendar.btnClame.IsInteractable
            ),
            ["free reward"] = new(
                test =>
                {
                    test.Press(test.Map.btnGift);
                    test.Game.Click("Gifts/Free Rewards");
                },
                test =>
                {
                    test.Game.Click(test.FreeRewards.Rows[0].btnFree);
                    // The payout comes some time after the click, so the step lasts until the
                    // result popup is up.
                    test.Game.RunUntil(() => test.Hub.resultPopupUI.IsRunning);
                },
                () => App.Settings.GetInt(Config.DATA_FREE_REWARD + 0),
                test => test.FreeRewards.Rows[0].btnFree.IsInteractable
            ),
            ["wheel spin"] = new(
                test =>
                {
                    test.Press(test.Map.btnSpin);
                    test.Press(test.Wheels.btnSpin[0]);
                },
                test =>
                {
                    test.Game.Click(test.Wheels.data!.wheels[0].btnCoin);
                    // The wheel has to finish turning before the result appears, hence the longer
                    // limit.
                    test.Game.RunUntil(() => test.Hub.resultPopupUI.IsRunning, limitSeconds: 15);
                },
                () => App.Settings.GetInt("CountCoinLuckySpin"),
                null
            ),
            ["package"] = new(
                test => test.Game.OpenStore(StoreSection.Packages),
                test => test.Game.PayFor(KnightPack),
                () => App.Settings.GetInt(KnightPack + "buy"),
                test => test.Game.CanBuy(KnightPack)
            ),
            ["daily quest"] = new(
                test => test.Press(test.Map.btnDailyQuest),
                test => test.Press(test.Hub.dailyQuestUI.Rows[0].btnClame),
                () => App.Settings.GetInt(Config.DATA_DAILY_QUEST + "0reward"),
                test => test.Hub.dailyQuestUI.Rows[0].btnClame is { IsInteractable: true, Node.IsActive: true }
            ),
        };

    private DailyGiftContent Calendar => Hub.Node.GetInChildren<DailyGiftContent>()!;

    private FreeRewardUI FreeRewards => Hub.Node.GetInChildren<FreeRewardUI>()!;

    private ContentSpin Wheels => Hub.Node.GetInChildren<ContentSpin>()!;

    [Theory]
    [MemberData(nameof(KindsAndStops))]
    public void A_deed_is_whole_and_done_once_when_the_game_stops_with_its_result_on_show(string name, string stop)
    {
        var kind = Begin(name);
        var before = HoldingsOf(kind);
        kind.Do(this);
        var done = HoldingsOf(kind);
        // Blanking the mark makes this compare the payment alone. Otherwise a changed mark could
        // hide a deed that paid nothing.
        Assert.NotEqual(before with { Mark = 0 }, done with { Mark = 0 });
        Assert.NotEqual(before.Mark, done.Mark);

        if (stop == "killed")
        {
            // Nothing that the game does from here reaches the disk: no disable callback, no end-of-frame save.
            _disk.IsKilled = true;
            Game.Dispose();
            // The disk has to work again before the next start, which reads what was saved up to
            // the kill.
            _disk.IsKilled = false;
        }
        // No time passes, so a new day can't be the reason for a deed being offered again.
        ComeBackAfter(hours: 0);
        Assert.Equal(done, HoldingsOf(kind));

        kind.Open(this);
        Assert.True(kind.IsOffered?.Invoke(this) is null or false);
        // Gives a payment that was held back or repeated a second to show itself.
        Game.Run(1);
        Assert.Equal(done, HoldingsOf(kind));
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_deed_that_a_full_disk_refuses_pays_nothing_marks_nothing_and_stays_offered(string name)
    {
        var kind = Begin(name);
        var before = HoldingsOf(kind);

        _disk.IsFull = true;
        Assert.IsType<SaveFileException>(Record.Exception(() => kind.Do(this)));
        // Space returns before the fault message is closed, so anything still waiting to be saved
        // could now get through. The comparison below shows that nothing does.
        _disk.IsFull = false;
        Game.Click("SaveFault/Close");
        Game.Run(1.5);

        Assert.Equal(before, HoldingsOf(kind));
        Assert.False(Hub.resultPopupUI.IsRunning);
        ComeBackAfter(hours: 0);
        Assert.Equal(before, HoldingsOf(kind));
        kind.Open(this);
        Assert.True(kind.IsOffered?.Invoke(this) is null or true);
    }

    private Kind Begin(string name)
    {
        Start(
            () =>
            {
                // Runs after the empty wallet that MenuVisit saves, and replaces it with enough to
                // pay for a spin.
                new DataCoin(900_000, 900).Save();
                new DataItem2().Save();
            },
            new Platform { Data = _disk }
        );
        if (name == "daily quest")
            Post(EventID.DailyQuest, 0, times: 60);
        var kind = Kinds[name];
        kind.Open(this);
        return kind;
    }

    /// <summary>
    /// Reads the wallet and the bag through their Load methods, so that the same snapshot can be
    /// taken after a restart.
    /// </summary>
    private Holdings HoldingsOf(Kind kind)
    {
        var wallet = DataCoin.Load();
        return new(
            string.Join(",", Enum.GetValues<Currency>().Select(currency => wallet[currency])),
            DataItem2.Load().listData.Sum(item => item.typeItem == TypeItem.Potion ? item.countEXP : 1),
            string.Join(",", Enumerable.Range(0, 6).Select(Hub.CountBosster)),
            kind.Mark()
        );
    }
}
