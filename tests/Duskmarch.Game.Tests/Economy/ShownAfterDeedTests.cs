using Duskmarch.Game.Economy.Ads.StandIns;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Economy.Rewards.Free;
using Duskmarch.Game.Economy.Store;
using Duskmarch.Game.Online.Mail;
using Duskmarch.Game.Tests.Foundation;

namespace Duskmarch.Game.Tests.Economy;

/// <summary>
/// What a deed changes beside the saves, such as a dot on the map or the worn frame, follows the saves: a deed that a
/// full disk refuses leaves it as it was, and the same deed done again with room changes it as soon as it is made.
/// </summary>
public sealed class ShownAfterDeedTests : MenuVisit
{
    private const int TakeFreeRewards = 3;

    private readonly TestDisk _disk = new();

    /// <param name="Seed">Saves, before the game starts, what the deed needs.</param>
    /// <param name="Open">Leads to the button, and readies what else the deed needs.</param>
    /// <param name="Do">Presses the button whose deed is saved.</param>
    /// <param name="Shown">What the deed changes beside the saves.</param>
    private sealed record Case(
        Action<ShownAfterDeedTests> Open,
        Action<ShownAfterDeedTests> Do,
        Func<ShownAfterDeedTests, object> Shown,
        object Before,
        object After,
        Action? Seed = null
    );

    public static TheoryData<string> Names => [.. Cases.Keys];

    private static Dictionary<string, Case> Cases { get; } =
        new()
        {
            // The second free reward of the day reaches a daily quest, which the deed itself counts.
            ["daily quests dot"] = new(
                test =>
                {
                    test.Post(EventID.DailyQuest, TakeFreeRewards);
                    test.Press(test.Map.btnGift);
                    test.Game.Click("Gifts/Free Rewards");
                },
                test =>
                {
                    test.Game.Click(test.Hub.Node.GetInChildren<FreeRewardUI>()!.Rows[0].btnFree);
                    test.Game.RunUntil(() => test.Hub.resultPopupUI.IsRunning);
                },
                test => test.Map.notiDailyQuest.IsActive,
                Before: false,
                After: true
            ),
            // The first coins for a video reach an achievement, which the deed itself counts.
            ["achievements dot"] = new(
                test => test.Game.OpenStore(StoreSection.Coins),
                test =>
                {
                    test.Game.Click("coin300/Free");
                    test.Game.Run(AdScreen.PlaySeconds + 0.4);
                },
                test => test.Map.notiAchie.IsActive,
                Before: false,
                After: true
            ),
            // The claim's fanfare tells that it is paid.
            ["achievement fanfare"] = new(
                test =>
                {
                    test.Post(EventID.Quest, TypeQuest.grandMaster1, times: 4);
                    test.Game.Click(test.Map.btnAchievment);
                    test.Game.Run(0.5);
                },
                test =>
                    test.Game.Click(
                        test.Hub.questUI.Rows.Single(row => row.typeQuest == TypeQuest.grandMaster1).btnClame
                    ),
                test => SoundManager.Ins.PlayCount(TypeClip.popupclame),
                Before: 0,
                After: 1
            ),
            // The place that the frame shows is a setting, which a refused deed puts back.
            ["avatar frame"] = new(
                test =>
                {
                    test.Game.Click(test.Map.btnMail);
                    test.Game.Run(0.5);
                },
                test => test.Game.Click(test.Hub.mailUI.btnClaim),
                test => (ServerManager.Instance.rank, test.Map.imgFrameAvatar1.Picture?.Name),
                Before: (0, "Menu/Frames/back0"),
                After: (2, "Menu/Frames/back2"),
                Seed: () =>
                    Mailbox.Deliver([
                        new()
                        {
                            rank = 2,
                            title = "Season",
                            content = """{"Values":[{"Type":"gem","Value":"40"}]}""",
                        },
                    ])
            ),
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_deed_changes_what_it_shows_only_when_it_is_saved(string name)
    {
        var @case = Cases[name];
        Start(
            () =>
            {
                new DataCoin(900_000, 900).Save();
                new DataItem2().Save();
                @case.Seed?.Invoke();
            },
            new Platform { Data = _disk }
        );
        @case.Open(this);
        Assert.Equal(@case.Before, @case.Shown(this));

        _disk.IsFull = true;
        Assert.IsType<SaveFileException>(Record.Exception(() => @case.Do(this)));
        _disk.IsFull = false;
        Game.Click("SaveFault/Close");
        Game.Run(1.5);
        Assert.Equal(@case.Before, @case.Shown(this));

        @case.Do(this);
        Assert.Equal(@case.After, @case.Shown(this));
    }
}
